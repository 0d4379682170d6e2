namespace Evermarch.Engine.Audio;

/// <summary>Note names and their frequencies. A key counts semitones, with middle C (C4) at 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";

    public static float Hertz(float key) => 440 * Ratio(key - 69);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>Reads "F#4" or a plain frequency such as "370".</summary>
    public static float ParseHertz(string text) => char.IsLetter(text[0]) ? Hertz(ParseKey(text)) : SheetLine.ParseNumber(text);

    public static int ParseKey(string note) =>
        ParseLetter(note, out var rest) + (rest is [>= '0' and <= '9'] ? rest[0] - '0' + 1 : throw notANote(note)) * Octave;

    /// <summary>Reads the letter and its sharp or flat as semitones above C.</summary>
    public static int ParseLetter(string text, out string rest)
    {
        var natural = Letters.IndexOf(text[0]);
        if (natural < 0)
            throw notANote(text);
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }

    static FormatException notANote(string text) => new($"\"{text}\" is not a note.");
}
