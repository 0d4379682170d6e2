namespace Evermarch.Engine.Audio;

/// <summary>A soft hall: four damped echoes that feed one another, heard from two sides.</summary>
sealed class Reverb
{
    const float Damping = 0.45f;

    // Keeps a dying tail out of the denormal range, where arithmetic is many times slower.
    const float Floor = 1e-15f;

    readonly Delay[] diffusers = [new(223), new(349), new(557)];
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
        sample += Floor;
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var entering = sample + 0.6f * delayed;
            diffuser.Push(entering);
            sample = delayed - 0.6f * entering;
        }

        var shared = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            damped[i] += (echoes[i].Oldest - damped[i]) * (1 - Damping);
            shared += damped[i] / 2;
        }
        for (var i = 0; i < echoes.Length; i++)
            echoes[i].Push(sample / 2 + (damped[i] - shared) * feedback);
        return (damped[0] - damped[2], damped[1] - damped[3]);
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
