/*
 * Checks that slow painting does not hold up a frame, and that art unseen for long is freed and
 * painted again when needed. Each test shows a large image through show and judges the result by
 * the picture's centre pixel.
 */
using SkiaSharp;

namespace Evermarch.Game.Tests;

public sealed class LateArtTests
{
    [Fact]
    public void A_live_frame_goes_on_without_slow_art_and_a_later_one_shows_it()
    {
        using var studio = new PhotoStudio();
        using var mayFinish = new ManualResetEventSlim();
        show(studio, canvas =>
        {
            // Holds the painter back until the test lets it go; the limit ends the wait if the
            // test fails first.
            mayFinish.Wait(TimeSpan.FromSeconds(30));
            canvas.DrawColor(SKColors.Red);
        });

        Assert.False(isRed(studio, patience: TimeSpan.FromMilliseconds(1)));
        mayFinish.Set();
        Assert.True(isRed(studio, patience: TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Art_that_has_long_been_out_of_sight_is_freed_and_comes_back()
    {
        using var studio = new PhotoStudio();
        var image = show(studio, canvas => canvas.DrawColor(SKColors.Red));
        var raster = image.Sprite!.ImageAt(1);

        runLiveFrames();
        // Art in sight keeps its raster however many frames pass.
        Assert.Same(raster, image.Sprite.ImageAt(1));

        image.SetActive(false);
        runLiveFrames();
        // A handle of zero means that the native image has been disposed of.
        Assert.Equal(0, raster.Handle);

        image.SetActive(true);
        Assert.True(isRed(studio, patience: TimeSpan.FromSeconds(30)));
    }

    static Image show(PhotoStudio studio, Action<SKCanvas> paint)
    {
        var image = new Image { Sprite = Sprite.Painted("slow", new Vector2(Display.Height), paint) };
        Application.Current.Scene.Add(image.Object);
        studio.Wait(0.02);
        return image;
    }

    static bool isRed(PhotoStudio studio, TimeSpan patience)
    {
        studio.Draw(patience);
        return studio.Picture.GetPixel(Display.Width / 2, Display.Height / 2) == SKColors.Red;
    }

    // Two minutes of play.
    static void runLiveFrames()
    {
        using var nowhere = new SKNoDrawCanvas(Display.Width, Display.Height);
        // Only draws are repeated, without advancing the studio's clock, and zero patience waits
        // for no art.
        for (var frame = 0; frame < 6000; frame++)
            Application.Current.Draw(nowhere, TimeSpan.Zero);
    }
}
