using SkiaSharp;

namespace Evermarch.Game.Stage;

/// <summary>
/// A curtain of swelling diamonds that sweeps leftwards, as the road does. Its alpha is how far it has closed, so a panel
/// animator can drive it; its emblem springs up at the middle of the sweep.
/// </summary>
public sealed class DiamondWipe : Widget
{
    const float Pitch = 75;

    // A diamond takes this share of the sweep to grow, and its gold edge is this far ahead of it.
    const float Swelling = 0.45f, EdgeLead = 0.07f;

    static readonly Color Edge = Color.Rgb(0xFFCF4A), Top = Color.Rgb(0x4A3780), Bottom = Color.Rgb(0x241A42);

    readonly Widget emblem;

    public DiamondWipe(Widget emblem) => this.Holding(this.emblem = emblem);

    public bool IsClosing { get; set; }

    protected override float CurrentAlpha => Alpha > 0 ? 1 : 0;

    protected override void DrawContent(DrawContext context)
    {
        emblem.Scale = new Vector2(Math.Max(0.001f, Ease.OutBack.At(Math.Clamp((Alpha - 0.6f) / 0.4f, 0, 1))));
        if (Alpha < 1)
            drawDiamonds(context, isEdge: true);
        drawDiamonds(context, isEdge: false);
    }

    void drawDiamonds(DrawContext context, bool isEdge)
    {
        var front = Alpha * (1 + Swelling + EdgeLead) - (isEdge ? 0 : EdgeLead);
        for (var row = 0; row <= Display.Height / Pitch * 2; row++)
        {
            var y = row * Pitch / 2;
            var paint = context.Fill(isEdge ? Edge : Color.Lerp(Top, Bottom, y / Display.Height));
            for (var x = row % 2 * Pitch / 2; x <= Display.Width; x += Pitch)
            {
                var along = (x + 0.4f * y) / (Display.Width + 0.4f * Display.Height);
                var grown = (front - (IsClosing ? 1 - along : along)) / Swelling;
                if (grown > 0 && !(isEdge && grown > 1 + EdgeLead / Swelling))
                    drawDiamond(context.Canvas, x, y, Math.Min(grown, 1), paint);
            }
        }
    }

    // Full-grown ones overlap a little, so that no seam shows.
    static void drawDiamond(SKCanvas canvas, float x, float y, float grown, SKPaint paint)
    {
        var half = grown * Pitch * 0.375f;
        canvas.Save();
        canvas.RotateDegrees(45, x, y);
        canvas.DrawRect(x - half, y - half, 2 * half, 2 * half, paint);
        canvas.Restore();
    }
}
