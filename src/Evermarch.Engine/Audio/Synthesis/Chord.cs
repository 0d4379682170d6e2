namespace Evermarch.Engine.Audio;

/// <summary>A triad such as "D", "F#m", "Bdim" or "Asus", from which accompaniments take their notes.</summary>
readonly record struct Chord(int Root, int Third, int Fifth)
{
    public static Chord Parse(string name)
    {
        var root = Pitch.ParseLetter(name, out var quality);
        return quality switch
        {
            "" => new Chord(root, 4, 7),
            "m" => new Chord(root, 3, 7),
            "dim" => new Chord(root, 3, 6),
            "sus" => new Chord(root, 5, 7),
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        };
    }

    /// <summary>The keys for a figure: a degree above the root, or "*" for the whole chord.</summary>
    public int[] Keys(string figure, int lowest)
    {
        var root = firstAtOrAbove(lowest, Root);
        return figure switch
        {
            // Every chord is folded into the same octave, so its voices move by small steps.
            "*" => [root, firstAtOrAbove(lowest, Root + Third), firstAtOrAbove(lowest, Root + Fifth)],
            "1" => [root],
            "3" => [root + Third],
            "5" => [root + Fifth],
            "8" => [root + Pitch.Octave],
            "10" => [root + Pitch.Octave + Third],
            "12" => [root + Pitch.Octave + Fifth],
            _ => throw new FormatException($"\"{figure}\" is not a degree of a chord."),
        };
    }

    static int firstAtOrAbove(int lowest, int key) => lowest + ((key - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
