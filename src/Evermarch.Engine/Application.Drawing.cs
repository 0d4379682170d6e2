using SkiaSharp;

namespace Evermarch.Engine;

public sealed partial class Application
{
    DrawContext? drawContext;

    /// <summary>The camera that shows the field, while one is enabled.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>Draws the frame on a canvas that is scaled to the display's logical size.</summary>
    /// <param name="canvas">Where to draw.</param>
    /// <param name="patience">
    /// The longest that the frame waits for art at its first use; what takes longer appears in a later frame.
    /// Without one, the picture is complete however long that takes.
    /// </param>
    /// <param name="startDriver">
    /// Sets the driver to work on what the canvas has handed it so far. The drawing library only queues its work, and a
    /// driver that draws on threads of its own would otherwise leave them idle until the frame is presented.
    /// </param>
    public void Draw(SKCanvas canvas, TimeSpan? patience = null, Action? startDriver = null)
    {
        using var scope = Enter();
        var context = drawContext ??= new DrawContext();
        context.BeginFrame(canvas, patience, startDriver);
        canvas.DrawColor(SKColors.Black, SKBlendMode.Src);
        if (Camera is { } camera && !Screens.CoversField)
        {
            Renderers.Draw(context, camera);
            // The driver gets on with the field while the screens are recorded,
            // and a software one holds the work of half a frame at a time instead of all of it.
            context.Submit();
        }
        context.Alpha = 1;
        Screens.Draw(context);
    }
}
