/*
 * Checks that an overlay on a fighter is drawn at a few fixed sizes while the camera zooms.
 * SizeProbe collects the scale of each draw in a set, so the number of different sizes is its
 * count.
 */
using SkiaSharp;

namespace Evermarch.Game.Tests.Battle;

public sealed class FieldOverlayTests
{
    // Notes the sizes, in the display's pixels, at which it is asked to draw.
    sealed class SizeProbe : FieldOverlay
    {
        public HashSet<float> Sizes { get; } = [];

        protected override void DrawInPixels(DrawContext context, SKCanvas canvas)
        {
            var m = canvas.TotalMatrix;
            // The root of the determinant is the scale whatever the rotation; rounding keeps float
            // noise from counting as a new size.
            Sizes.Add(MathF.Round(MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY)), 4));
        }
    }

    [Fact]
    public void A_zoom_carries_what_floats_over_a_fighter_through_a_few_sizes_and_not_a_new_one_each_frame()
    {
        using var arena = Arena.Quiet();
        var probe = arena.Dummy(1).Object.Add(new SceneObject("Probe")).Add(new SizeProbe());
        probe.Enabled = true;
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));

        // The zoom on the victors, frame by frame.
        var camera = arena.Player.App.Camera!;
        for (var frame = 0; frame <= 100; frame++)
        {
            camera.OrthographicSize = float.Lerp(3.8f, 3.2f, frame / 100f);
            arena.Player.App.Draw(surface.Canvas);
        }

        // A size per frame would give about 101; fewer than two would mean that the zoom was not
        // followed.
        Assert.InRange(probe.Sizes.Count, 2, 4);
    }
}
