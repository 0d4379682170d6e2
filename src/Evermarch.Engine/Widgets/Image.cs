using SkiaSharp;

namespace Evermarch.Engine.Widgets;

/// <summary>How an image shows a fill below 1.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>A ring in the image's colour that closes clockwise from the top. It needs no picture.</summary>
    Ring,
}

/// <summary>A sprite, fitted into its rectangle, or a surface that spans it; either may be shown in part.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }
    public Surface? Surface { get; set; }
    public FillMode FillMode { get; set; }
    public float RingWidth { get; set; } = 5;

    /// <summary>The sprite takes the rectangle's shape instead of keeping its own.</summary>
    public bool Stretches { get; set; }

    /// <summary>From 0 to 1. Anything else is clamped, and what is not a number counts as 0.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    protected override Color CurrentTint => Color.White;

    protected override void DrawContent(DrawContext context)
    {
        if (Fill <= 0)
            return;

        var area = ContentArea;
        if (FillMode == FillMode.Ring)
        {
            area.Inflate(-RingWidth / 2, -RingWidth / 2);
            var paint = context.Stroke(Color, RingWidth);
            // A closed ring is drawn as an oval: the GPU draws that outright, where a full sweep of an arc
            // would be rendered as a path, into a mask of its own, every frame.
            if (Fill < 1)
                context.Canvas.DrawArc(area, -90, 360 * Fill, useCenter: false, paint);
            else
                context.Canvas.DrawOval(area, paint);
        }
        else if (Surface is not null && FillMode == FillMode.Horizontal && area.Width * Fill >= area.Height)
        {
            // A bar keeps both its ends once it has room for them. Until then it is cut off, not squeezed.
            Surface.Draw(context, filledPart(area), context.TintPaint(Color));
        }
        else if (Fill < 1)
        {
            context.Canvas.Save();
            context.Canvas.ClipRect(filledPart(area));
            drawWhole(context, area);
            context.Canvas.Restore();
        }
        else
        {
            drawWhole(context, area);
        }
    }

    SKRect filledPart(SKRect area) => FillMode == FillMode.Horizontal
        ? area with { Right = area.Left + area.Width * Fill }
        : area with { Top = area.Bottom - area.Height * Fill };

    void drawWhole(DrawContext context, SKRect area)
    {
        Surface?.Draw(context, area, context.TintPaint(Color));
        if (Sprite?.SizeFor(context) is { } size)
            context.DrawSprite(Sprite, Stretches ? area : area.AspectFit(new SKSize(size.X, size.Y)), Color);
    }
}
