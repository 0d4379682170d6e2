/*
 * Checks which rasters a SpriteAtlas takes in, where it keeps them, and what becomes of their own
 * pixels. A test makes rasters from painted sprites and passes them to frame, which draws them as
 * a game's frame would and tells whether all came from the atlas. A raster is first drawn from its
 * own pixels and from the atlas in a later frame, so tests run a frame or more before they look at
 * Host and Place.
 */
using Evermarch.Engine.Drawing;
using SkiaSharp;

namespace Evermarch.Engine.Tests;

public sealed class SpriteAtlasTests : IDisposable
{
    // The sheet's size over the largest picture it takes, plus its rim: the pictures of that size that fit.
    const int LargestGuest = 320, LargestPerSheet = 36;

    readonly SpriteAtlas atlas;
    readonly SKSurface screen = SKSurface.Create(new SKImageInfo(64, 64));
    readonly SKPaint paint = new();
    int sheetsMade;

    /// <summary>
    /// The atlas gets its surfaces from this callback, which lets a test count the sheets.
    /// </summary>
    public SpriteAtlasTests() => atlas = new(info =>
    {
        sheetsMade++;
        return SKSurface.Create(info);
    });

    public void Dispose()
    {
        screen.Dispose();
        paint.Dispose();
    }

    [Fact]
    public void A_raster_that_the_atlas_holds_is_drawn_from_there_and_its_own_pixels_are_let_go_unless_kept()
    {
        var badge = rasterOf(badgeSprite());
        var icon = badgeSprite();
        // Asking for the image gives the icon's pixels a user outside the atlas, so they must
        // outlive its move there; the badge's need not.
        var iconPixels = icon.ImageAt(1);
        var iconRaster = icon.RasterAt(1);

        // Neither is in the atlas yet, so both are drawn from their own pixels, and the next frame
        // finds them there.
        Assert.False(frame(badge, iconRaster));
        Assert.True(frame(badge, iconRaster));

        Assert.Null(badge.MadePixels);
        Assert.Same(iconPixels, iconRaster.MadePixels);
        assertShowsBadge(badge);
    }

    [Fact]
    public void A_fresh_start_keeps_the_rasters_in_use_where_they_are_and_makes_room_for_new_ones()
    {
        var badge = rasterOf(badgeSprite());
        // Four more than fit, so that the sheet is surely full and some raster is left without a
        // host.
        var fillers = Enumerable.Range(0, LargestPerSheet + 4).Select(i => rasterOf(square(i))).ToList();
        for (var i = 0; i < 3; i++)
            frame([badge, .. fillers]);
        Assert.Contains(fillers, raster => raster.Host is null);
        var (badgePlace, fillerPlace) = (badge.Place, fillers[0].Place);

        // Only the badge and the first filler stay in use; the room of the others can be given
        // away.
        foreach (var raster in fillers.Skip(1))
            raster.Release();
        // Enough frames for the atlas to start afresh while the two are drawn in each.
        for (var i = 0; i < 251; i++)
            frame(badge, fillers[0]);

        Assert.Equal((atlas, badgePlace), (badge.Host, badge.Place));
        Assert.Equal((atlas, fillerPlace), (fillers[0].Host, fillers[0].Place));
        assertShowsBadge(badge);
        var newcomers = Enumerable.Range(100, 4).Select(i => rasterOf(square(i))).ToList();
        // The first frame brings the newcomers in, the second must find all four in the atlas.
        frame(newcomers);
        Assert.True(frame(newcomers));
        // Moved to a sheet of its own, the raster in use would cost the driver a second sheet for a while.
        Assert.Equal(1, sheetsMade);
    }

    [Fact]
    public void A_sheet_that_is_in_use_all_over_lets_none_of_its_rasters_go()
    {
        // Heights go round 320, 300 and 280, so the rasters are not all alike in size.
        var fillers = Enumerable.Range(0, LargestPerSheet + 12).Select(i => rasterOf(square(i, LargestGuest - i % 3 * 20))).ToList();
        for (var i = 0; i < 3; i++)
            frame(fillers);
        var places = fillers.Where(raster => raster.Host is not null).ToDictionary(raster => raster, raster => raster.Place);

        // All are drawn in each frame, so a fresh start has no unused raster to drop and must
        // leave the places alone.
        for (var i = 0; i < 251; i++)
            frame(fillers);

        Assert.All(places, held => Assert.Equal((atlas, held.Value), (held.Key.Host, held.Key.Place)));
        Assert.Contains(fillers, raster => raster.Host is null);
    }

    [Fact]
    public void A_sprite_let_go_while_idle_keeps_the_raster_that_the_atlas_holds_and_frees_one_drawn_by_itself()
    {
        // One pixel wider than the atlas takes, so the poster is drawn by itself in each frame.
        var (badge, poster) = (badgeSprite(), Sprite.Painted("poster", new Vector2(LargestGuest + 1, 8), static _ => { }));
        var (held, alone) = (rasterOf(badge), rasterOf(poster));
        frame(held, alone);
        frame(held, alone);

        badge.Release();
        poster.Release();

        // Rasterised again, it would cost a worker's time and the driver an upload, for room that the atlas frees anyway.
        Assert.Same(held, badge.RasterAt(1));
        assertShowsBadge(held);
        // Nothing else holds the poster's pixels, so its raster goes with the release and the next
        // request makes a new one.
        Assert.True(alone.IsReleased);
        Assert.NotSame(alone, poster.RasterAt(1));
    }

    bool frame(params IReadOnlyList<Raster> rasters)
    {
        // Each frame is announced before its draws, as the atlas goes by frames in taking rasters
        // in and dropping them.
        atlas.BeginFrame();
        screen.Canvas.Clear();
        var allInAtlas = true;
        foreach (var raster in rasters)
        {
            var area = SKRect.Create(5, 7, raster.Width, raster.Height);
            if (!atlas.TryDraw(screen.Canvas, raster, SKRect.Create(raster.Width, raster.Height), area, paint))
            {
                // What the atlas does not hold is drawn from its own pixels to the same area, so
                // the picture is complete either way.
                screen.Canvas.DrawImage(raster.Pixels, area, DrawContext.Smooth, paint);
                allInAtlas = false;
            }
        }
        return allInAtlas;
    }

    void assertShowsBadge(Raster badge)
    {
        // Also requires that the badge comes from the atlas; otherwise the comparison would only
        // test the raster's own pixels.
        Assert.True(frame(badge));
        using var expected = SKSurface.Create(new SKImageInfo(64, 64));
        expected.Canvas.Clear();
        expected.Canvas.DrawImage(badgeSprite().ImageAt(1), 5, 7, SKSamplingOptions.Default, null);
        using var shown = screen.Snapshot();
        using var wanted = expected.Snapshot();
        using var a = SKBitmap.FromImage(shown);
        using var b = SKBitmap.FromImage(wanted);
        var worst = a.Pixels.Zip(b.Pixels, (x, y) => new[]
            { Math.Abs(x.Red - y.Red), Math.Abs(x.Green - y.Green), Math.Abs(x.Blue - y.Blue), Math.Abs(x.Alpha - y.Alpha) }.Max())
            .Max();
        // The worst channel of any pixel may be off by 2 of 255, which leaves room for rounding
        // but not for a shifted or bleeding picture.
        Assert.InRange(worst, 0, 2);
    }

    static Raster rasterOf(Sprite sprite)
    {
        var raster = sprite.RasterAt(1);
        // Read for its effect: the pixels are there before the first frame offers the raster to
        // the atlas.
        _ = raster.Pixels;
        return raster;
    }

    static Sprite badgeSprite() => Sprite.Painted("badge", new Vector2(20, 12), canvas =>
    {
        canvas.Clear(SKColors.Navy);
        using var gold = new SKPaint { Color = SKColors.Gold };
        canvas.DrawRect(3, 2, 9, 8, gold);
        // A dot in the last pixel of the 20 by 12 picture shows whether the edge is cut off or
        // blended with what lies beside it.
        canvas.DrawPoint(19, 11, SKColors.Red);
    });

    /// <summary>
    /// The seed becomes the red channel, so squares of different seeds differ in colour as well as
    /// in name.
    /// </summary>
    static Sprite square(int seed, int height = LargestGuest) => Sprite.Painted($"square {seed}",
        new Vector2(LargestGuest, height), canvas => canvas.Clear(new SKColor((byte)seed, 90, 160)));
}
