namespace Evermarch.Engine.Timing;

/// <summary>The pace of a change over its time.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutSine, InBack, OutBack, OutElastic }

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far the change has come at the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        _ => t,
    };
}
