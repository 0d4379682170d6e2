namespace Evermarch.Engine.Audio;

/// <summary>One cycle of a tone, summed from its harmonics.</summary>
sealed class Wavetable
{
    const int Size = 2048;

    // Harmonics above this are left out: they would only add glare and aliasing.
    const float HighestHarmonic = 8000;

    public static readonly Wavetable Sine = new([1], hertz: 1);

    readonly float[] cycle = new float[Size + 1];

    public Wavetable(float[] harmonics, float hertz)
    {
        var count = Math.Clamp((int)(HighestHarmonic / hertz), 1, harmonics.Length);
        for (var harmonic = 1; harmonic <= count; harmonic++)
        {
            for (var i = 0; i <= Size; i++)
                cycle[i] += harmonics[harmonic - 1] * MathF.Sin(MathF.Tau * (harmonic * i % Size) / Size);
        }
    }

    /// <summary>The tone's value at a phase counted in cycles.</summary>
    public float At(double phase)
    {
        var position = (phase - Math.Floor(phase)) * Size;
        var index = Math.Min((int)position, Size - 1);
        return cycle[index] + (cycle[index + 1] - cycle[index]) * (float)(position - index);
    }
}
