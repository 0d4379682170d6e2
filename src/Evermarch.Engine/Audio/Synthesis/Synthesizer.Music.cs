/*
 * Plays each part alone into a shared scratch buffer, measures it there, then mixes it into both
 * sides and, by its room share, into the hall's send. The hall's echo joins the sides before the
 * whole is measured, so the master gain accounts for it.
 */
namespace Evermarch.Engine.Audio;

public sealed partial class Synthesizer
{
    /// <summary>Renders a score as a stereo loop whose end runs on into its start.</summary>
    public Waveform RenderMusic(Score score)
    {
        var frames = Waveform.FramesIn(score.Seconds);
        float[] left = new float[frames], right = new float[frames], hall = new float[frames], solo = new float[frames];
        foreach (var part in score.Parts)
        {
            playPart(part, solo);
            var gain = Loudness.Gain(part.Line.Number("level")) / Loudness.WhileSounding(solo);
            // Pan -1 gives angle 0, left only; pan 0 gives a quarter of pi, about 0.707 on each
            // side. The squares of the two gains add up to 1, so panning keeps the power.
            var angle = (part.Line.Number("pan") + 1) * MathF.PI / 4;
            mixInto(left, solo, 0, gain * MathF.Cos(angle));
            mixInto(right, solo, 0, gain * MathF.Sin(angle));
            mixInto(hall, solo, 0, gain * part.Line.Number("room", score.Heading.Number("room")));
        }
        addHall(hall, left, right, score.Heading.Number("tail", 1.5f));

        var level = Loudness.Gain(score.Heading.Number("level", -21));
        // One gain for both sides keeps the panning intact.
        var master = 2 * level / (Loudness.WhileSounding(left) + Loudness.WhileSounding(right));
        return Waveform.From(Loudness.WithinHeadroom(master, left, right), left, right);
    }

    void playPart(Score.Part part, float[] into)
    {
        Array.Clear(into);
        // Notes of equal key and length share one rendering; start and strength are applied in the
        // mixing. A drum has no key and rings for its effect's own length, whatever the note's.
        foreach (var alike in part.Notes.GroupBy(note => (note.Key, note.Seconds)))
        {
            var sound = alike.Key.Key is { } key
                ? instruments[part.Line.Name].Play(Pitch.Hertz(key), Pitch.Hertz(key), alike.Key.Seconds)
                : effectSamples(part.Line.Name);
            foreach (var note in alike)
                mixInto(into, sound, Waveform.FramesIn(note.Start), note.Strength);
        }
    }

    static void addHall(float[] sent, float[] left, float[] right, float seconds)
    {
        var reverb = new Reverb(seconds);
        // The hall first hears the end of the tune, so that its tail is there when the loop comes round.
        foreach (var sample in sent.AsSpan(Math.Max(0, sent.Length - Waveform.FramesIn(seconds * 1.5))))
            reverb.Feed(sample);
        for (var i = 0; i < sent.Length; i++)
        {
            var echo = reverb.Feed(sent[i]);
            left[i] += echo.Left;
            right[i] += echo.Right;
        }
    }
}
