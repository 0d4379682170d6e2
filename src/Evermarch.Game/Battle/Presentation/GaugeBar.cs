/*
 * Draws a rounded bar filled to FillAmount, with a white remainder behind the fill after a loss.
 * The setter records where a drop began and when; lingering derives the remaining white from the
 * game clock at each read, so nothing has to tick between draws.
 */
using SkiaSharp;

namespace Evermarch.Game.Battle;

/// <summary>The small bar over a fighter's head. What it has just lost lingers for a moment in white.</summary>
public sealed class GaugeBar : FieldOverlay
{
    const float Edge = 2;
    const float LingerSeconds = 0.25f, DrainPerSecond = 1.5f;

    static readonly SKRect Track = new(-27, -3, 27, 3);
    static readonly Color Empty = Color.Rgb(0x54466F);
    static readonly Color Loss = Color.Rgb(0xFFF3D6);

    float lostFrom;
    double lostAt;

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            // A NaN fails the comparison and becomes 0, as when a resource divides 0 by a maximum
            // of 0.
            var shown = value > 0 ? Math.Min(value, 1) : 0;
            // A further loss during the drain starts from the white still visible, and the wait
            // begins anew.
            if (shown < field)
                (lostFrom, lostAt) = (Math.Max(field, lingering), Time.GameTime);
            field = shown;
        }
    }

    /// <summary>
    /// After a drop from 0.8, 0.45 seconds leave 0.8 - 1.5 * 0.2 = 0.5.
    /// </summary>
    float lingering => lostFrom - DrainPerSecond * Math.Max(0, (float)(Time.GameTime - lostAt) - LingerSeconds);

    protected override void DrawInPixels(DrawContext context, SKCanvas canvas)
    {
        drawPill(canvas, SKRect.Inflate(Track, Edge, Edge), context.Fill(Theme.Ink));
        drawPill(canvas, Track, context.Fill(Empty));
        if (lingering > FillAmount)
            drawPill(canvas, filledTo(lingering), context.Fill(Loss));
        // Since filledTo gives even a share of 0 a width of 3, an empty bar must stop here.
        if (FillAmount <= 0)
            return;

        var filled = filledTo(FillAmount);
        drawPill(canvas, filled, context.Fill(Color));
        drawPill(canvas, filled with { Bottom = filled.Top + 2 }, context.Fill(Color.White.WithAlpha(0.3f)));
    }

    // A sliver of life must still be seen.
    static SKRect filledTo(float share) => Track with { Right = Track.Left + Math.Max(Track.Width * share, 3) };

    static void drawPill(SKCanvas canvas, SKRect area, SKPaint paint) =>
        canvas.DrawRoundRect(area, area.Height / 2, area.Height / 2, paint);
}
