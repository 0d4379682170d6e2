namespace Evermarch.Engine.Audio;

/// <summary>One playing of a clip by a source.</summary>
sealed class Voice
{
    // Any change of volume, a stop included, is spread over 10 ms, so that it does not click.
    const float GainStep = 100f / Waveform.SampleRate;

    double position;
    double speed;
    float gain;

    public AudioSource Source { get; private set; } = null!;
    public AudioClip Clip { get; private set; } = null!;
    public bool IsOneShot { get; private set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }
    public bool IsFinished { get; private set; }

    public double Seconds => position / Waveform.SampleRate;
    public float TargetGain => IsPaused || IsStopped ? 0 : Source.Volume;

    public void Start(AudioSource source, AudioClip clip, bool isOneShot, double speed)
    {
        (Source, Clip, IsOneShot, this.speed) = (source, clip, isOneShot, speed);
        IsPaused = IsStopped = IsFinished = false;
        position = 0;
        gain = source.Volume;
    }

    /// <summary>Adds what would come next, and stays where it is.</summary>
    public void Foresee(Span<float> stereo)
    {
        var (wasAt, hadGain, wasFinished) = (position, gain, IsFinished);
        AddTo(stereo);
        (position, gain, IsFinished) = (wasAt, hadGain, wasFinished);
    }

    public void AddTo(Span<float> stereo)
    {
        if (Clip.Waveform is not { } waveform)
        {
            // Music may start late, but a blow that is heard late is worse than none.
            IsFinished = IsOneShot || IsStopped;
            return;
        }

        var target = TargetGain;
        var loops = !IsOneShot && Source.Loop;
        var (samples, channels, frames) = (waveform.Samples, waveform.Channels, waveform.Frames);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (gain == 0 && (IsPaused || IsStopped))
            {
                IsFinished = IsStopped;
                return;
            }
            gain += Math.Clamp(target - gain, -GainStep, GainStep);

            var frame = (int)position;
            var here = frame * channels;
            var next = (frame + 1 < frames ? frame + 1 : loops ? 0 : frame) * channels;
            var blend = (float)(position - frame);
            stereo[i] += gain * float.Lerp(samples[here], samples[next], blend);
            stereo[i + 1] += gain * float.Lerp(samples[here + channels - 1], samples[next + channels - 1], blend);

            position += speed;
            if (position < frames)
                continue;
            if (!loops)
            {
                IsFinished = true;
                return;
            }
            position -= frames;
        }
    }
}
