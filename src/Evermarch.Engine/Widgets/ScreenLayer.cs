using SkiaSharp;

namespace Evermarch.Engine.Widgets;

/// <summary>Every top-level widget of the scene is a screen; they lie over the field, the last on top.</summary>
public sealed partial class ScreenLayer
{
    static readonly SKRect DisplayArea = SKRect.Create(Display.Width, Display.Height);

    readonly Application app;

    internal ScreenLayer(Application app)
    {
        this.app = app;
        app.Input.Received += receive;
    }

    /// <summary>Some screen hides the whole field.</summary>
    internal bool CoversField => lastCoveringIndex() >= 0;

    IReadOnlyList<SceneObject> screens => app.Scene.Children;

    /// <summary>Brings the rectangle of every shown widget up to date.</summary>
    public void Layout()
    {
        using var scope = app.Enter();
        layOutFrom(0);
    }

    /// <summary>The widget that would stop the pointer at a point, as last laid out.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        for (var i = screens.Count - 1; i >= 0; i--)
        {
            if (Widget.PresentOn(screens[i])?.HitTest(point) is { } hit)
                return hit;
        }
        return null;
    }

    internal void Draw(DrawContext context)
    {
        var first = Math.Max(lastCoveringIndex(), 0);
        layOutFrom(first);
        hover(controlAt(app.Input.PointerPosition));
        for (var i = first; i < screens.Count; i++)
            Widget.PresentOn(screens[i])?.Draw(context, DisplayArea);
    }

    void layOutFrom(int first)
    {
        for (var i = first; i < screens.Count; i++)
            Widget.PresentOn(screens[i])?.Place(DisplayArea);
    }

    int lastCoveringIndex()
    {
        var index = screens.Count - 1;
        while (index >= 0 && Widget.PresentOn(screens[index]) is not { CoversDisplay: true, Alpha: >= 1 })
            index--;
        return index;
    }
}
