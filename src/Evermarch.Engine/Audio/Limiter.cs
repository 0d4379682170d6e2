namespace Evermarch.Engine.Audio;

/// <summary>
/// Holds the mix under a ceiling. It is shown a little of what comes next, so that it can ease the mix down before a peak
/// arrives instead of cutting the peak flat, and it lets the mix back up gently afterwards.
/// </summary>
sealed class Limiter
{
    /// <summary>How many frames past those that it lets out the limiter wants to see.</summary>
    public const int Lookahead = 64;

    const float Ceiling = 0.9f * short.MaxValue;
    // How much the gain may rise in a frame, coming back up over a quarter of a second.
    const float Recovery = 1 / (1 - 1 / (0.25f * Waveform.SampleRate));

    float[] needs = [];
    float gain = 1;

    /// <param name="mix">The frames to let out, followed by the <see cref="Lookahead"/> frames that come after them.</param>
    public void Apply(ReadOnlySpan<float> mix, Span<short> output)
    {
        var frames = mix.Length / 2;
        if (needs.Length < frames)
            needs = new float[frames];
        var lastTooLoud = -1;
        for (var frame = 0; frame < frames; frame++)
        {
            var loudest = Math.Max(Math.Abs(mix[2 * frame]), Math.Abs(mix[2 * frame + 1]));
            needs[frame] = 1;
            if (loudest > Ceiling)
                (needs[frame], lastTooLoud) = (Ceiling / loudest, frame);
        }

        for (var i = 0; i < output.Length; i += 2)
        {
            // The gain heads down in a straight line for whichever coming frame asks the most of it, and gets there when
            // halfway to it: it holds still while the peak goes by, which then comes out round. Frames past the last one
            // that is too loud ask for nothing.
            var frame = i / 2;
            var wanted = Math.Min(1, gain * Recovery);
            for (var ahead = 0; ahead <= Math.Min(Lookahead, lastTooLoud - frame); ahead++)
            {
                var need = needs[frame + ahead];
                if (need < wanted)
                    wanted = Math.Min(wanted, gain + (need - gain) / (ahead / 2 + 1));
            }
            gain = wanted;
            output[i] = (short)(mix[i] * gain);
            output[i + 1] = (short)(mix[i + 1] * gain);
        }
    }
}
