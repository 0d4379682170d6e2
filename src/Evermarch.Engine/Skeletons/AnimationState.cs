namespace Evermarch.Engine.Skeletons;

/// <summary>Plays one clip at a time and raises its events. It only counts time: nothing here computes a pose.</summary>
public sealed class AnimationState(Rig? rig = null)
{
    const float BlendSeconds = 0.11f;

    readonly TrackEntry[] entries = [new(), new(), new(), new()];
    TrackEntry? lastAdvanced;
    float secondsInClip;

    public event Action<TrackEntry, ClipEvent>? Event;

    /// <summary>Raised at the end of a clip and of every loop, but never for a clip that was replaced before.</summary>
    public event Action<TrackEntry>? Complete;

    public TrackEntry? Current { get; private set; }

    /// <summary>The clip that the figure is still blending out of.</summary>
    internal TrackEntry? Previous { get; private set; }

    /// <summary>Changes whenever the pose may have.</summary>
    internal int Version { get; private set; }

    internal float Age { get; private set; }

    /// <exception cref="KeyNotFoundException">The rig has no such clip.</exception>
    public TrackEntry SetAnimation(string name, bool loop)
    {
        if (rig is null || !rig.Clips.TryGetValue(name, out var clip))
            throw new KeyNotFoundException($"The rig '{rig?.Name}' has no clip '{name}'.");

        // A clip that was never advanced was never seen, so the blend still starts from the one before it.
        if (secondsInClip > 0)
            Previous = Current;
        secondsInClip = 0;
        Version++;
        return Current = spareEntry().Begin(clip, loop);
    }

    /// <summary>Moves on by some seconds, however many, and raises all that it passes in order.</summary>
    public void Advance(float seconds)
    {
        if (Current is not { } entry || !(seconds > 0))
            return;

        lastAdvanced = entry;
        Age += seconds;
        secondsInClip += seconds;
        Version++;
        var remaining = seconds * entry.TimeScale;
        while (entry == Current && !entry.IsComplete && remaining > 0 && float.IsFinite(remaining))
            remaining = playUpToNextStop(entry, remaining);
    }

    internal void Reset(Rig? newRig)
    {
        rig = newRig;
        Current = Previous = null;
        secondsInClip = 0;
        Version++;
    }

    /// <summary>How much of the pose came from the current clip some seconds ago.</summary>
    internal float BlendBefore(float seconds) =>
        Previous is null ? 1 : Math.Clamp((secondsInClip - seconds) / BlendSeconds, 0, 1);

    // A handler may change the clip more than once while the entry that raised its event is still being stepped.
    TrackEntry spareEntry()
    {
        var index = 0;
        while (entries[index] == Current || entries[index] == Previous || entries[index] == lastAdvanced)
            index++;
        return entries[index];
    }

    /// <summary>Stopping at each event lets its handler find the anchors where the strike put them.</summary>
    float playUpToNextStop(TrackEntry entry, float remaining)
    {
        var clip = entry.Animation;
        var next = entry.NextEvent < clip.Events.Length ? clip.Events[entry.NextEvent] : null;
        var stop = next?.Time ?? clip.Duration;
        Version++;
        if (entry.Time + remaining < stop)
        {
            entry.Time += remaining;
            return 0;
        }

        remaining -= stop - entry.Time;
        entry.Time = stop;
        if (next is not null)
        {
            entry.NextEvent++;
            Event?.Invoke(entry, next);

            // A step that ends exactly here still owes whatever else falls on this moment.
            return Math.Max(remaining, float.Epsilon);
        }

        if (entry.Loop)
            entry.TrackTime = 0;
        else
            entry.IsComplete = true;
        Complete?.Invoke(entry);
        return remaining;
    }
}
