namespace Evermarch.Rules.Data;

/// <summary>The server's timed events. Starts are UTC ticks, periods are seconds.</summary>
public abstract class ServerEvents
{
    public long EventDoubleSpeedTimeStart { get; set; }
    public long EventDoubleSpeedPeriod { get; set; }
    public long EventTripleSpeedTimeStart { get; set; }
    public long EventTripleSpeedPeriod { get; set; }
    public long EventAutoLevelUpTimeStart { get; set; }
    public long EventAutoLevelUpPeriod { get; set; }
    public long StoreGemRatio { get; set; }

    public bool IsEventDoubleSpeedEnabled(DateTime utcNow) => runs(EventDoubleSpeedTimeStart, EventDoubleSpeedPeriod, utcNow);

    public bool IsEventTripleSpeedEnabled(DateTime utcNow) => runs(EventTripleSpeedTimeStart, EventTripleSpeedPeriod, utcNow);

    public bool IsEventAutoLevelUpEnabled(DateTime utcNow) => runs(EventAutoLevelUpTimeStart, EventAutoLevelUpPeriod, utcNow);

    // Only the end matters: the server names an event once it has begun, and a slow device clock must not hide it.
    static bool runs(long start, long period, DateTime utcNow) =>
        period > 0 && start + (Int128)period * TimeSpan.TicksPerSecond > utcNow.Ticks;
}

/// <summary>The server's events and balancing values, as it sends them.</summary>
public sealed class ServerVariable : ServerEvents
{
    public long GoldLevelThreshold { get; set; } = 1000;
}
