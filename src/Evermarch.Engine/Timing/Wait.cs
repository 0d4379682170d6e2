namespace Evermarch.Engine.Timing;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, TimeSpan duration = default, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>The end of this frame, or of the next for a routine that is already running at the end of one.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal TimeSpan Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game seconds. Like every timed wait, it ends on the first later frame at or past its time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, FrameClock.Span(seconds));

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, FrameClock.Span(seconds));

    /// <summary>Does not wait at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>The end of a routine that runs on its own.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs the steps as part of this routine: stopping it stops them.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

enum WaitKind { Frame, EndOfFrame, GameTime, RealTime, Condition, Routine, Steps }
