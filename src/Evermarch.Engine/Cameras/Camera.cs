/*
 * Converts between the field, where y runs up, and the logical picture, where y runs down. Both
 * directions start from ViewCentre, so a shake moves drawing and picking alike.
 */
using SkiaSharp;

namespace Evermarch.Engine.Cameras;

/// <summary>Shows the field around its object's place.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in field units.</summary>
    public float OrthographicSize { get; set; } = 3.8f;

    public Vector2 ShakeOffset { get; set; }
    public float HalfWidth => OrthographicSize * Display.Width / Display.Height;
    public float PixelsPerUnit => Display.Height / (2 * OrthographicSize);
    public Vector2 ViewCentre => Object.Position.AsVector2() + ShakeOffset;

    static Vector2 screenCentre => new Vector2(Display.Width, Display.Height) / 2;

    /// <summary>
    /// At the default size, a pixel on the top edge is 337.5 above the centre, and 337.5 / 88.8 is
    /// about 3.8 units up.
    /// </summary>
    public Vector2 ScreenToWorld(Vector2 pixel) => ViewCentre + (pixel - screenCentre) * new Vector2(1, -1) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => screenCentre + (point - ViewCentre) * new Vector2(1, -1) * PixelsPerUnit;

    internal void Aim(SKCanvas canvas)
    {
        // Only the origin's place is flipped; the scale stays positive, so y still runs down on
        // the canvas.
        var origin = WorldToScreen(Vector2.Zero);
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(PixelsPerUnit);
    }

    protected override void OnEnable() => App.Camera = this;

    protected override void OnDisable()
    {
        // Another camera may have taken over since, and must not be cleared.
        if (App.Camera == this)
            App.Camera = null;
    }
}
