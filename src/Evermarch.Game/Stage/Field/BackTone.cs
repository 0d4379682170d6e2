/*
 * Fades a dark sheet over the view and away again. Darken and Lighten go through fadeTo, where a
 * single tween moves Alpha, and Draw paints with whatever Alpha is at that moment.
 */
using SkiaSharp;

namespace Evermarch.Game.Stage;

/// <summary>The dusk that falls between the landscape and the fighters during a skill. It rides on the camera.</summary>
public sealed class BackTone : Renderer
{
    const float Darkest = 0.785f, FadeSeconds = 1;

    static readonly Color Dusk = Color.Rgb(0x0E0820);
    static readonly SKRect WholeView = new(-10, -6, 10, 6);

    readonly Tween fade;
    float from, to;

    public BackTone()
    {
        Layer = SortingLayer.Darkening;
        fade = new Tween(FadeSeconds, progress => Alpha = float.Lerp(from, to, progress));
    }

    public float Alpha { get; private set; }

    public void Darken() => fadeTo(Darkest);

    public void Lighten() => fadeTo(0);

    public void Reset()
    {
        // A fade still running would write Alpha again after the reset.
        fade.Kill();
        Alpha = 0;
    }

    protected override void Draw(DrawContext context)
    {
        if (Alpha > 0)
            context.Canvas.DrawRect(WholeView, context.Fill(Dusk.WithAlpha(Alpha)));
    }

    /// <summary>
    /// Starts from the present Alpha, so turning back halfway makes no jump.
    /// </summary>
    void fadeTo(float alpha)
    {
        (from, to) = (Alpha, alpha);
        fade.Restart();
    }
}
