using System.Text;

namespace Evermarch.Engine.Drawing;

/// <summary>A character of a text, with the colour that its tag gives it.</summary>
readonly record struct Letter(int CodePoint, Glyph Glyph, Color? Color);

/// <summary>Label markup: <c>&lt;color=name or #hex&gt;</c> … <c>&lt;/color&gt;</c>. An unclosed tag runs to the end.</summary>
public static class RichText
{
    const string OpenTag = "<color=", CloseTag = "</color>";
    const char WordJoiner = '\u2060';

    /// <summary>Makes a text that somebody else wrote safe to insert: it is shown as it stands, on one line.</summary>
    public static string Literal(string text) => text.Replace("<", $"<{WordJoiner}").ReplaceLineEndings(" ");

    public static string Colored(string text, Color color) =>
        $"{OpenTag}#{(uint)(SkiaSharp.SKColor)color & 0xFFFFFF:X6}>{text}{CloseTag}";

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Plain(string markup)
    {
        var letters = new List<Letter>();
        Parse(markup, letters);
        return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));
    }

    internal static void Parse(ReadOnlySpan<char> markup, List<Letter> letters)
    {
        Span<Color> colors = stackalloc Color[8];
        var depth = 0;
        letters.Clear();
        while (!markup.IsEmpty)
        {
            if (depth < colors.Length && tryReadOpenTag(ref markup, out var opened))
            {
                colors[depth++] = opened;
            }
            else if (markup.StartsWith(CloseTag))
            {
                depth = Math.Max(depth - 1, 0);
                markup = markup[CloseTag.Length..];
            }
            else
            {
                Rune.DecodeFromUtf16(markup, out var rune, out var length);
                markup = markup[length..];
                if (rune.Value == '\n' || rune.Value != WordJoiner && !Rune.IsControl(rune))
                {
                    var glyph = Fonts.GlyphOf(rune.Value == '\n' ? ' ' : rune.Value);
                    letters.Add(new Letter(rune.Value, glyph, depth > 0 ? colors[depth - 1] : null));
                }
            }
        }
    }

    static bool tryReadOpenTag(ref ReadOnlySpan<char> markup, out Color color)
    {
        color = default;
        if (!markup.StartsWith(OpenTag) || markup.IndexOf('>') is not (var end and > 0))
            return false;

        var value = markup[OpenTag.Length..end];
        if (named(value) is { } known)
            color = known;
        else if (!Color.TryParseHex(value, out color))
            return false;

        markup = markup[(end + 1)..];
        return true;
    }

    // Lighter than the pure hues, which are hard to read on a dark panel.
    static Color? named(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Rgb(0xFF5A5F),
        "yellow" => Color.Rgb(0xFFD95A),
        "green" => Color.Rgb(0x8EE566),
        "blue" => Color.Rgb(0x7FD6FF),
        "orange" => Color.Rgb(0xFFA94A),
        "grey" => Color.Rgb(0xA79FBD),
        "white" => Color.White,
        "black" => Color.Black,
        _ => null,
    };
}
