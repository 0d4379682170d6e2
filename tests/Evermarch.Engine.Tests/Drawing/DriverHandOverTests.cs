/*
 * Checks when drawing a frame calls startDriver: once between the backdrop and the field, and once
 * after everything. The witnesses and the callback write to one shared list, so its order is the
 * order of the calls.
 */
using Evermarch.Engine.Cameras;
using SkiaSharp;

namespace Evermarch.Engine.Tests;

public sealed class DriverHandOverTests : IDisposable
{
    readonly TestApp test = new();
    readonly List<string> events = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_driver_is_set_to_the_landscape_and_then_to_the_field_while_the_rest_is_recorded()
    {
        test.App.LoadScene(
            new SceneObject("camera", new Camera()),
            new SceneObject("hill", new Witness("hill", events) { Layer = SortingLayer.Backdrop }),
            new SceneObject("hero", new Witness("hero", events)),
            new SceneObject("spark", new Witness("spark", events) { Layer = SortingLayer.Effects }));
        // A frame runs before the drawing, so that the loaded scene is under way.
        test.Frames(1);

        using var surface = SKSurface.Create(new SKImageInfo(64, 36));
        test.App.Draw(surface.Canvas, startDriver: () => events.Add("start the driver"));

        // The first start must not wait for hero and spark, or the driver would idle while they
        // are recorded.
        Assert.Equal(["hill", "start the driver", "hero", "spark", "start the driver"], events);
    }

    sealed class Witness(string name, List<string> events) : Renderer
    {
        protected override void Draw(DrawContext context) => events.Add(name);
    }
}
