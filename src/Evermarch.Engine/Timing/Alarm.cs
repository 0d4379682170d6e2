namespace Evermarch.Engine.Timing;

/// <summary>
/// One wait in game time that can be set again and again without allocating. Like a routine's wait it ends on the first
/// frame strictly past its time; like a tween it outlives its object's deactivation.
/// </summary>
public sealed class Alarm
{
    readonly Action ring;
    readonly Tween watch;
    double dueTime;

    public Alarm(Action ring)
    {
        this.ring = ring;
        watch = new Tween(float.PositiveInfinity, _ => ringIfDue());
    }

    /// <summary>Starts the wait, in place of one that is running.</summary>
    public void Set(float seconds)
    {
        dueTime = Time.GameTime + seconds;
        watch.Restart();
    }

    public void Cancel() => watch.Kill();

    void ringIfDue()
    {
        if (Time.GameTime <= dueTime)
            return;

        watch.Kill();
        ring();
    }
}
