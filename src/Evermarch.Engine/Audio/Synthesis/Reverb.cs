namespace Evermarch.Engine.Audio;

/// <summary>
/// A soft hall: four damped echoes that feed one another. Each side hears all of them through a blur of its own, which
/// changes when a sound comes back but not how strongly, so that a sound from the middle comes back from the middle.
/// </summary>
sealed class Reverb
{
    const float Damping = 0.45f;
    // Four echoes on each side, together as strong as two at full strength.
    const float EchoShare = 0.70710678f;

    // Enough to tell the sides apart, little enough that neither rings against the sound that it echoes.
    const float SideBlur = 0.3f;

    // Keeps a dying tail out of the denormal range, where arithmetic is many times slower.
    const float Floor = 1e-15f;

    readonly Delay[] diffusers = [new(223), new(349), new(557)];
    readonly Delay[] leftBlur = [new(131), new(419)];
    readonly Delay[] rightBlur = [new(181), new(369)];
    readonly Delay[] echoes = [new(1597), new(2129), new(2687), new(3319)];
    readonly float[] damped = new float[4];
    readonly float feedback;

    /// <param name="seconds">How long the tail takes to fall by 60 dB.</param>
    public Reverb(float seconds)
    {
        var meanEcho = (float)echoes.Average(echo => echo.Length) / Waveform.SampleRate;
        feedback = Loudness.Gain(-60 * meanEcho / seconds);
    }

    public (float Left, float Right) Feed(float sample)
    {
        sample = blur(diffusers, sample + Floor, 0.6f);

        var shared = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            damped[i] += (echoes[i].Oldest - damped[i]) * (1 - Damping);
            shared += damped[i] / 2;
        }
        for (var i = 0; i < echoes.Length; i++)
            echoes[i].Push(sample / 2 + (damped[i] - shared) * feedback);
        var heard = (damped[0] - damped[1] + damped[2] - damped[3]) * EchoShare;
        return (blur(leftBlur, heard, SideBlur), blur(rightBlur, heard, SideBlur));
    }

    /// <summary>Smears a sound in time without colouring it: every pitch passes at its own strength.</summary>
    static float blur(Delay[] allPasses, float sample, float strength)
    {
        foreach (var delay in allPasses)
        {
            var delayed = delay.Oldest;
            var entering = sample + strength * delayed;
            delay.Push(entering);
            sample = delayed - strength * entering;
        }
        return sample;
    }

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int position;

        public int Length => samples.Length;
        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            if (++position == samples.Length)
                position = 0;
        }
    }
}
