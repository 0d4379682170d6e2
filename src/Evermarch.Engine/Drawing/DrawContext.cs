using System.Diagnostics;
using SkiaSharp;

namespace Evermarch.Engine.Drawing;

/// <summary>The canvas of one frame, with the paints that everything shares so that drawing allocates nothing.</summary>
public sealed class DrawContext
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint imagePaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly Dictionary<(uint, SKBlendMode), SKColorFilter> filters = [];
    readonly RasterKeeper rasters = new();
    SpriteAtlas? atlas;
    GRContext? gpu;
    TimeSpan? patienceLeft;
    Action? startDriver;

    /// <summary>Its y runs down, on the field too: there, one is a field unit and the origin is the object's place.</summary>
    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>The opacity that everything drawn through this context takes on.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>More frames follow this one, so it pays to prepare art for them.</summary>
    public bool IsLive => patienceLeft is not null;

    /// <summary>The screen pixels to one unit of the canvas as it now stands.</summary>
    public float PixelScale
    {
        get
        {
            var m = Canvas.TotalMatrix;
            return MathF.Sqrt(Math.Max(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY, m.SkewX * m.SkewX + m.ScaleY * m.ScaleY));
        }
    }

    /// <summary>Whether this frame can use it. If not, a worker is making it for a later one.</summary>
    public bool CanUse<T>(Deferred<T> art)
    {
        if (art.IsMade || patienceLeft is not { } patience)
            return true;

        var start = Stopwatch.GetTimestamp();
        var isReady = art.Await(patience);
        patienceLeft -= Stopwatch.GetElapsedTime(start);
        return isReady;
    }

    public void DrawSprite(Sprite sprite, SKRect area) => DrawSprite(sprite, area, Color.White);

    public void DrawSprite(Sprite sprite, SKRect area, Color tint, bool additive = false) =>
        DrawSprite(sprite, area, TintPaint(tint, additive));

    public void DrawSprite(Sprite sprite, SKRect area, SKPaint paint)
    {
        if (sprite.SizeFor(this) is not { } size)
            return;

        var scale = PixelScale * Math.Max(area.Width / size.X, area.Height / size.Y);
        if (scale > 0)
            DrawSprite(sprite, scale, area, paint);
    }

    /// <summary>Draws its raster of a given scale, whatever the size of the area.</summary>
    public void DrawSprite(Sprite sprite, float scale, SKRect area, SKPaint paint)
    {
        rasters.NoteDrawn(sprite);
        if (sprite.RasterFor(this, scale) is { } raster)
            DrawRaster(raster, SKRect.Create(raster.Width, raster.Height), area, paint);
    }

    /// <summary>The shared image paint, set to multiply by a colour. It holds until the next call.</summary>
    public SKPaint TintPaint(Color tint, bool additive = false)
    {
        var isPlain = tint is { R: >= 1, G: >= 1, B: >= 1 };
        return setImagePaint(tint.A, isPlain ? null : filter(tint.WithAlpha(1), SKBlendMode.Modulate), additive);
    }

    /// <summary>The shared image paint, set to lay a colour over the picture with a strength from 0 to 1.</summary>
    public SKPaint OverlayPaint(Color overlay, float strength, float alpha = 1) =>
        setImagePaint(alpha, strength > 0 ? filter(overlay.WithAlpha(strength), SKBlendMode.SrcATop) : null, additive: false);

    /// <summary>The shared shape paint, set to fill. It holds until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = color.WithAlpha(color.A * Alpha);
        return shapePaint;
    }

    /// <summary>The shared shape paint, set to draw lines. It holds until the next call.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    internal void BeginFrame(SKCanvas canvas, TimeSpan? patience, Action? startDriver)
    {
        (Canvas, patienceLeft, this.startDriver) = (canvas, patience, startDriver);
        if (atlas is null && canvas.Context is GRContext context)
            (gpu, atlas) = (context, SpriteAtlas.On(context));
        atlas?.BeginFrame();
        if (IsLive)
            rasters.BeginFrame();
    }

    /// <summary>Hands what is recorded so far to the driver, which draws it while the rest of the frame is recorded.</summary>
    internal void Submit()
    {
        (Canvas.Context as GRContext)?.Flush();
        startDriver?.Invoke();
    }

    internal void DrawRaster(Raster raster, SKRect source, SKRect area, SKPaint paint)
    {
        if (atlas?.TryDraw(Canvas, raster, source, area, paint) == true)
            return;

        var pixels = gpu is not null && !SpriteAtlas.Takes(raster) ? raster.TextureOn(gpu) : raster.Pixels;
        Canvas.DrawImage(pixels, source, area, Smooth, paint);
    }

    SKPaint setImagePaint(float alpha, SKColorFilter? colorFilter, bool additive)
    {
        imagePaint.Color = Color.White.WithAlpha(alpha * Alpha);
        imagePaint.ColorFilter = colorFilter;
        imagePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return imagePaint;
    }

    // Five bits a channel: finer than the eye can tell in a fade, and few enough to keep them all.
    SKColorFilter filter(Color color, SKBlendMode mode)
    {
        var coarse = (uint)(SKColor)color & 0xF8F8F8F8;
        var key = (Color: coarse | coarse >> 5 & 0x07070707, mode);
        if (!filters.TryGetValue(key, out var found))
            filters[key] = found = SKColorFilter.CreateBlendMode(new SKColor(key.Color), mode);
        return found;
    }
}
