using SkiaSharp;

namespace Evermarch.Engine.Widgets;

/// <summary>Places in a rectangle, as shares of its width and height.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 0), Top = new(0.5f, 0), TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1), Bottom = new(0.5f, 1), BottomRight = new(1, 1);
}

/// <summary>Room on the four sides of something.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public SKRect Inside(SKRect area) => new(area.Left + Left, area.Top + Top, area.Right - Right, area.Bottom - Bottom);
}
