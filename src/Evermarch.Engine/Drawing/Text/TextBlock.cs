using SkiaSharp;

namespace Evermarch.Engine.Drawing;

/// <summary>A rich text that is shaped only when it is measured or drawn, and again only when it changes.</summary>
public sealed partial class TextBlock
{
    /// <summary>Shrinking stops here; what still does not fit is cut off with an ellipsis.</summary>
    public const float SmallestSize = 13;

    const float LineHeight = 1.25f, Baseline = 0.96f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    bool isParsed;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, isParsed, builtFor) = (value, false, default);
        }
    } = "";

    public float FontSize { get; set; } = 18;
    public bool Wraps { get; set; }

    /// <summary>Where the text sits in its area: (0, 0) is top left, (1, 1) bottom right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>The room that it takes at its full size.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        var size = breakLines(FontSize, maxWidth);
        return new Vector2(MathF.Ceiling(size.X), size.Y);
    }

    Vector2 breakLines(float size, float maxWidth)
    {
        if (!isParsed)
            RichText.Parse(Text, letters);
        isParsed = true;

        lines.Clear();
        var widest = 0f;
        for (var start = 0; start < letters.Count || lines.Count == 0;)
        {
            var line = nextLine(start, Wraps ? maxWidth / size : float.PositiveInfinity, out start);
            widest = Math.Max(widest, line.Width);
            lines.Add(line);
        }
        return new Vector2(widest, lines.Count * LineHeight) * size;
    }

    // Breaks at the last space that fits, or inside a word that is longer than a line.
    Line nextLine(int start, float maxWidth, out int next)
    {
        Line? atSpace = null;
        var width = 0f;
        for (next = start; next < letters.Count; next++)
        {
            var letter = letters[next];
            if (letter.CodePoint == '\n')
                return new Line(start, next++, width);

            if (letter.CodePoint == ' ')
            {
                atSpace = new Line(start, next, width);
            }
            else if (width + letter.Glyph.Advance > maxWidth + 0.01f && next > start)
            {
                if (atSpace is not { } line)
                    break;
                next = line.End + 1;
                return line;
            }
            width += letter.Glyph.Advance;
        }
        return new Line(start, next, width);
    }

    float sizeThatFits(SKSize area)
    {
        for (var size = FontSize; ; size = Math.Max(size - 1, SmallestSize))
        {
            var needed = breakLines(size, area.Width);
            var fits = needed.X <= area.Width + 0.5f && (lines.Count == 1 || needed.Y <= area.Height + 0.5f);
            if (fits || size <= SmallestSize)
                return size;
        }
    }

    /// <summary>Letters from Start up to End, and their width at size 1.</summary>
    readonly record struct Line(int Start, int End, float Width);
}
