namespace Evermarch.Engine.Audio;

public sealed partial class AudioMixer
{
    readonly Queue<AudioClip> preloads = [];

    // Clips are made one after another, so that sound never takes more than one core from the game.
    Task loading = Task.CompletedTask;

    /// <summary>Completes when every clip that the reads so far have asked for is ready.</summary>
    public Task Loading
    {
        get
        {
            lock (gate)
                return loading;
        }
    }

    /// <summary>Has a clip made as soon as somebody listens, so that its first playing is not missed.</summary>
    public void Preload(AudioClip clip)
    {
        lock (gate)
            preloads.Enqueue(clip);
    }

    void requestClips()
    {
        foreach (var voice in voices)
        {
            if (!voice.Clip.IsRequested && voice.TargetGain > 0)
                request(voice.Clip);
        }
        while (preloads.TryDequeue(out var clip))
        {
            if (!clip.IsRequested)
                request(clip);
        }
    }

    void request(AudioClip clip)
    {
        clip.IsRequested = true;
        loading = loading.ContinueWith(_ => load(clip), TaskScheduler.Default);
    }

    void load(AudioClip clip)
    {
        try
        {
            var waveform = clip.Render();
            lock (gate)
            {
                clip.Waveform = waveform;
                releaseIfUnused(clip);
            }

            // A long clip leaves some forty megabytes of scratch, which a game that hardly allocates would keep for hours.
            if (clip.IsTransient)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        catch (Exception failure)
        {
            reportFailure(new InvalidDataException($"The sound \"{clip.Name}\" could not be made.", failure));
        }
    }

    void releaseIfUnused(AudioClip clip)
    {
        if (!clip.IsTransient)
            return;
        foreach (var voice in voices)
        {
            if (voice.Clip == clip)
                return;
        }
        clip.Waveform = null;
        clip.IsRequested = false;
    }
}
