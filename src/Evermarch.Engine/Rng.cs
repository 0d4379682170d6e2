namespace Evermarch.Engine;

/// <summary>The running application's random numbers. Drawing never takes any, so a seed repeats a run.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Application.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> to just below <paramref name="max"/>; the minimum for an empty range.</summary>
    public static int Range(int min, int max) => max <= min ? min : Application.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
