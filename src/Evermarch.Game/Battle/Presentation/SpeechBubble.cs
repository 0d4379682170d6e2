using SkiaSharp;

namespace Evermarch.Game.Battle;

/// <summary>The bubble in which a fighter speaks. It stays inside the view, with its tail on the speaker.</summary>
public sealed class SpeechBubble : FieldOverlay
{
    const float WidestLine = 210, TailHeight = 11, TailHalfWidth = 8, Corner = 11, ScreenMargin = 6;
    const float PopSeconds = 0.16f, BesideGap = 46;

    static readonly Vector2 Padding = new(12, 7);
    static readonly Color Plate = Color.Rgb(0x3A2C5A);
    static readonly Color Rim = Color.Rgb(0xFFF8E8);

    readonly TextBlock speechText = new() { FontSize = 16, Wraps = true };
    readonly Alarm hideSpeechText;
    Color ink;
    double shownAt;

    public SpeechBubble() => hideSpeechText = new Alarm(Hide);

    /// <summary>The line on show; empty while it is hidden.</summary>
    public string Text => speechText.Text;

    /// <summary>It lies to the right of its place, on one line, and not above it.</summary>
    public bool IsBeside { get; set; }

    /// <summary>Shows a line for some game seconds. An empty one leaves the bubble as it is.</summary>
    public void Say(string line, float seconds, bool isHostile = false)
    {
        if (line.Length == 0)
            return;

        if (!Enabled)
            shownAt = Time.GameTime;
        (speechText.Text, ink, Enabled) = (line, isHostile ? Theme.RedText : Color.White, true);
        hideSpeechText.Set(seconds);
    }

    public void Hide()
    {
        hideSpeechText.Cancel();
        (speechText.Text, Enabled) = ("", false);
    }

    protected override void DrawInPixels(DrawContext context, SKCanvas canvas)
    {
        var size = speechText.Measure(IsBeside ? Display.Width : WidestLine) + 2 * Padding;
        var body = IsBeside
            ? SKRect.Create(BesideGap, -size.Y / 2, size.X, size.Y)
            : SKRect.Create(shiftIntoView(size.X) - size.X / 2, -TailHeight - size.Y, size.X, size.Y);
        canvas.Scale(float.Lerp(0.5f, 1, Ease.OutBack.At(Math.Min((float)(Time.GameTime - shownAt) / PopSeconds, 1))));

        drawShape(canvas, body, context.Stroke(Theme.Ink, 8));
        drawShape(canvas, body, context.Stroke(Rim, 4));
        drawShape(canvas, body, context.Fill(Plate));
        speechText.Draw(context, SKRect.Inflate(body, 1 - Padding.X, 1 - Padding.Y), ink);
    }

    // The tail is a square on its corner, half of it behind the body.
    void drawShape(SKCanvas canvas, SKRect body, SKPaint paint)
    {
        canvas.DrawRoundRect(body, Corner, Corner, paint);
        canvas.Save();
        canvas.Translate(IsBeside ? new SKPoint(body.Left, 0) : new SKPoint(0, body.Bottom));
        canvas.RotateDegrees(IsBeside ? 135 : 45);
        canvas.DrawRect(SKRect.Create(-TailHalfWidth, -TailHalfWidth, 1.6f * TailHalfWidth, 1.6f * TailHalfWidth), paint);
        canvas.Restore();
    }

    float shiftIntoView(float width)
    {
        if (App.Camera is not { } camera)
            return 0;

        var offCentre = (Object.Position.X - camera.ViewCentre.X) * PixelsPerUnit;
        var room = camera.HalfWidth * PixelsPerUnit - ScreenMargin - width / 2;
        var slack = Math.Max(0, width / 2 - Corner - TailHalfWidth);
        return Math.Clamp(Math.Clamp(offCentre, -room, room) - offCentre, -slack, slack);
    }
}
