namespace Evermarch.Engine.Skeletons;

/// <summary>One playing of a clip. Once it has been replaced it will be used for another, so do not keep it.</summary>
public sealed class TrackEntry
{
    public Clip Animation { get; private set; } = null!;

    public bool Loop { get; private set; }

    /// <summary>Seconds into the present loop. Setting it skips the events in between.</summary>
    public float TrackTime
    {
        get => Time;
        set
        {
            Time = Math.Clamp(value, 0, Animation.Duration);
            NextEvent = 0;
            while (Time > 0 && NextEvent < Animation.Events.Length && Animation.Events[NextEvent].Time <= Time)
                NextEvent++;
        }
    }

    public float TimeScale { get; set; } = 1;

    public bool IsComplete { get; internal set; }

    internal float Time { get; set; }

    internal int NextEvent { get; set; }

    internal TrackEntry Begin(Clip animation, bool loop)
    {
        (Animation, Loop) = (animation, loop);
        (TrackTime, TimeScale, IsComplete) = (0, 1, false);
        return this;
    }

    /// <summary>Where in the clip the entry was some seconds ago.</summary>
    internal float TimeBefore(float seconds)
    {
        var time = Time - seconds * TimeScale;
        return time >= 0 ? time : Loop ? time % Animation.Duration + Animation.Duration : 0;
    }
}
