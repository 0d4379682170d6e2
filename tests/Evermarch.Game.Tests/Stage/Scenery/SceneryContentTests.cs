/*
 * Puts particle effects and map backdrops before a PhotoStudio's camera and judges them by the
 * pixels of the picture. xUnit makes a new instance for each test case, so no two cases share a
 * studio, and Dispose releases it afterwards. Black counts as nothing drawn: an effect must leave
 * some pixel that is not black, while a landscape must leave none that is.
 */
using SkiaSharp;

namespace Evermarch.Game.Tests;

public sealed class SceneryContentTests : IDisposable
{
    readonly PhotoStudio studio = new();

    public static TheoryData<EMapType> Maps => [.. Enum.GetValues<EMapType>()];

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Every_hit_object_has_an_effect_and_every_effect_shows_something()
    {
        var hitObjects = Enum.GetNames<EProjectileType>().Except([nameof(EProjectileType.None)]);
        var unseen = hitObjects.Union(ParticleEffect.Names).Where(name => !showsSomething(name));
        // Fx_Action_Temp is the one name expected to show nothing, so the test also fails once it
        // does show something.
        Assert.Equal([nameof(EProjectileType.Fx_Action_Temp)], unseen);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_landscape_repeats_without_a_seam_and_fills_a_shaken_view_anywhere_on_the_road(EMapType map)
    {
        studio.Add(new Backdrop()).Show(map);

        // At the start of the road every layer begins at the picture's left edge; the shake brings that into view.
        studio.Camera.ShakeOffset = new Vector2(-30 / Backdrop.PixelsPerUnit, 0);
        studio.Draw();
        // The shake moves the picture 30 pixels to the right, which puts the seam between columns
        // 29 and 30.
        var brokenRows = Enumerable.Range(0, Display.Height)
            .Count(y => contrast(studio.Picture.GetPixel(29, y), studio.Picture.GetPixel(30, y)) > 45);
        Assert.InRange(brokenRows, 0, 16);

        foreach (var (x, shake) in new[] { (-7.3f, 0.4f), (41.9f, -0.4f) })
        {
            (studio.Camera.Object.Position, studio.Camera.ShakeOffset) = (new Vector3(x, 1.5f, 0), new Vector2(shake));
            studio.Draw();
            Assert.Equal(-1, Array.IndexOf(studio.Picture.Pixels, SKColors.Black));
        }
    }

    static int contrast(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    bool showsSomething(string name)
    {
        var system = studio.Add(new ParticleSystem(name) { PlayOnActivate = true });
        // An effect of 4 seconds is pictured after 1.2, and one of 10 seconds after 2 instead of
        // 3.
        studio.Wait(Math.Min(system.Duration * 0.3, 2));
        studio.Draw();
        system.Object.Destroy();
        return Array.Exists(studio.Picture.Pixels, pixel => pixel != SKColors.Black);
    }
}
