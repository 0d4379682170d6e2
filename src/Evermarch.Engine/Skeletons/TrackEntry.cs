namespace Evermarch.Engine.Skeletons;

/// <summary>One playing of a clip.</summary>
public sealed class TrackEntry(Clip animation, bool loop)
{
    public Clip Animation => animation;

    public bool Loop => loop;

    /// <summary>Seconds into the present loop. Setting it skips the events in between.</summary>
    public float TrackTime
    {
        get => Time;
        set
        {
            Time = Math.Clamp(value, 0, animation.Duration);
            NextEvent = 0;
            while (Time > 0 && NextEvent < animation.Events.Length && animation.Events[NextEvent].Time <= Time)
                NextEvent++;
        }
    }

    public float TimeScale { get; set; } = 1;

    public bool IsComplete { get; internal set; }

    internal float Time { get; set; }

    internal int NextEvent { get; set; }

    /// <summary>Where in the clip the entry was some seconds ago.</summary>
    internal float TimeBefore(float seconds)
    {
        var time = Time - seconds * TimeScale;
        return time >= 0 ? time : loop ? time % animation.Duration + animation.Duration : 0;
    }
}
