/*
 * Splits a signal into low-pass and band-pass outputs, sample by sample; Tune must come before the
 * first Feed, since an untuned filter gives only zeros.
 */
namespace Evermarch.Engine.Audio;

/// <summary>A two-pole state-variable filter that stays stable while its cutoff sweeps.</summary>
struct Filter
{
    const float HighestCutoff = 12_000;

    /// <summary>
    /// The two states outlive a new Tune, so a sweep never restarts the filter.
    /// </summary>
    float slope, scale, bandState, lowState;

    public float Low { get; private set; }
    public float Band { get; private set; }

    public void Tune(float hertz, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(hertz, HighestCutoff) / Waveform.SampleRate);
        scale = 1 / (1 + slope * (slope + 1 / resonance));
    }

    public void Feed(float sample)
    {
        Band = scale * (bandState + slope * (sample - lowState));
        Low = lowState + slope * Band;
        bandState = 2 * Band - bandState;
        lowState = 2 * Low - lowState;
    }
}
