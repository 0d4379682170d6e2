namespace Evermarch.Game.Platform;

/// <summary>A desktop counts as always full.</summary>
public sealed class LocalBattery : IBattery
{
    public float Level => 100;
}
