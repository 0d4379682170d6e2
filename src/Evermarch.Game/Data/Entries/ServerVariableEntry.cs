/*
 * Holds the event windows and the store's gem ratio, overwritten together by SetValue, so a holder
 * of this object sees the new values. The checks without a parameter ask about the present moment,
 * so their answers can change between two updates.
 */
namespace Evermarch.Game.Data;

/// <summary>The database's own copy of the server's events, updated in place.</summary>
public sealed class ServerVariableEntry : ServerEvents
{
    public ServerVariableEntry() { }

    public ServerVariableEntry(ServerVariable value) => SetValue(value);

    public void SetValue(ServerVariable value)
    {
        EventDoubleSpeedTimeStart = value.EventDoubleSpeedTimeStart;
        EventDoubleSpeedPeriod = value.EventDoubleSpeedPeriod;
        EventTripleSpeedTimeStart = value.EventTripleSpeedTimeStart;
        EventTripleSpeedPeriod = value.EventTripleSpeedPeriod;
        EventAutoLevelUpTimeStart = value.EventAutoLevelUpTimeStart;
        EventAutoLevelUpPeriod = value.EventAutoLevelUpPeriod;
        StoreGemRatio = value.StoreGemRatio;
    }

    /// <summary>
    /// The argument selects the inherited overload that takes a time, so this does not call itself.
    /// </summary>
    public bool IsEventDoubleSpeedEnabled() => IsEventDoubleSpeedEnabled(Time.UtcNow);

    public bool IsEventTripleSpeedEnabled() => IsEventTripleSpeedEnabled(Time.UtcNow);

    public bool IsEventAutoLevelUpEnabled() => IsEventAutoLevelUpEnabled(Time.UtcNow);
}
