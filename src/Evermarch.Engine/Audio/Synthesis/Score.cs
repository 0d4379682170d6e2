namespace Evermarch.Engine.Audio;

/// <summary>A tune read from its sheet: a band whose members each play one phrase over some of the bars.</summary>
public sealed class Score
{
    const string ChordPart = "chords";

    readonly Dictionary<string, List<string[]>> phrases;
    readonly List<(Step Step, Chord Chord)> chords;
    readonly double barSeconds;

    public Score(string sheet)
    {
        var sections = SheetSection.Parse(sheet);
        var band = sections[0];
        Heading = band.Heading;
        barSeconds = Heading.Number("beats", 4) * 60.0 / Heading.Number("tempo");
        phrases = sections.Skip(1).ToDictionary(phrase => phrase.Name, barsOf);
        chords = [.. band.Lines.Where(line => line.Name == ChordPart).SelectMany(stepsOf)
            .OrderBy(step => step.Bar).Select(step => (step, Chord.Parse(step.Token)))];
        Parts = [.. band.Lines.Where(line => line.Name != ChordPart)
            .Select(line => new Part(line, [.. stepsOf(line).SelectMany(step => notesOf(step, line))]))];
    }

    public SheetLine Heading { get; }
    public IReadOnlyList<Part> Parts { get; }
    public double Seconds => Heading.Number("bars") * barSeconds;

    static List<string[]> barsOf(SheetSection phrase) =>
    [
        .. phrase.Lines.SelectMany(line => string.Join(' ', line.Words).Split('|'))
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    /// <summary>Lays a part's phrase over its ranges of bars. The tokens of a bar share it equally.</summary>
    List<Step> stepsOf(SheetLine part)
    {
        var phrase = phrases[part.Words[1]];
        var steps = new List<Step>();
        foreach (var range in part.Words.Skip(2))
        {
            var ends = Array.ConvertAll(range.Split('-'), int.Parse);
            for (var bar = ends[0]; bar <= ends[^1]; bar++)
                addBar(steps, bar - 1, phrase[(bar - ends[0]) % phrase.Count]);
        }
        steps.RemoveAll(step => step.Token == ".");
        return steps;
    }

    static void addBar(List<Step> steps, int bar, string[] tokens)
    {
        var share = 1.0 / tokens.Length;
        for (var i = 0; i < tokens.Length; i++)
        {
            if (tokens[i] == "-")
                steps[^1] = steps[^1] with { Bars = steps[^1].Bars + share };
            else
                steps.Add(new Step(tokens[i], bar + (double)i / tokens.Length, share));
        }
    }

    IEnumerable<Note> notesOf(Step step, SheetLine part)
    {
        var start = step.Bar * barSeconds;
        var seconds = (float)(step.Bars * barSeconds) * part.Number("hold", 0.95f);
        if (step.Token is "x" or "o")
            return [new Note(null, start, seconds, Strength: step.Token == "x" ? 1 : 0.45f)];

        int[] keys = char.IsLetter(step.Token[0])
            ? [Pitch.ParseKey(step.Token) + (int)part.Number("octave") * Pitch.Octave]
            : chordAt(step.Bar).Keys(step.Token, Pitch.ParseKey(part.Text("from") ?? "C4"));
        return keys.Select(key => new Note(key, start, seconds, accentAt(step.Bar)));
    }

    Chord chordAt(double bar) => chords.Last(change => change.Step.Bar <= bar).Chord;

    /// <summary>A player leans on the first beat and goes lightly between beats.</summary>
    float accentAt(double bar)
    {
        var beat = bar % 1 * Heading.Number("beats", 4);
        return beat == 0 ? 1 : Math.Abs(beat - Math.Round(beat)) < 0.01 ? 0.88f : 0.76f;
    }

    /// <summary>One member of the band, named after its instrument or drum.</summary>
    public sealed record Part(SheetLine Line, IReadOnlyList<Note> Notes);

    /// <summary>A note, or a drum stroke when it has no key. Times are in seconds.</summary>
    public readonly record struct Note(int? Key, double Start, float Seconds, float Strength);

    readonly record struct Step(string Token, double Bar, double Bars);
}
