namespace Evermarch.Engine.Audio;

/// <summary>
/// Mixes every audio source into one stream, which the host or a test pulls from any thread. Until the first pull it
/// only remembers which clips ought to be playing: nothing is synthesised and one-shots are dropped.
/// </summary>
public sealed partial class AudioMixer(Action<Exception> reportFailure)
{
    public const int SampleRate = Waveform.SampleRate;
    public const int Channels = 2;
    public const int MaxOneShots = 24;

    // A wave that is hit at once should sound like a few blows, not like one blow twelve times as loud.
    const int MaxCopiesOfClip = 3;
    const double CopyGapSeconds = 0.04;

    const int BlockFrames = 512;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Stack<Voice> spareVoices = [];
    readonly float[] block = new float[(BlockFrames + Limiter.Lookahead) * Channels];
    readonly Limiter limiter = new();

    // Not the game's random numbers: a run must repeat exactly whether or not anybody listens.
    readonly Random detuning = new(1);

    bool isHeard;

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public void Read(Span<short> output)
    {
        lock (gate)
        {
            isHeard = true;
            requestClips();
            while (output.Length >= Channels)
            {
                var length = Math.Min(BlockFrames, output.Length / Channels) * Channels;
                var mix = block.AsSpan(0, length + Limiter.Lookahead * Channels);
                mixVoices(mix[..length]);
                foreseeVoices(mix[length..]);
                limiter.Apply(mix, output[..length]);
                output = output[length..];
            }
        }
    }

    internal void Play(AudioSource source, AudioClip clip)
    {
        lock (gate)
        {
            var current = mainVoiceOf(source);
            if (current is { IsPaused: true } && current.Clip == clip)
            {
                current.IsPaused = false;
                return;
            }
            if (current != null)
                stop(current);
            start(source, clip, isOneShot: false, speed: 1);
        }
    }

    internal void PlayOneShot(AudioSource source, AudioClip clip)
    {
        lock (gate)
        {
            if (isHeard && source.Volume > 0 && !isCrowded(clip))
            {
                makeRoomForOneShot();
                start(source, clip, isOneShot: true, speed: 1 + clip.PitchSpread * (detuning.NextDouble() * 2 - 1));
            }
        }
    }

    internal void Pause(AudioSource source)
    {
        lock (gate)
            mainVoiceOf(source)?.IsPaused = true;
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].Source == source)
                    stop(voices[i]);
            }
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && !voice.IsStopped && !voice.IsPaused)
                    return true;
            }
            return false;
        }
    }

    void mixVoices(Span<float> mix)
    {
        mix.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            voices[i].AddTo(mix);
            if (voices[i].IsFinished)
                retire(voices[i]);
        }
    }

    /// <summary>What the voices would add next if nothing changed, which lets the limiter prepare for it.</summary>
    void foreseeVoices(Span<float> mix)
    {
        mix.Clear();
        foreach (var voice in voices)
            voice.Foresee(mix);
    }

    Voice? mainVoiceOf(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && !voice.IsOneShot && !voice.IsStopped)
                return voice;
        }
        return null;
    }

    bool isCrowded(AudioClip clip)
    {
        var copies = 0;
        foreach (var voice in voices)
        {
            if (voice.Clip == clip && !voice.IsStopped && (voice.Seconds < CopyGapSeconds || ++copies == MaxCopiesOfClip))
                return true;
        }
        return false;
    }

    void makeRoomForOneShot()
    {
        Voice? oldest = null;
        var count = 0;
        foreach (var voice in voices)
        {
            if (!voice.IsOneShot || voice.IsStopped)
                continue;
            oldest ??= voice;
            count++;
        }
        if (count >= MaxOneShots)
            stop(oldest!);
    }

    void start(AudioSource source, AudioClip clip, bool isOneShot, double speed)
    {
        var voice = spareVoices.TryPop(out var spare) ? spare : new Voice();
        voice.Start(source, clip, isOneShot, speed);
        voices.Add(voice);
    }

    /// <summary>A voice that has been heard fades out over the next read; any other can go at once.</summary>
    void stop(Voice voice)
    {
        voice.IsStopped = true;
        if (voice.Seconds == 0)
            retire(voice);
    }

    void retire(Voice voice)
    {
        voices.Remove(voice);
        spareVoices.Push(voice);
        releaseIfUnused(voice.Clip);
    }
}
