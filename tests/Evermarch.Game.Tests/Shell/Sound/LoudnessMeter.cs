namespace Evermarch.Game.Tests.Shell;

/// <summary>Measures interleaved stereo as a listener hears it: loudness in LUFS, and runs flattened by the limiter.</summary>
static class LoudnessMeter
{
    const int Block = AudioMixer.SampleRate * 4 / 10;
    const int Step = Block / 4;

    /// <summary>The gated loudness over the whole stretch, weighted for the ear as broadcast meters weigh it.</summary>
    public static double Integrated(short[] stereo)
    {
        var powers = blockPowers(stereo);
        var audible = powers.Where(power => lufs(power) > -70).ToList();
        var relativeGate = lufs(audible.Average()) - 10;
        return lufs(audible.Where(power => lufs(power) > relativeGate).Average());
    }

    /// <summary>The share of hundredths of a second whose loudest sample comes within so many decibels of a level.</summary>
    public static double ShareWithin(double decibels, int of, short[] stereo)
    {
        var near = of * Math.Pow(10, -decibels / 20);
        var stretches = stereo.Chunk(AudioMixer.SampleRate / 100 * 2).ToList();
        return stretches.Count(stretch => stretch.Max(sample => Math.Abs((int)sample)) >= near) / (double)stretches.Count;
    }

    /// <summary>The longest run of equal samples in either channel within a hair of the loudest sample.</summary>
    public static int LongestFlatPeak(short[] stereo)
    {
        var ceiling = stereo.Max(sample => Math.Abs((int)sample)) - 2;
        var longest = 0;
        for (var channel = 0; channel < 2; channel++)
        {
            var run = 1;
            for (var i = channel + 2; i < stereo.Length; i += 2)
            {
                run = stereo[i] == stereo[i - 2] && Math.Abs((int)stereo[i]) >= ceiling ? run + 1 : 1;
                longest = Math.Max(longest, run);
            }
        }
        return longest;
    }

    static double lufs(double power) => -0.691 + 10 * Math.Log10(power);

    static List<double> blockPowers(short[] stereo)
    {
        var weighted = new double[2][];
        for (var channel = 0; channel < 2; channel++)
        {
            var samples = new double[stereo.Length / 2];
            for (var i = 0; i < samples.Length; i++)
                samples[i] = stereo[2 * i + channel] / 32768.0;
            weighted[channel] = highPass(shelf(samples));
        }

        var powers = new List<double>();
        for (var start = 0; start + Block <= weighted[0].Length; start += Step)
            powers.Add(weighted.Sum(channel => channel.Skip(start).Take(Block).Average(x => x * x)));
        return powers;
    }

    // The ear's weighting: a shelf that lifts the treble by 4 dB, then a cut below some 38 Hz.
    static double[] shelf(double[] samples)
    {
        var (k, q, lift) = (Math.Tan(Math.PI * 1681.974 / AudioMixer.SampleRate), 0.7072, Math.Pow(10, 3.99984 / 20));
        var band = Math.Pow(lift, 0.4996668);
        var a0 = 1 + k / q + k * k;
        return biquad(samples, ((lift + band * k / q + k * k) / a0, 2 * (k * k - lift) / a0, (lift - band * k / q + k * k) / a0),
            (2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0));
    }

    static double[] highPass(double[] samples)
    {
        var (k, q) = (Math.Tan(Math.PI * 38.13547 / AudioMixer.SampleRate), 0.5003270);
        var a0 = 1 + k / q + k * k;
        return biquad(samples, (1, -2, 1), (2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0));
    }

    static double[] biquad(double[] x, (double B0, double B1, double B2) b, (double A1, double A2) a)
    {
        var y = new double[x.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < x.Length; i++)
        {
            y[i] = b.B0 * x[i] + b.B1 * x1 + b.B2 * x2 - a.A1 * y1 - a.A2 * y2;
            (x2, x1, y2, y1) = (x1, x[i], y1, y[i]);
        }
        return y;
    }
}
