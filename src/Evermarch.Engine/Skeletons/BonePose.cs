using SkiaSharp;

namespace Evermarch.Engine.Skeletons;

/// <summary>How a bone differs from its rest: a shift in pixels, a clockwise turn in degrees, a stretch and an opacity.</summary>
public readonly record struct BonePose(float X, float Y, float Turn, float ScaleX, float ScaleY, float Alpha)
{
    public static readonly BonePose Rest = new(0, 0, 0, 1, 1, 1);

    /// <summary>No change at all: where the strength of a wave starts from.</summary>
    public static readonly BonePose Zero = default;

    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) => new(
        float.Lerp(from.X, to.X, amount),
        float.Lerp(from.Y, to.Y, amount),
        float.Lerp(from.Turn, to.Turn, amount),
        float.Lerp(from.ScaleX, to.ScaleX, amount),
        float.Lerp(from.ScaleY, to.ScaleY, amount),
        float.Lerp(from.Alpha, to.Alpha, amount));

    public BonePose Plus(in BonePose change, float weight) => new(
        X + change.X * weight,
        Y + change.Y * weight,
        Turn + change.Turn * weight,
        ScaleX + change.ScaleX * weight,
        ScaleY + change.ScaleY * weight,
        Alpha + change.Alpha * weight);

    public SKMatrix About(SKPoint pivot)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Turn));
        float xx = cos * ScaleX, xy = -sin * ScaleY, yx = sin * ScaleX, yy = cos * ScaleY;
        return new SKMatrix(
            xx, xy, pivot.X + X - xx * pivot.X - xy * pivot.Y,
            yx, yy, pivot.Y + Y - yx * pivot.X - yy * pivot.Y,
            0, 0, 1);
    }
}
