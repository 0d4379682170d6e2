using SkiaSharp;

namespace Evermarch.Game.Battle;

/// <summary>Something that floats over a fighter, measured in the pixels of the field at its usual zoom.</summary>
public abstract class FieldOverlay : Renderer
{
    protected const float PixelsPerUnit = 89;

    /// <summary>It starts hidden.</summary>
    protected FieldOverlay() => (Layer, Reach, Enabled) = (SortingLayer.Overlay, 2, false);

    protected abstract void DrawInPixels(DrawContext context, SKCanvas canvas);

    protected sealed override void Draw(DrawContext context)
    {
        context.Canvas.Scale(1 / PixelsPerUnit);
        DrawInPixels(context, context.Canvas);
    }
}
