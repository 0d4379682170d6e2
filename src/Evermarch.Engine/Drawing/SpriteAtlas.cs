using SkiaSharp;

namespace Evermarch.Engine.Drawing;

/// <summary>
/// Gathers the small rasters in use on one texture, so that a run of sprites costs the driver one draw and not one each.
/// A raster is drawn by itself until it has been taken in, and for as long as there is no room.
/// </summary>
sealed class SpriteAtlas(GRContext gpu)
{
    const int Width = 2048, Height = 2048, LargestGuest = 320, Rim = 1;

    // Once it is full it starts afresh, but not so often that copying costs more than it saves.
    const int FewestFramesBetweenResets = 250;

    // Each copy costs the driver an upload, so after a fresh start the rasters in use move in over a few frames.
    const int MostAdmittedInAFrame = 32;

    // The GPU samples a picture that lands unscaled on whole pixels without smoothing, and pictures sampled in two ways
    // cannot share a draw, so a run of sprites would be cut into a draw for each. Far less than a pixel to the side,
    // no picture lands exactly, and the whole run stays one draw.
    const float OffGrid = 1f / 4096;

    readonly SKSurface surface =
        SKSurface.Create(gpu, budgeted: false, new SKImageInfo(Width, Height, SKColorType.Rgba8888));
    readonly SKPaint overwrite = new() { BlendMode = SKBlendMode.Src };
    readonly SkylinePacker packer = new(Width, Height);
    readonly Dictionary<SKImage, SKPoint> places = [];
    readonly HashSet<SKImage> waiting = [];
    SKImage? sheet;
    int framesSinceReset;
    bool isFull;

    /// <summary>Takes in the rasters that the last frame missed. In mid-frame, a change would copy the whole texture.</summary>
    public void BeginFrame()
    {
        if (++framesSinceReset > FewestFramesBetweenResets && isFull)
            reset();
        if (waiting.Count == 0)
            return;

        sheet?.Dispose();
        var admitted = 0;
        foreach (var raster in waiting)
        {
            if (raster.Handle != 0 && admitted++ < MostAdmittedInAFrame)
                admit(raster);
        }
        // Those left out are asked for again when they are next drawn.
        waiting.Clear();
        sheet = surface.Snapshot();
    }

    public bool TryDraw(SKCanvas canvas, SKImage raster, SKRect source, SKRect area, SKPaint paint)
    {
        if (places.TryGetValue(raster, out var place))
        {
            source.Offset(place);
            area.Offset(OffGrid, 0);
            canvas.DrawImage(sheet, source, area, DrawContext.Smooth, paint);
            return true;
        }

        if (!isFull && raster is { Width: <= LargestGuest, Height: <= LargestGuest })
            waiting.Add(raster);
        return false;
    }

    void admit(SKImage raster)
    {
        var cell = new SKSizeI(raster.Width + 2 * Rim, raster.Height + 2 * Rim);
        if (!packer.TryPlace(cell.Width, cell.Height, out var corner))
        {
            isFull = true;
            return;
        }

        // Its edge is repeated in a rim, which is what smoothing would find beyond a texture of its own.
        var place = places[raster] = new SKPoint(corner.X + Rim, corner.Y + Rim);
        surface.Canvas.DrawImage(raster, SKRect.Create(corner, cell), SKSamplingOptions.Default, overwrite);
        surface.Canvas.DrawImage(raster, place.X, place.Y, SKSamplingOptions.Default, overwrite);
    }

    void reset()
    {
        places.Clear();
        packer.Clear();
        (framesSinceReset, isFull) = (0, false);
    }
}
