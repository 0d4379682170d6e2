namespace Evermarch.Engine.Audio;

/// <summary>A named sound, made on a background thread when it is first about to be heard.</summary>
public sealed class AudioClip(string name, Func<Waveform> render)
{
    public string Name { get; } = name;

    /// <summary>Set for long clips: their samples are let go as soon as nothing plays them.</summary>
    public bool IsTransient { get; init; }

    /// <summary>Each one-shot is detuned by up to this share, so that a repeated sound does not drum on one pitch.</summary>
    public float PitchSpread { get; init; }

    // Both are guarded by the mixer's lock.
    internal Waveform? Waveform { get; set; }
    internal bool IsRequested { get; set; }

    public Waveform Render() => render();

    public override string ToString() => Name;
}
