namespace Evermarch.Engine.Audio;

/// <summary>Turns the mix down the instant that it would clip, and lets it back up gently.</summary>
sealed class Limiter
{
    const float Ceiling = 0.9f * short.MaxValue;
    const float Recovery = 1 - 1 / (0.25f * Waveform.SampleRate);

    float peak = Ceiling;

    public void Apply(ReadOnlySpan<float> mix, Span<short> output)
    {
        for (var i = 0; i < mix.Length; i += 2)
        {
            var loudest = Math.Max(Math.Abs(mix[i]), Math.Abs(mix[i + 1]));
            peak = Math.Max(Math.Max(loudest, Ceiling), peak * Recovery);
            var gain = Ceiling / peak;
            output[i] = (short)(mix[i] * gain);
            output[i + 1] = (short)(mix[i + 1] * gain);
        }
    }
}
