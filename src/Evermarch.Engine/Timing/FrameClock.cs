namespace Evermarch.Engine.Timing;

/// <summary>
/// Every clock of one application, sampled once a frame. The clocks count whole ticks, so that frames add up exactly: five
/// frames of 0.02 s are 0.1 s, and a wait of 0.1 s ends on the fifth.
/// </summary>
public sealed class FrameClock(TimeProvider provider)
{
    internal static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(1.0 / 3);

    // Longer than any wait can be meant: past it a duration counts as for ever.
    static readonly float LongestSeconds = (float)TimeSpan.FromDays(10_000).TotalSeconds;

    readonly long origin = provider.GetTimestamp();

    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;

    /// <summary>Game time since the start.</summary>
    public TimeSpan GameElapsed { get; private set; }

    /// <summary>Real time since the start.</summary>
    public TimeSpan RealElapsed { get; private set; }

    /// <summary>The game time that this frame covers.</summary>
    public TimeSpan GameStep { get; private set; }

    /// <summary>The real time that this frame covers, at most a third of a second.</summary>
    public TimeSpan RealStep { get; private set; }

    public double GameTime => GameElapsed.TotalSeconds;
    public double RealTime => RealElapsed.TotalSeconds;
    public float DeltaTime => (float)GameStep.TotalSeconds;
    public float RealDeltaTime => (float)RealStep.TotalSeconds;
    public DateTime UtcNow { get; private set; } = provider.GetUtcNow().UtcDateTime;
    public TimeZoneInfo Zone => provider.LocalTimeZone;

    /// <summary>The time that has passed and that no frame has covered yet.</summary>
    internal TimeSpan Pending => provider.GetElapsedTime(origin) - RealElapsed;

    internal TimeSpan WallClockGap => provider.GetUtcNow().UtcDateTime - UtcNow;

    /// <summary>
    /// Seconds as whole ticks. A float holds seven digits, and it is read as the decimal that it was written as: 0.1f is a
    /// shade above a tenth, and taken bit for bit it would fall due a tick after the frame at 0.1 s.
    /// </summary>
    public static TimeSpan Span(float seconds) =>
        Math.Abs(seconds) < LongestSeconds
            ? TimeSpan.FromTicks((long)Math.Round((decimal)seconds * TimeSpan.TicksPerSecond))
            : float.IsNegative(seconds) ? TimeSpan.MinValue : TimeSpan.MaxValue;

    internal TimeSpan Now(bool inRealTime) => inRealTime ? RealElapsed : GameElapsed;

    /// <summary>The rule of every timed wait: it is over on the first frame at or past its time.</summary>
    internal bool HasPassed(TimeSpan span, TimeSpan since, bool inRealTime) => Now(inRealTime) - since >= span;

    internal void Advance(TimeSpan step)
    {
        Frame++;
        RealStep = step < LongestStep ? step : LongestStep;
        GameStep = RealStep * Scale;
        RealElapsed += step;
        GameElapsed += GameStep;
        UtcNow = provider.GetUtcNow().UtcDateTime;
    }
}
