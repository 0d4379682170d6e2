namespace Evermarch.Game.Data;

/// <summary>A status total. It is refilled in place, so whoever holds it sees the new values.</summary>
public sealed class StatusBaseEntry : StatusBase
{
    public StatusBaseEntry() { }

    public StatusBaseEntry(StatusBase value) => SetValue(value);

    public void SetValue(StatusBase value) => CopyStats(value);
}
