using SkiaSharp;

namespace Evermarch.Engine.Widgets;

// A widget fills the room that its parent gives it, unless it has a size or an alignment of its own.
public partial class Widget
{
    public float? Width { get; set; }
    public float? Height { get; set; }

    /// <summary>Its share of the spare room of a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Where it sits in its room, at its natural size.</summary>
    public Vector2? Alignment { get; set; }

    /// <summary>It lies over its parent's whole rectangle and takes no room from its siblings: a badge, a flash.</summary>
    public bool IsFloating { get; set; }

    /// <summary>Moves it from its place without disturbing the others.</summary>
    public Vector2 Offset { get; set; }

    public Insets Padding { get; set; }
    public Insets Margin { get; set; }

    /// <summary>Its rectangle on the display, as last laid out. Layout runs before drawing and before input.</summary>
    public SKRect Bounds { get; private set; }

    protected SKRect ContentArea => Padding.Inside(Bounds);

    /// <summary>The room that it asks for, margins included.</summary>
    public Vector2 Measure(float availableWidth = float.PositiveInfinity)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height) + Margin.Size;

        var natural = MeasureContent((Width ?? availableWidth - Margin.Size.X) - Padding.Size.X) + Padding.Size;
        return new Vector2(Width ?? natural.X, Height ?? natural.Y) + Margin.Size;
    }

    internal void Place(SKRect room)
    {
        var area = Margin.Inside(room);
        var size = new Vector2(Width ?? area.Width, Height ?? area.Height);
        if (Alignment is not null)
        {
            size = Measure(room.Width) - Margin.Size;
            size.X = Width ?? (IsFloating ? size.X : Math.Min(size.X, area.Width));
        }

        var slack = new Vector2(area.Width, area.Height) - size;
        var corner = new Vector2(area.Left, area.Top) + slack * (Alignment ?? Anchor.Center);
        corner = Vector2.Round(corner) + Offset;
        Bounds = SKRect.Create(corner.X, corner.Y, MathF.Round(size.X), MathF.Round(size.Y));

        ArrangeChildren(ContentArea);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (PresentOn(Object.Children[i]) is { IsFloating: true } floating)
                floating.Place(Bounds);
        }
    }

    /// <summary>The child at that index, when it takes room in the layout.</summary>
    protected Widget? LaidOutChild(int index) => PresentOn(Object.Children[index]) is { IsFloating: false } child ? child : null;

    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Object.Children.Count; i++)
            size = Vector2.Max(size, LaidOutChild(i)?.Measure(availableWidth) ?? Vector2.Zero);
        return size;
    }

    protected virtual void ArrangeChildren(SKRect area)
    {
        for (var i = 0; i < Object.Children.Count; i++)
            LaidOutChild(i)?.Place(area);
    }
}
