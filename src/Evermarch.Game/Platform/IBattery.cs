namespace Evermarch.Game.Platform;

/// <summary>The device's battery.</summary>
public interface IBattery
{
    /// <summary>The charge in percent.</summary>
    float Level { get; }
}
