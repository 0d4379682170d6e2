/*
 * Splits a line at its spaces into words and options once, in the constructor, and parses an
 * option's text only when a reader asks for it. A malformed number therefore throws at that
 * reader, not here.
 */
using System.Globalization;

namespace Evermarch.Engine.Audio;

/// <summary>One line of a sound sheet: plain words and <c>name=value</c> options, in any order.</summary>
public sealed class SheetLine
{
    readonly Dictionary<string, string> options = [];

    public SheetLine(string text)
    {
        var words = new List<string>();
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only a token with exactly one '=' is an option; a=b=c stays a word. Naming an option
            // twice throws from Add.
            if (token.Split('=') is [var name, var value])
                options.Add(name, value);
            else
                words.Add(token);
        }
        Words = words;
    }

    public IReadOnlyList<string> Words { get; }
    public string Name => Words[0];

    public string? Text(string option) => options.GetValueOrDefault(option);

    public string[] List(string option) => Text(option)?.Split(',') ?? [];

    public float Number(string option, float otherwise = 0) => Text(option) is { } text ? ParseNumber(text) : otherwise;

    public float[] Numbers(string option) => Array.ConvertAll(List(option), ParseNumber);

    /// <summary>
    /// The invariant culture reads 0.5 alike on systems that write a decimal comma.
    /// </summary>
    internal static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
