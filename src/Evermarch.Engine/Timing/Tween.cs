namespace Evermarch.Engine.Timing;

/// <summary>
/// A change spread over time, in game time unless told otherwise. It outlives its object's deactivation: whoever starts
/// it kills it. One that is kept and restarted allocates nothing.
/// </summary>
public sealed partial class Tween
{
    readonly Action<float> apply;
    Action? capture, started, updated, completed;
    Ease ease = Ease.OutQuad;
    TimeSpan lap, delay, gameStart, realStart;
    bool usesRealTime, goesBack, hasStarted;

    /// <summary>A tween at rest, for <see cref="Restart"/>. It hands the eased progress, 0 to 1, to its action.</summary>
    public Tween(float duration, Action<float> apply) => (Duration, this.apply) = (duration, apply);

    public float Duration
    {
        get;
        set => (field, lap) = (value, FrameClock.Span(value));
    }

    public bool IsPlaying { get; private set; }

    internal object? Target { get; private set; }
    internal bool IsScheduled { get; set; }

    public Tween Eased(Ease value) { ease = value; return this; }
    public Tween Delayed(float seconds) { delay = FrameClock.Span(seconds); return this; }
    public Tween InRealTime() { usesRealTime = true; return this; }

    /// <summary>Runs back to the start afterwards, taking the duration again.</summary>
    public Tween AndBack() { goesBack = true; return this; }

    /// <summary>Names what it moves, for <see cref="KillAll"/>.</summary>
    public Tween On(object target) { Target = target; return this; }

    public Tween OnStart(Action action) { started += action; return this; }
    public Tween OnUpdate(Action action) { updated += action; return this; }
    public Tween OnComplete(Action action) { completed += action; return this; }

    /// <summary>
    /// Plays it from the beginning, also after it has completed or been killed. Like a timed wait, it counts from now and
    /// completes on the first frame at or past its end.
    /// </summary>
    public Tween Restart()
    {
        var application = Application.Current;
        (gameStart, realStart) = (application.Clock.GameElapsed, application.Clock.RealElapsed);
        (hasStarted, IsPlaying) = (false, true);
        application.Tweens.Add(this);
        return this;
    }

    /// <summary>Stops it where it is, without its completion.</summary>
    public void Kill() => IsPlaying = false;

    public static void KillAll(object target) => Application.Current.Tweens.Kill(target);

    internal void Step(FrameClock clock)
    {
        var running = clock.Now(usesRealTime) - (usesRealTime ? realStart : gameStart) - delay;
        if (running < TimeSpan.Zero)
            return;
        if (!hasStarted)
            begin();

        var isOver = running >= lap && (!goesBack || running - lap >= lap);
        var progress = isOver ? goesBack ? 2 : 1 : (float)(running / lap);
        apply(ease.At(progress > 1 ? 2 - progress : progress));
        updated?.Invoke();
        if (!isOver || !IsPlaying || !hasStarted)
            return;

        IsPlaying = false;
        completed?.Invoke();
    }

    // The starting value is read once, so that a restart repeats the same change.
    void begin()
    {
        hasStarted = true;
        capture?.Invoke();
        capture = null;
        started?.Invoke();
    }
}

/// <summary>The playing tweens.</summary>
sealed class TweenScheduler
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsScheduled)
            tweens.Add(tween);
        tween.IsScheduled = true;
    }

    public void Kill(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Step(FrameClock clock)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsPlaying)
                    tweens[i].Step(clock);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Error(exception);
            }
        }
        tweens.RemoveAll(static tween => !(tween.IsScheduled = tween.IsPlaying));
    }
}
