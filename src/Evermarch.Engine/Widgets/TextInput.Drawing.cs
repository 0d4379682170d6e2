/*
 * Draws the text with its selection, composition and caret, and finds the index under a pointer.
 * Positions are sums of glyph advances from widthOf, shifted left by scrolled, so drawing and hit
 * testing agree. When the view is stale, DrawContent first rebuilds the block and the scroll
 * offset, because everything after depends on them.
 */
using SkiaSharp;

namespace Evermarch.Engine.Widgets;

public sealed partial class TextInput
{
    const float CaretWidth = 2;

    readonly TextBlock block = new() { Alignment = Anchor.Left };
    bool isViewStale = true;
    float scrolled;
    double blinkStart;

    /// <summary>The hint shown while it is empty.</summary>
    public string Placeholder { get; init; } = "";

    public float FontSize { get; init; } = 20;

    /// <summary>The background while it has the keyboard.</summary>
    public Surface? FocusedBackground { get; init; }

    protected override Surface? CurrentBackground => IsFocused ? FocusedBackground ?? Background : base.CurrentBackground;
    protected override Color CurrentTint => Color.White;

    protected override void DrawContent(DrawContext context)
    {
        var isEmpty = text.Length + composition.Length == 0;
        if (isViewStale)
            refreshView(isEmpty);

        var area = ContentArea;
        var left = area.Left - scrolled;
        var caretX = left + widthOf(text.AsSpan(0, caret));
        var composedEnd = caretX + widthOf(composition);
        var (top, bottom) = (area.MidY - FontSize * 0.6f, area.MidY + FontSize * 0.6f);
        if (IsFocused)
        {
            // The anchor may lie on either side of the caret, hence the standardizing.
            var selected = new SKRect(caretX, top, left + widthOf(text.AsSpan(0, selectionAnchor)), bottom).Standardized;
            context.Canvas.DrawRect(selected, context.Fill(Color.WithAlpha(0.3f)));
            context.Canvas.DrawRect(new SKRect(caretX, bottom - CaretWidth, composedEnd, bottom), context.Fill(Color));
            // Visible for the first 0.55 of each second. Refreshing the view restarts the cycle,
            // so the caret shows right after a change.
            if ((Time.RealTime - blinkStart) % 1 < 0.55)
                context.Canvas.DrawRect(new SKRect(composedEnd, top, composedEnd + CaretWidth, bottom), context.Fill(Color));
        }
        block.Draw(context, SKRect.Create(left, area.Top, 100_000, area.Height), isEmpty ? Color.WithAlpha(0.4f) : Color);
    }

    void refreshView(bool isEmpty)
    {
        block.FontSize = FontSize;
        block.Text = isEmpty ? Placeholder : RichText.Literal(text.Insert(caret, composition));
        var caretX = widthOf(text.AsSpan(0, caret)) + widthOf(composition);
        var overflow = Math.Max(widthOf(text) + widthOf(composition) - ContentArea.Width, 0);
        // Scrolls only as far as the caret requires. In an area 100 wide with text 250 wide, a
        // caret at 180 moves the offset from 0 to 80; a caret then at 50 pulls it back to 50. Text
        // that fits resets it to 0.
        scrolled = Math.Min(Math.Min(Math.Max(scrolled, caretX - ContentArea.Width), caretX), overflow);
        (isViewStale, blinkStart) = (false, Time.RealTime);
    }

    int indexAt(float x)
    {
        var target = x - ContentArea.Left + scrolled;
        var index = 0;
        // Passes a character once the target is beyond its middle: for one from 10 to 20, 16 lands
        // after it and 14 before.
        while (index < text.Length && widthOf(text.AsSpan(0, index)) + widthOf(text.AsSpan(0, next(index))) < 2 * target)
            index = next(index);
        return index;
    }

    float widthOf(ReadOnlySpan<char> part)
    {
        var width = 0f;
        foreach (var rune in part.EnumerateRunes())
            width += Fonts.GlyphOf(rune.Value).Advance;
        return width * FontSize;
    }
}
