/*
 * Holds colours as floats and makes bytes of them only on conversion to SKColor. Mixing and
 * multiplying do not clamp, so a channel may leave the range from 0 to 1 until toByte brings it
 * back.
 */
using System.Globalization;
using SkiaSharp;

namespace Evermarch.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>How light it looks, from 0 to 1.</summary>
    public float Brightness => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>From RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        // The length is checked after the '#' is gone, so short forms such as #FFF are refused.
        // The hex style alone also refuses spaces and signs.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // For 11223380, the shift leaves 112233 and the low byte 0x80 gives an alpha of 128 / 255,
        // about 0.5.
        color = text.Length == 6 ? Rgb(bits) : Rgb(bits >> 8, (bits & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// An amount outside 0 to 1 runs on past the end colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) =>
        new(toByte(color.R), toByte(color.G), toByte(color.B), toByte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Mixed with as much white as it takes to be at least that bright.</summary>
    public Color Lightened(float brightness) =>
        Brightness >= brightness ? this : Lerp(this, White.WithAlpha(A), (brightness - Brightness) / (1 - Brightness));

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte: 0.5 becomes 128, and 1 becomes
    /// 255.5, cut to 255. A channel read from hex thus returns to the same byte.
    /// </summary>
    static byte toByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
