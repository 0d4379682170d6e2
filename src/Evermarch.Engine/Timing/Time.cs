namespace Evermarch.Engine.Timing;

/// <summary>The running application's clocks, as they stood at the start of this frame.</summary>
public static class Time
{
    /// <summary>The game speed: game time passes this many times as fast as real time.</summary>
    public static float Scale
    {
        get => clock.Scale;
        set => clock.Scale = value;
    }

    public static long Frame => clock.Frame;

    /// <summary>Game seconds since the start.</summary>
    public static double GameTime => clock.GameTime;

    /// <summary>Real seconds since the start.</summary>
    public static double RealTime => clock.RealTime;

    public static float DeltaTime => clock.DeltaTime;
    public static float RealDeltaTime => clock.RealDeltaTime;

    /// <summary>The same clocks to the tick, for sums and comparisons that must come out exact.</summary>
    public static TimeSpan GameElapsed => clock.GameElapsed;

    public static TimeSpan RealElapsed => clock.RealElapsed;
    public static TimeSpan GameStep => clock.GameStep;
    public static TimeSpan RealStep => clock.RealStep;

    public static DateTime UtcNow => clock.UtcNow;
    public static DateTime LocalNow => ToLocal(UtcNow);
    public static TimeSpan UtcOffset => clock.Zone.GetUtcOffset(UtcNow);

    static FrameClock clock => Application.Current.Clock;

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), clock.Zone);
}
