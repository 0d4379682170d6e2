using SkiaSharp;

namespace Evermarch.Engine.Widgets;

/// <summary>
/// A rectangle of a screen, on an object of its own. The plain widget lays its children over one another. Sizes are in
/// the display's logical pixels, with y running down.
/// </summary>
public partial class Widget : Component
{
    public Widget() => _ = new SceneObject(GetType().Name, this);

    public Surface? Background { get; set; }

    /// <summary>The colour of what this widget itself draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The drawing alpha of the widget and all below it. At 0 it keeps its room and still takes clicks.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>About its centre; it changes the picture only.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees clockwise about its centre; it changes the picture only.</summary>
    public float Rotation { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>The pointer stops here and reaches nothing behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A screen that hides everything behind it, which then need not be drawn.</summary>
    public bool CoversDisplay { get; set; }

    /// <summary>Active, and not inside a hidden panel. It may still be transparent.</summary>
    public bool IsShown => Object.ActiveInHierarchy && !IsPutAway && Object.Parent?.GetOrNull<Widget>() is not { IsShown: false };

    /// <summary>Hidden by its panel animator: it takes no room and no clicks, but its routines run on.</summary>
    internal bool IsPutAway { get; set; }

    /// <summary>Its controls are out of reach, while its panel fades out.</summary>
    internal bool IsLeaving { get; set; }

    protected virtual Surface? CurrentBackground => Background;
    protected virtual float CurrentAlpha => Alpha;
    protected virtual Vector2 CurrentScale => Scale;
    protected virtual Color CurrentTint => Color;

    public static implicit operator SceneObject(Widget widget) => widget.Object;

    public void SetActive(bool value) => Object.SetActive(value);

    /// <summary>The widget on an object, when it is there to be laid out, drawn and clicked.</summary>
    internal static Widget? PresentOn(SceneObject child) =>
        child.ActiveSelf && child.GetOrNull<Widget>() is { IsPutAway: false } widget ? widget : null;

    internal void Draw(DrawContext context, SKRect clip)
    {
        var alpha = context.Alpha;
        if (CurrentAlpha <= 0 || !SKRect.Inflate(clip, 100, 100).IntersectsWithInclusive(Bounds))
            return;

        var isTransformed = CurrentScale != Vector2.One || Rotation != 0;
        var saved = isTransformed || ClipsChildren ? context.Canvas.Save() : -1;
        if (isTransformed)
        {
            context.Canvas.RotateDegrees(Rotation, Bounds.MidX, Bounds.MidY);
            context.Canvas.Scale(CurrentScale.X, CurrentScale.Y, Bounds.MidX, Bounds.MidY);
        }

        context.Alpha *= CurrentAlpha;
        CurrentBackground?.Draw(context, Bounds, context.TintPaint(CurrentTint));
        if (ClipsChildren)
            context.Canvas.ClipRect(Bounds);
        DrawContent(context);
        drawChildren(context, ClipsChildren ? SKRect.Intersect(clip, Bounds) : clip);
        DrawOverChildren(context);

        context.Alpha = alpha;
        if (saved >= 0)
            context.Canvas.RestoreToCount(saved);
    }

    /// <summary>The topmost widget at a point that stops the pointer.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        var isInside = Bounds.Contains(point.X, point.Y);
        if (ClipsChildren && !isInside)
            return null;

        for (var i = Object.Children.Count - 1; i >= 0; i--)
        {
            if (PresentOn(Object.Children[i])?.HitTest(point) is { } hit)
                return IsLeaving ? this : hit;
        }
        return isInside && BlocksPointer ? this : null;
    }

    protected virtual void DrawContent(DrawContext context) { }

    protected virtual void DrawOverChildren(DrawContext context) { }

    void drawChildren(DrawContext context, SKRect clip)
    {
        for (var i = 0; i < Object.Children.Count; i++)
            PresentOn(Object.Children[i])?.Draw(context, clip);
    }
}
