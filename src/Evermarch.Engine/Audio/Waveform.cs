/*
 * Keeps the channels of a frame side by side, and counts length in frames, so a stereo second is
 * 44,100 frames but 88,200 samples. From builds this layout out of one float buffer per channel.
 */
namespace Evermarch.Engine.Audio;

/// <summary>Finished sound: 16-bit samples at the mixer's rate, mono or interleaved stereo.</summary>
public sealed class Waveform(short[] samples, int channels)
{
    public const int SampleRate = 44_100;

    public short[] Samples { get; } = samples;
    public int Channels { get; } = channels;
    public int Frames { get; } = samples.Length / channels;
    public float Seconds => (float)Frames / SampleRate;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    internal static Waveform From(float gain, params float[][] channels)
    {
        var samples = new short[channels[0].Length * channels.Length];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            var source = channels[channel];
            // Frame 3 of the right side lands at 3 * 2 + 1 = 7. The cast does not clamp, so the
            // gain must already keep samples within -1 to 1.
            for (var frame = 0; frame < source.Length; frame++)
                samples[frame * channels.Length + channel] = (short)(source[frame] * gain * short.MaxValue);
        }
        return new Waveform(samples, channels.Length);
    }
}
