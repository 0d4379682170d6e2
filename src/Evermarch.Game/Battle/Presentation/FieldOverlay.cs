using SkiaSharp;

namespace Evermarch.Game.Battle;

/// <summary>Something that floats over a fighter, measured in the pixels of the field at its usual zoom.</summary>
public abstract class FieldOverlay : Renderer
{
    protected const float PixelsPerUnit = 89;

    // Glyphs are rasterised afresh for every size at which they are drawn, so what floats over a fighter grows and
    // shrinks through a few sizes, finer than the eye can follow, and not through a new one every frame.
    const float SizeStepsPerOctave = 12;

    /// <summary>It starts hidden.</summary>
    protected FieldOverlay() => (Layer, Reach, Enabled) = (SortingLayer.Overlay, 2, false);

    protected abstract void DrawInPixels(DrawContext context, SKCanvas canvas);

    /// <summary>The nearest size of the steps through which a zoom, a pop or a fade goes.</summary>
    protected static float OnSizeStep(float scale) =>
        MathF.Pow(2, MathF.Round(MathF.Log2(scale) * SizeStepsPerOctave) / SizeStepsPerOctave);

    // The camera zooms smoothly; what floats over the fighters follows it in steps.
    protected sealed override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        canvas.Scale(1 / PixelsPerUnit);
        var m = canvas.TotalMatrix;
        var zoom = MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY));
        if (zoom > 0)
            canvas.Scale(OnSizeStep(zoom) / zoom);
        DrawInPixels(context, canvas);
    }
}
