namespace Evermarch.Engine.Audio;

/// <summary>Measures sound, so that sheets can state how loud a thing is instead of guessing at gains.</summary>
static class Loudness
{
    const float Headroom = 0.9f;
    const int Window = Waveform.SampleRate / 10;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The RMS of the loudest tenth of a second.</summary>
    public static float AtLoudest(float[] samples) => MathF.Sqrt(powers(samples).Max());

    /// <summary>The RMS over the time that something sounds, leaving out the rests.</summary>
    public static float WhileSounding(float[] samples)
    {
        var all = powers(samples);
        var gate = all.Max() / 30;
        return MathF.Sqrt(all.Where(power => power >= gate).Average());
    }

    /// <summary>The wanted gain, or as much of it as the peaks allow.</summary>
    public static float WithinHeadroom(float gain, params float[][] channels)
    {
        var peak = 0f;
        foreach (var channel in channels)
        {
            foreach (var sample in channel)
                peak = Math.Max(peak, Math.Abs(sample));
        }
        return Math.Min(gain, Headroom / peak);
    }

    static float[] powers(float[] samples)
    {
        var powers = new float[samples.Length / Window + 1];
        for (var i = 0; i < samples.Length; i++)
            powers[i / Window] += samples[i] * samples[i] / Window;
        return powers;
    }
}
