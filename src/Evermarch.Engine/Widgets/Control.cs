namespace Evermarch.Engine.Widgets;

/// <summary>A widget that answers the pointer.</summary>
public abstract class Control : Widget
{
    static readonly Color PressedTint = new(0.86f, 0.86f, 0.9f);

    protected Control() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>How it looks while it is unusable.</summary>
    public Surface? DisabledBackground { get; set; }

    /// <summary>How much it swells under the pointer and sinks when pressed, in pixels. 0 for a bare click area.</summary>
    public float Springiness { get; set; } = 4;

    public bool IsUsable => Interactable && Enabled;
    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }

    protected override Surface? CurrentBackground => IsUsable ? Background : DisabledBackground ?? Background;
    protected override float CurrentAlpha => Interactable || DisabledBackground is null ? Alpha : Alpha * 0.72f;
    protected override Color CurrentTint => IsPressed && IsUsable ? Color * PressedTint : Color;

    protected override Vector2 CurrentScale
    {
        get
        {
            var swell = !IsUsable ? 0 : IsPressed ? -Springiness : IsHovered ? Springiness : 0;
            return Scale * (1 + swell / Math.Max(Math.Max(Bounds.Width, Bounds.Height), 40));
        }
    }

    internal virtual void OnPointerDown(Vector2 position) { }
    internal virtual void OnPointerDrag(Vector2 position) { }
    internal virtual void OnPointerUp() { }
    internal virtual void OnClick() { }
}
