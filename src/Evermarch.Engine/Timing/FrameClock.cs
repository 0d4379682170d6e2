namespace Evermarch.Engine.Timing;

/// <summary>Every clock of one application, sampled once a frame.</summary>
public sealed class FrameClock(TimeProvider provider)
{
    internal static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(1.0 / 3);

    readonly long origin = provider.GetTimestamp();
    TimeSpan elapsed;

    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public double GameTime { get; private set; }
    public double RealTime => elapsed.TotalSeconds;
    public float DeltaTime { get; private set; }
    public float RealDeltaTime { get; private set; }
    public DateTime UtcNow { get; private set; } = provider.GetUtcNow().UtcDateTime;
    public TimeZoneInfo Zone => provider.LocalTimeZone;

    /// <summary>The time that has passed and that no frame has covered yet.</summary>
    internal TimeSpan Pending => provider.GetElapsedTime(origin) - elapsed;

    internal TimeSpan WallClockGap => provider.GetUtcNow().UtcDateTime - UtcNow;

    internal void Advance(TimeSpan step)
    {
        var seconds = Math.Min(step.TotalSeconds, LongestStep.TotalSeconds);
        Frame++;
        elapsed += step;
        GameTime += seconds * Scale;
        RealDeltaTime = (float)seconds;
        DeltaTime = (float)(seconds * Scale);
        UtcNow = provider.GetUtcNow().UtcDateTime;
    }
}
