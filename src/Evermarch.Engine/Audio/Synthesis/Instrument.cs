/*
 * Renders single notes from the settings of one sheet line, which are read once and then stay
 * fixed. Play sizes the buffer for the note and its release, then passes it through the tone, the
 * noise and the envelope. That order matters: the tone overwrites the samples, the noise adds to
 * them and the envelope scales the sum. Phase, filters and random numbers are local to a call, so
 * notes don't affect each other.
 */
namespace Evermarch.Engine.Audio;

/// <summary>A timbre: harmonics and noise, shaped by a bell-like modulator, a closing filter and an envelope.</summary>
sealed class Instrument(SheetLine line)
{
    // Pitch, filter and modulation move slowly, so they are worked out once for this many samples.
    const int ControlBlock = 32;
    const float VibratoOnset = 0.35f;
    const float Butterworth = 0.707f;
    const float SampleSeconds = 1f / Waveform.SampleRate;

    /// <summary>
    /// Entry n is the strength of harmonic n: "saw" begins 0.6, 0.3, 0.2, while "square" zeroes the
    /// even ones and begins 0.9, 0, 0.3. Without a wave the note has no tone, only noise.
    /// </summary>
    readonly float[] harmonics = line.Text("wave") switch
    {
        null => [],
        "saw" => [.. Enumerable.Range(1, 24).Select(n => 0.6f / n)],
        "square" => [.. Enumerable.Range(1, 15).Select(n => n % 2 * 0.9f / n)],
        _ => line.Numbers("wave"),
    };

    readonly float noise = line.Number("noise");
    readonly float focus = line.Number("focus", 1);
    readonly float ring = line.Number("ring");
    readonly float ringRatio = line.Number("ring-ratio", 1);
    readonly float ringFade = line.Number("ring-fade", 1000);
    /// <summary>
    /// Given in semitones and kept as a ratio; zero becomes 1, which leaves the side voices out.
    /// </summary>
    readonly float chorus = Pitch.Ratio(line.Number("chorus"));
    readonly float vibrato = line.Number("vibrato");
    readonly float vibratoRate = line.Number("vibrato-rate", 5.3f);
    readonly float tone = line.Number("tone", 100);
    readonly float bite = line.Number("bite");
    readonly float biteFade = line.Number("bite-fade", 0.1f);
    readonly float attack = line.Number("attack", 0.003f);
    readonly float decay = line.Number("decay", 0.3f);
    readonly float sustain = line.Number("sustain");
    readonly float release = line.Number("release", 0.08f);
    readonly float swell = line.Number("swell");

    /// <summary>One note, held for some seconds while it glides between two pitches, with its release after that.</summary>
    public float[] Play(float fromHertz, float toHertz, float seconds)
    {
        var samples = new float[Waveform.FramesIn(seconds + release)];
        if (harmonics.Length > 0)
            addTone(samples, fromHertz, toHertz, seconds);
        if (noise > 0)
            addNoise(samples, fromHertz, toHertz, seconds);
        applyEnvelope(samples, seconds);
        return samples;
    }

    void addTone(float[] samples, float from, float to, float seconds)
    {
        // One table serves the whole glide, so it is built for the higher end.
        var table = new Wavetable(harmonics, Math.Max(from, to));
        var filter = new Filter();
        var phase = 0.0;
        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            var time = start * SampleSeconds;
            var hertz = pitchAt(time, from, to, seconds);
            // Phase counts cycles, so dividing by tau turns a depth in radians into cycles.
            var depth = ring * MathF.Exp(-time / ringFade) / MathF.Tau;
            // The cutoff is a multiple of the pitch: at 100 Hz, a tone of 4 and a bite of 6 start
            // it at 1000 Hz and let it sink towards 400.
            filter.Tune(hertz * (tone + bite * MathF.Exp(-time / biteFade)), Butterworth);
            foreach (ref var sample in blockAt(samples, start))
            {
                // Phase is summed rather than computed from time, so a change of pitch between
                // blocks causes no jump in the wave.
                phase += hertz * SampleSeconds;
                var bend = ring > 0 ? depth * Wavetable.Sine.At(phase * ringRatio) : 0;
                var value = table.At(phase + bend);
                // The side voices are the weaker, so their beating never cancels the note.
                if (chorus > 1)
                    value += 0.4f * (table.At(phase * chorus + 0.3) + table.At(phase / chorus + 0.6));
                filter.Feed(value);
                sample = filter.Low;
            }
        }
    }

    void addNoise(float[] samples, float from, float to, float seconds)
    {
        // Seeding by pitch gives a repeated note the same noise.
        var random = new Random((int)from);
        Filter band = new(), top = new();
        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            var hertz = pitchAt(start * SampleSeconds, from, to, seconds);
            band.Tune(hertz, focus);
            top.Tune(hertz * 2, Butterworth);
            // A low or narrow band holds less of the noise; this keeps all bands equally loud.
            var gain = noise * MathF.Sqrt(Waveform.SampleRate / (2 * hertz * focus));
            foreach (ref var sample in blockAt(samples, start))
            {
                band.Feed(random.NextSingle() * 2 - 1);
                top.Feed(band.Band);
                sample += top.Low * gain;
            }
        }
    }

    void applyEnvelope(float[] samples, float seconds)
    {
        // Swell is a share of the held time: 0.5 on a two-second note rises for one second, unless
        // the attack is longer.
        var rise = Math.Max(attack, swell * seconds);
        var fallPerSample = MathF.Exp(-SampleSeconds / decay);
        var surplus = 1 - sustain;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * SampleSeconds;
            if (time > rise && surplus > 1e-6f)
                surplus *= fallPerSample;
            // Stays 1 while the note is held, then falls to 0 over the release; squared below, it
            // is at a quarter halfway through.
            var closing = Math.Clamp(1 - (time - seconds) / release, 0, 1);
            samples[i] *= Math.Min(time / rise, 1) * (sustain + surplus) * closing * closing;
        }
    }

    float pitchAt(float time, float from, float to, float seconds)
    {
        // Vibrato deepens over a number of cycles, not a fixed time: full depth comes after 0.35 s
        // at rate 5, but after 0.175 s at rate 10.
        var wobble = vibrato * Math.Min(time * vibratoRate / 5 / VibratoOnset, 1) * Wavetable.Sine.At(time * vibratoRate);
        // The glide is even in semitones: from 220 to 880 Hz it passes 440 halfway, and it holds
        // the final pitch through the release.
        return from * MathF.Pow(to / from, Math.Min(time / seconds, 1)) * Pitch.Ratio(wobble);
    }

    static Span<float> blockAt(float[] samples, int start) =>
        samples.AsSpan(start, Math.Min(ControlBlock, samples.Length - start));
}
