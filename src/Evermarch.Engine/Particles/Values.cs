using System.Text.Json.Serialization;

namespace Evermarch.Engine.Particles;

/// <summary>What each particle draws its own value from. Written as a number or as <c>[least, most]</c>.</summary>
[JsonConverter(typeof(SpreadConverter))]
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float At(float share) => float.Lerp(Least, Most, share);
}

/// <summary>A value over a particle's life. Written as a number or as a list of evenly spaced keys.</summary>
[JsonConverter(typeof(CurveConverter))]
public sealed class Curve(params float[] keys)
{
    public static readonly Curve One = new(1);

    public float Peak { get; } = keys.Max();

    public float At(float progress)
    {
        var (index, blend) = Locate(keys.Length, progress);
        return blend == 0 ? keys[index] : float.Lerp(keys[index], keys[index + 1], blend);
    }

    internal static (int Index, float Blend) Locate(int keyCount, float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (keyCount - 1);
        return ((int)place, place - (int)place);
    }
}

/// <summary>Evenly spaced colours. Written as one text: <c>"#ffffff #ffd040"</c>.</summary>
[JsonConverter(typeof(GradientConverter))]
public sealed class Gradient(params Color[] keys)
{
    public static readonly Gradient White = new(Color.White);

    public Color At(float progress)
    {
        var (index, blend) = Curve.Locate(keys.Length, progress);
        return blend == 0 ? keys[index] : Color.Lerp(keys[index], keys[index + 1], blend);
    }

    /// <summary>One of the keys, unmixed, for a share from 0 up to 1.</summary>
    public Color Pick(float share) => keys[(int)(share * keys.Length)];
}
