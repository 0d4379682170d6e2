namespace Evermarch.Engine.Timing;

/// <summary>
/// One wait in game time that can be set again and again without allocating. Like a routine's wait it ends on the first
/// later frame at or past its time; like a tween it outlives its object's deactivation.
/// </summary>
public sealed class Alarm
{
    readonly Action ring;
    readonly Tween watch;
    TimeSpan wait, setAt;
    long setFrame;

    public Alarm(Action ring)
    {
        this.ring = ring;
        watch = new Tween(float.PositiveInfinity, _ => ringIfDue());
    }

    /// <summary>Starts the wait, in place of one that is running.</summary>
    public void Set(float seconds)
    {
        var clock = Application.Current.Clock;
        (wait, setAt, setFrame) = (FrameClock.Span(seconds), clock.GameElapsed, clock.Frame);
        watch.Restart();
    }

    public void Cancel() => watch.Kill();

    void ringIfDue()
    {
        var clock = Application.Current.Clock;
        if (clock.Frame == setFrame || !clock.HasPassed(wait, setAt, inRealTime: false))
            return;

        watch.Kill();
        ring();
    }
}
