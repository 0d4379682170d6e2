using System.Collections.Concurrent;
using SkiaSharp;

namespace Evermarch.Engine.Drawing;

/// <summary>One character's shape in one of the faces, and its width at size 1.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>The faces in <c>content/fonts</c>. Each character comes from the first, by file name, that has it.</summary>
static class Fonts
{
    const float MeasuringSize = 100;

    // These come from the last face. In the first, "4,954" is easily taken for "4.95a", and an apostrophe splits its word.
    static readonly int[] Punctuation = ['.', ',', ':', ';', '\'', '-'];

    static readonly Lazy<SKTypeface[]> Faces = new(() =>
        [.. Content.Files("fonts", "*.?tf").Select(file => SKTypeface.FromFile(Content.PathOf(file)))]);

    static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();

    public static Glyph GlyphOf(int codePoint) => Glyphs.GetOrAdd(codePoint, static codePoint => find(codePoint) ?? GlyphOf('?'));

    // Glyphs keep to whole pixels across the line, or a text that rises would have them rasterised and uploaded anew for
    // every fraction of a pixel that it passes through, both across and along.
    public static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = true };

    static Glyph? find(int codePoint)
    {
        foreach (var face in Punctuation.Contains(codePoint) ? Faces.Value.Reverse() : Faces.Value)
        {
            using var font = Create(face, MeasuringSize);
            if (font.GetGlyph(codePoint) is var id and not 0)
                return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
        }
        return null;
    }
}
