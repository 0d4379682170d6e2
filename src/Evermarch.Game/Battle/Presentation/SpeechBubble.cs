using SkiaSharp;

namespace Evermarch.Game.Battle;

/// <summary>The bubble in which a fighter speaks. It stays inside the view, with its tail on the speaker.</summary>
public sealed class SpeechBubble : FieldOverlay
{
    const float WidestLine = 210, TailHeight = 11, TailHalfWidth = 8, Corner = 11, InkWidth = 8, RimWidth = 4;
    const float PopSeconds = 0.16f, BesideGap = 46;

    // The battle screen has buttons down both sides.
    const float ScreenMargin = 136;

    static readonly Vector2 Padding = new(12, 7);
    static readonly Color Plate = Color.Rgb(0x3A2C5A);
    static readonly Color Rim = Color.Rgb(0xFFF8E8);

    readonly TextBlock speechText = new() { FontSize = 16, Wraps = true };
    readonly Alarm hideSpeechText;
    Vector2? textSize;
    bool isHostile;
    double shownAt;

    public SpeechBubble() => hideSpeechText = new Alarm(Hide);

    /// <summary>The line on show; empty while it is hidden.</summary>
    public string Text => speechText.Text;

    /// <summary>It lies to the right of its place, on one line, and not above it.</summary>
    public bool IsBeside { get; set; }

    /// <summary>Of two bubbles that overlap only one is drawn: the party's before a monster's, then the later.</summary>
    public bool IsGivingWay
    {
        get
        {
            var fighters = EntityPoolManager.Instance.Entities;
            for (var i = 0; i < fighters.Count; i++)
            {
                var other = fighters[i].SpeechBubble;
                if (other.Enabled && other.outranks(this) && other.onField.IntersectsWith(onField))
                    return true;
            }
            return false;
        }
    }

    SKRect body
    {
        get
        {
            var size = (textSize ??= speechText.Measure(IsBeside ? Display.Width : WidestLine)) + 2 * Padding;
            return IsBeside
                ? SKRect.Create(BesideGap, -size.Y / 2, size.X, size.Y)
                : SKRect.Create(shiftIntoView(size.X) - size.X / 2, -TailHeight - size.Y, size.X, size.Y);
        }
    }

    // Without the padding: rims may touch, as long as the words can be read.
    SKRect onField
    {
        get
        {
            var area = SKRect.Inflate(body, -Padding.X / 2, -Padding.Y / 2);
            area.Offset(Object.Position.X * PixelsPerUnit, -Object.Position.Y * PixelsPerUnit);
            return area;
        }
    }

    /// <summary>Shows a line for some game seconds. An empty one leaves the bubble as it is.</summary>
    public void Say(string line, float seconds, bool isHostile = false)
    {
        if (line.Length == 0)
            return;

        if (!Enabled)
            shownAt = Time.GameTime;
        (speechText.Text, textSize, this.isHostile, Enabled) = (line, null, isHostile, true);
        hideSpeechText.Set(seconds);
    }

    public void Hide()
    {
        hideSpeechText.Cancel();
        (speechText.Text, Enabled) = ("", false);
    }

    protected override void DrawInPixels(DrawContext context, SKCanvas canvas)
    {
        if (IsGivingWay)
            return;

        var area = body;
        canvas.Scale(OnSizeStep(float.Lerp(0.5f, 1, Ease.OutBack.At(Math.Min((float)(Time.GameTime - shownAt) / PopSeconds, 1)))));

        drawShape(canvas, area, InkWidth, context.Fill(Theme.Ink));
        drawShape(canvas, area, RimWidth, context.Fill(Rim));
        drawShape(canvas, area, 0, context.Fill(Plate));
        speechText.Draw(context, SKRect.Inflate(area, 1 - Padding.X, 1 - Padding.Y), isHostile ? Theme.RedText : Color.White);
    }

    bool outranks(SpeechBubble other) =>
        (!isHostile, shownAt, Object.Position.X).CompareTo((!other.isHostile, other.shownAt, other.Object.Position.X)) > 0;

    // The tail is a square on its corner, half of it behind the body. Each layer is the shape grown by its width, with
    // rounded corners, and the next one covers all but its edge. The tail is grown as two crossed bars and a disc on
    // each corner: the GPU draws those outright, where a turned outline would have to be rendered as a path.
    void drawShape(SKCanvas canvas, SKRect area, float width, SKPaint paint)
    {
        var grow = width / 2;
        canvas.DrawRoundRect(SKRect.Inflate(area, grow, grow), Corner + grow, Corner + grow, paint);
        canvas.Save();
        canvas.Translate(IsBeside ? new SKPoint(area.Left, 0) : new SKPoint(0, area.Bottom));
        canvas.RotateDegrees(IsBeside ? 135 : 45);
        var tail = SKRect.Create(-TailHalfWidth, -TailHalfWidth, 1.6f * TailHalfWidth, 1.6f * TailHalfWidth);
        canvas.DrawRect(SKRect.Inflate(tail, grow, 0), paint);
        if (grow > 0)
        {
            canvas.DrawRect(SKRect.Inflate(tail, 0, grow), paint);
            foreach (var corner in (ReadOnlySpan<SKPoint>)[new(tail.Left, tail.Top), new(tail.Right, tail.Top),
                new(tail.Left, tail.Bottom), new(tail.Right, tail.Bottom)])
                canvas.DrawCircle(corner, grow, paint);
        }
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
