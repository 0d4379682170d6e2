/*
 * Draws a rounded plate as three slices of a cached strip: two end caps and a thin middle
 * stretched between them. Draw looks the strip up by whole height, createStrip makes a missing
 * one, and paintPlate paints its face, lip, gloss and outline in that order. Height alone can
 * serve as the key because everything else that shapes a strip is fixed once the object is
 * initialised.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Evermarch.Engine.Drawing;

/// <summary>
/// The look of a rounded plate of any size. It varies only from top to bottom, so it is painted once for each height,
/// as a narrow strip whose middle is stretched.
/// </summary>
public sealed class Surface(Color top, Color bottom, float radius)
{
    /// <summary>A radius that makes the ends half circles.</summary>
    public const float Round = float.PositiveInfinity;

    const float Middle = 4, GlossInset = 2;

    readonly ConcurrentDictionary<int, Sprite> strips = new();

    public Surface(Color color, float radius) : this(color, color, radius) { }

    public Color OutlineColor { get; init; }
    public float Outline { get; init; }

    /// <summary>The opacity of the shine on its upper part.</summary>
    public float Gloss { get; init; }

    /// <summary>The height of the darker edge along its bottom.</summary>
    public float Lip { get; init; }

    public void Draw(DrawContext context, SKRect area, SKPaint paint)
    {
        // A strip has a whole height, but it is drawn into the exact area, so 40.3 reuses the
        // strip for 40 with a slight stretch. A height that rounds to 0 draws nothing.
        var height = (int)MathF.Round(area.Height);
        if (height < 1 || area.Width <= 0)
            return;

        var strip = strips.GetOrAdd(height, static (height, self) => self.createStrip(height), this);
        var raster = strip.RasterAt(context.PixelScale);
        if (!raster.IsReady)
            _ = raster.Pixels;
        // With radius 12, a thinner outline and height 40 the strip is 28 wide and each cap 13.
        // That leaves 2 of the 4 middle units to stretch, so the slices meet one unit clear of the
        // curves.
        var cap = (strip.Size.X - Middle / 2) / 2;
        // An area narrower than two caps squeezes them: at width 20 each cap gets 10 and the
        // middle vanishes.
        var shownCap = Math.Min(cap, area.Width / 2);
        var sourceCap = cap * raster.Width / strip.Size.X;
        slice(0, sourceCap, area.Left, area.Left + shownCap);
        slice(sourceCap, raster.Width - sourceCap, area.Left + shownCap, area.Right - shownCap);
        slice(raster.Width - sourceCap, raster.Width, area.Right - shownCap, area.Right);

        void slice(float sourceLeft, float sourceRight, float left, float right) => context.DrawRaster(raster,
            new SKRect(sourceLeft, 0, sourceRight, raster.Height), new SKRect(left, area.Top, right, area.Bottom), paint);
    }

    Sprite createStrip(int height)
    {
        var corner = Math.Min(radius, height / 2f);
        // The ends must hold the wider of corner and outline, or the stretched middle would
        // include part of an end.
        var size = new Vector2(2 * MathF.Ceiling(Math.Max(corner, Outline)) + Middle, height);
        return Sprite.Painted("surface", size, canvas => paintPlate(canvas, SKRect.Create(size.X, size.Y), corner));
    }

    void paintPlate(SKCanvas canvas, SKRect outer, float corner)
    {
        var inner = SKRect.Inflate(outer, -Outline, -Outline);
        var innerCorner = Math.Max(corner - Outline, 0);
        using var face = new SKRoundRect(inner, innerCorner);
        using var paint = new SKPaint { IsAntialias = true };
        using (var gradient = SKShader.CreateLinearGradient(
            new(0, inner.Top), new(0, inner.Bottom), [top, bottom], SKShaderTileMode.Clamp))
        {
            // The face reaches half the outline's width under the outline, so no background shows
            // through where their smoothed edges meet.
            var underOutline = Outline / 2;
            paint.Shader = gradient;
            var faceCorner = innerCorner + underOutline;
            canvas.DrawRoundRect(SKRect.Inflate(inner, underOutline, underOutline), faceCorner, faceCorner, paint);
            // The lip and gloss use the same paint, and a shader left on it would replace their
            // colours.
            paint.Shader = null;
        }

        if (Lip > 0)
            paintLip(canvas, face, paint);
        if (Gloss > 0)
            paintGloss(canvas, inner, innerCorner, paint);
        if (Outline > 0)
        {
            using var edge = new SKRoundRect(outer, corner);
            paint.Color = OutlineColor;
            canvas.DrawRoundRectDifference(edge, face, paint);
        }
    }

    void paintLip(SKCanvas canvas, SKRoundRect face, SKPaint paint)
    {
        using var raised = new SKRoundRect(face);
        raised.Offset(0, -Lip);
        using var restore = new SKAutoCanvasRestore(canvas);
        // Cutting the face, moved up by Lip, out of the clip leaves just a band along the bottom
        // that follows the corners. The clip is undone on return, so gloss and outline are not
        // cut.
        canvas.ClipRoundRect(raised, SKClipOperation.Difference, antialias: true);
        paint.Color = Color.Black.WithAlpha(0.22f);
        canvas.DrawRoundRect(face, paint);
    }

    void paintGloss(SKCanvas canvas, SKRect inner, float corner, SKPaint paint)
    {
        var shine = SKRect.Inflate(inner, -GlossInset, -GlossInset);
        // An inner height of 40 gives a shine of 14.4; from about 56 upwards it stays at 20.
        shine.Bottom = shine.Top + Math.Min(inner.Height * 0.36f, 20);
        var shineCorner = Math.Clamp(corner - GlossInset, 0, shine.Height / 2);
        paint.Color = Color.White.WithAlpha(Gloss);
        canvas.DrawRoundRect(shine, shineCorner, shineCorner, paint);
    }
}
