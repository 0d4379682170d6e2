namespace Evermarch.Engine.Particles;

/// <summary>One moment of one showing of an effect. The same playback always draws the same picture.</summary>
public readonly record struct Playback(double Time, uint Seed)
{
    /// <summary>Nothing is born after this.</summary>
    public double StopTime { get; init; } = double.PositiveInfinity;

    public Color Tint { get; init; } = Color.White;

    /// <summary>Draws the emitters that lie behind the figures in place of the others.</summary>
    public bool IsBehind { get; init; }

    internal Trail? Trail { get; init; }
    internal float PixelsPerUnit { get; init; }

    /// <summary>A seed that depends on both numbers and resembles neither.</summary>
    internal static uint Mix(uint seed, uint salt)
    {
        var bits = seed + (salt + 1) * 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
