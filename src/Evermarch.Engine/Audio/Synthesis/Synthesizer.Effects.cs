/*
 * Renders a named recipe into one mono buffer: its layers, inherited ones first, become strokes
 * that are mixed together, then given a room. RenderEffect scales the outcome to the recipe's
 * level, while playPart takes the unscaled samples for drums. Settings are looked up under the
 * name asked for, so a recipe's own pace and shift also govern the layers it inherits.
 */
namespace Evermarch.Engine.Audio;

public sealed partial class Synthesizer
{
    const float EffectRoomSeconds = 0.9f;

    public Waveform RenderEffect(string name)
    {
        var samples = effectSamples(name);
        var gain = Loudness.Gain(Setting(name, "level", -20)) / Loudness.AtLoudest(samples);
        return Waveform.From(Loudness.WithinHeadroom(gain, samples), samples);
    }

    /// <summary>An option in an effect's heading, or in that of the effect that it is like.</summary>
    public float Setting(string effect, string option, float otherwise = 0)
    {
        var heading = recipes[effect].Heading;
        // The nearest heading that has the option wins. The model is asked first all the same, as
        // the fallback is an argument, so a chain of "like" must end.
        return heading.Number(option, heading.Text("like") is { } model ? Setting(model, option, otherwise) : otherwise);
    }

    float[] effectSamples(string name)
    {
        var strokes = layersOf(name)
            .SelectMany(layer => strokesOf(layer, Setting(name, "pace", 1), Pitch.Ratio(Setting(name, "shift"))))
            .ToList();
        var room = Setting(name, "room");
        var loop = Setting(name, "loop");
        var tail = room > 0 ? Waveform.FramesIn(EffectRoomSeconds) : 0;
        // A loop's length is fixed, and mixInto wraps what runs past it. Otherwise the buffer
        // reaches the end of the last stroke, plus 39,690 frames if there is a room.
        var samples = new float[loop > 0 ? Waveform.FramesIn(loop) : strokes.Max(s => s.Start + s.Sound.Length) + tail];
        foreach (var (sound, start, gain) in strokes)
            mixInto(samples, sound, start, gain);
        if (room > 0)
            addRoom(samples, room);
        return loop > 0 ? samples : withoutSilentTail(samples);
    }

    /// <summary>What cannot be heard should not hold one of the mixer's voices.</summary>
    static float[] withoutSilentTail(float[] samples)
    {
        var floor = Loudness.AtLoudest(samples) * Loudness.Gain(-50);
        // If no sample exceeds the floor, the index is -1 and the result is empty.
        return samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)];
    }

    IEnumerable<SheetLine> layersOf(string name)
    {
        var recipe = recipes[name];
        return recipe.Heading.Text("like") is { } model ? layersOf(model).Concat(recipe.Lines) : recipe.Lines;
    }

    /// <summary>A layer plays its pitches one step apart, and does so at each of its times.</summary>
    IEnumerable<(float[] Sound, int Start, float Gain)> strokesOf(SheetLine layer, float pace, float transposition)
    {
        // Without "at", the single default time 0 makes the layer sound once.
        var times = layer.Numbers("at").DefaultIfEmpty().ToArray();
        for (var i = 1; i < layer.Words.Count; i++)
        {
            var glide = Array.ConvertAll(layer.Words[i].Split('>'), pitch => Pitch.ParseHertz(pitch) * transposition);
            var sound = instruments[layer.Name].Play(glide[0], glide[^1], layer.Number("length", 0.1f) / pace);
            // With pace 2, time 0.1 and step 0.05, the second pitch starts at (0.1 + 0.05) / 2 =
            // 0.075 s.
            foreach (var time in times)
                yield return (sound, Waveform.FramesIn((time + (i - 1) * layer.Number("step")) / pace), layer.Number("gain", 1));
        }
    }

    static void addRoom(float[] samples, float amount)
    {
        var reverb = new Reverb(EffectRoomSeconds);
        // The reverb is fed the dry sample before its echo is added in place.
        foreach (ref var sample in samples.AsSpan())
            sample += reverb.Feed(sample).Left * amount;
    }
}
