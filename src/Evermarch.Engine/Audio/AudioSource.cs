namespace Evermarch.Engine.Audio;

/// <summary>Plays one clip, and any number of one-shots over it. It is silent while disabled or inactive.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>The clip or a one-shot is sounding.</summary>
    public bool IsPlaying => App.Audio.IsPlaying(this);

    /// <summary>Resumes the clip if it was paused; otherwise starts it from its beginning.</summary>
    public void Play()
    {
        if (IsRunning && Clip is not null)
            App.Audio.Play(this, Clip);
    }

    public void PlayOneShot(AudioClip? clip)
    {
        if (IsRunning && clip is not null)
            App.Audio.PlayOneShot(this, clip);
    }

    public void Pause() => App.Audio.Pause(this);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop() => App.Audio.Stop(this);

    protected override void OnDisable() => Stop();
}
