using System.Numerics;
using Evermarch.Engine.Drawing;
using SkiaSharp;

namespace Evermarch.Desktop;

/// <summary>Where the picture lies in a window: as large as it fits at its own shape, with bars around it.</summary>
readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public float Scale => Math.Min((float)WindowWidth / Display.Width, (float)WindowHeight / Display.Height);

    public SKRect Picture => ToWindow(SKRect.Create(Display.Width, Display.Height));

    Vector2 corner =>
        Vector2.Round((new Vector2(WindowWidth, WindowHeight) - new Vector2(Display.Width, Display.Height) * Scale) / 2);

    public Vector2 ToPicture(Vector2 point) => (point - corner) / Scale;

    public SKRect ToWindow(SKRect area) =>
        SKRect.Create(corner.X + area.Left * Scale, corner.Y + area.Top * Scale, area.Width * Scale, area.Height * Scale);
}
