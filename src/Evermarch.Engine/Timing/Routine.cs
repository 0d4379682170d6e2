/*
 * Runs routines as iterators that yield a Wait at each pause. Start runs one at once up to its
 * first pause; later Step resumes those whose wait is over, and EndFrame those that wait for the
 * frame's end, before dropping the finished ones. Nested iterators run inside the same Routine.
 */
namespace Evermarch.Engine.Timing;

/// <summary>The handle of a timed routine.</summary>
public sealed class Routine
{
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    TimeSpan waitStart;
    long waitFrame;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(FrameClock clock)
    {
        if (IsRunning && !WaitsForEndOfFrame && clock.Frame > waitFrame)
            run(clock, checkWaitFirst: true);
    }

    internal void Resume(FrameClock clock) => run(clock, checkWaitFirst: false);

    void run(FrameClock clock, bool checkWaitFirst)
    {
        try
        {
            if (checkWaitFirst && !isWaitOver(clock))
                return;
            while (IsRunning && !stepToWait(clock)) { }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    // False when the routine can go straight on.
    bool stepToWait(FrameClock clock)
    {
        if (!steps.MoveNext())
        {
            // A finished inner iterator hands back to its caller within the same frame; only the
            // outermost ends the routine.
            if (callers is { Count: > 0 })
                steps = callers.Pop();
            else
                Stop();
            return false;
        }

        wait = steps.Current;
        if (wait.Subject is IEnumerator<Wait> inner)
        {
            (callers ??= []).Push(steps);
            steps = inner;
            return false;
        }

        (waitFrame, waitStart) = (clock.Frame, clock.Now(wait.Kind == WaitKind.RealTime));
        // A wait without a subject pauses even for zero seconds, whereas a condition already true
        // or a routine already finished lets the steps go on in this frame.
        return wait.Subject is null || !isWaitOver(clock);
    }

    bool isWaitOver(FrameClock clock) => wait.Kind switch
    {
        WaitKind.GameTime or WaitKind.RealTime => clock.HasPassed(wait.Duration, waitStart, wait.Kind == WaitKind.RealTime),
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
        _ => true,
    };
}

/// <summary>The running routines, resumed in the order in which they started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine, FrameClock clock)
    {
        routines.Add(routine);
        routine.Resume(clock);
    }

    public void Step(FrameClock clock)
    {
        // A routine started during this pass is reached too, but its wait was set in this frame,
        // so it stays paused.
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(clock);
    }

    public void EndFrame(FrameClock clock)
    {
        // The count is taken beforehand, so a routine started here that waits for the frame's end
        // resumes at the next one's.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                routines[i].Resume(clock);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
