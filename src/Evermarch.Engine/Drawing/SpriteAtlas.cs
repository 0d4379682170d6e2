using SkiaSharp;

namespace Evermarch.Engine.Drawing;

/// <summary>
/// Gathers the small rasters in use on one texture, so that a run of sprites costs the driver one draw and not one each.
/// A raster is drawn by itself until it has been taken in, and for as long as there is no room.
/// </summary>
sealed class SpriteAtlas(Func<SKImageInfo, SKSurface> createSheet)
{
    const int Width = 2048, Height = 2048, LargestGuest = 320, Rim = 1;

    // Once it is full it starts afresh, but not so often that rasters still in use are let go and rasterised again.
    const int FewestFramesBetweenResets = 250;

    // A fresh start keeps the rasters drawn since the last chance of one. Were older ones kept, those in use now would find
    // no room and be drawn by themselves; one of those drawn again is rasterised afresh, as a sprite first shown is.
    const int FramesKept = FewestFramesBetweenResets;

    // A fresh start is made only if it makes room for at least a quarter of the sheet: the rasters let go for less may
    // still be drawn again, and would be rasterised again for little room.
    const float MostKeptShare = 0.75f;

    // Each copy costs the driver an upload, so the rasters new to a frame move in over a few frames.
    const int MostAdmittedInAFrame = 32;

    // The GPU samples a picture that lands unscaled on whole pixels without smoothing, and pictures sampled in two ways
    // cannot share a draw, so a run of sprites would be cut into a draw for each. Far less than a pixel to the side,
    // no picture lands exactly, and the whole run stays one draw.
    const float OffGrid = 1f / 4096;

    static readonly SKImageInfo SheetInfo = new(Width, Height, SKColorType.Rgba8888);

    readonly SKPaint overwrite = new() { BlendMode = SKBlendMode.Src };
    readonly SheetPacker packer = new(Width, Height);
    readonly List<Raster> guests = [];
    readonly HashSet<Raster> waiting = [];
    readonly SKSurface surface = createSheet(SheetInfo);
    SKImage? sheet;
    int frame, framesSinceReset;
    bool isFull;

    /// <summary>Whether a raster is small enough to be taken in, once its size is known.</summary>
    public static bool Takes(Raster raster) => raster is { Width: <= LargestGuest, Height: <= LargestGuest };

    public static SpriteAtlas On(GRContext gpu) => new(info => SKSurface.Create(gpu, budgeted: false, info));

    /// <summary>Takes in the rasters that the last frame missed. In mid-frame, a change would copy the whole texture.</summary>
    public void BeginFrame()
    {
        frame++;
        var kept = ++framesSinceReset > FewestFramesBetweenResets && isFull ? keptOnAFreshStart() : null;
        if (kept is null && waiting.Count == 0)
            return;

        sheet?.Dispose();
        sheet = null;
        if (kept is not null)
            reset(kept);
        var admitted = 0;
        foreach (var raster in waiting)
        {
            if (raster.Host is null && raster.MadePixels is { } pixels && admitted++ < MostAdmittedInAFrame)
                admit(raster, pixels);
        }
        // Those left out are asked for again when they are next drawn.
        waiting.Clear();
        sheet = surface.Snapshot();
    }

    public bool TryDraw(SKCanvas canvas, Raster raster, SKRect source, SKRect area, SKPaint paint)
    {
        if (raster.Host == this)
        {
            raster.LastDrawn = frame;
            source.Offset(raster.Place);
            area.Offset(OffGrid, 0);
            canvas.DrawImage(sheet, source, area, DrawContext.Smooth, paint);
            return true;
        }

        if (!isFull && raster.Host is null && Takes(raster))
            waiting.Add(raster);
        return false;
    }

    void admit(Raster raster, SKImage pixels)
    {
        if (!tryPlace(raster, out var cell, out var place))
            return;

        // Its edge is repeated in a rim, which is what smoothing would find beyond a texture of its own.
        surface.Canvas.DrawImage(pixels, cell, SKSamplingOptions.Default, overwrite);
        surface.Canvas.DrawImage(pixels, place.X, place.Y, SKSamplingOptions.Default, overwrite);
        raster.Lodge(this, place, frame);
        guests.Add(raster);
    }

    bool tryPlace(Raster raster, out SKRect cell, out SKPoint place)
    {
        var (width, height) = (raster.Width + 2 * Rim, raster.Height + 2 * Rim);
        if (!packer.TryPlace(width, height, out var corner))
        {
            (cell, place, isFull) = (default, default, true);
            return false;
        }

        cell = SKRect.Create(corner.X, corner.Y, width, height);
        place = new SKPoint(corner.X + Rim, corner.Y + Rim);
        return true;
    }

    // The rasters still in use, unless they take up most of the sheet anyway.
    List<Raster>? keptOnAFreshStart()
    {
        framesSinceReset = 0;
        var kept = guests.Where(raster => !raster.IsReleased && raster.Host == this && frame - raster.LastDrawn < FramesKept)
            .ToList();
        var keptArea = kept.Sum(raster => (raster.Width + 2 * Rim) * (raster.Height + 2 * Rim));
        return keptArea <= MostKeptShare * Width * Height ? kept : null;
    }

    // The rasters still in use stay where they are, and the others' room is free for new ones. A second sheet to move
    // them to would cost as much again while the driver lets go of the first, which it does only when it next reuses
    // the batch of work that last read from it: seconds later, or minutes.
    void reset(List<Raster> kept)
    {
        foreach (var raster in guests.Where(raster => raster.Host == this).Except(kept))
            raster.Evict();
        guests.Clear();
        packer.Clear();
        isFull = false;
        foreach (var raster in kept)
        {
            packer.Claim(SKRectI.Create((int)raster.Place.X - Rim, (int)raster.Place.Y - Rim, raster.Width + 2 * Rim,
                raster.Height + 2 * Rim));
            guests.Add(raster);
        }
    }
}
