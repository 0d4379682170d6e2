/*
 * Turns the laid-out lines into positioned glyph blobs and draws them, outlines first. Draw calls
 * build only when the area's size, the font size or the alignment differs from builtFor, which the
 * Text setter also clears. Blob positions are relative to the area's corner and colours are
 * applied while drawing, so moving, fading or recolouring a text needs no new blobs.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Evermarch.Engine.Drawing;

public sealed partial class TextBlock
{
    // Words tagged with a darker colour would sink into a dark panel or outline, so they are lightened to this.
    const float DarkestTag = 0.55f;

    /// <summary>
    /// This object owns the blobs, and build disposes them before it makes others. A null colour
    /// means the one passed to Draw.
    /// </summary>
    readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    (SKSize Area, float FontSize, Vector2 Alignment) builtFor;
    float builtSize;

    /// <summary>Draws it inside an area given in pixels, shrunk to fit. On the field, scale the canvas first.</summary>
    public void Draw(DrawContext context, SKRect area, Color color)
    {
        if (Text.Length == 0)
            return;

        // Rounding to a tenth of a pixel keeps tiny differences in a computed area from causing a
        // rebuild.
        var wanted = (new SKSize(MathF.Round(area.Width, 1), MathF.Round(area.Height, 1)), FontSize, Alignment);
        if (builtFor != wanted)
            build(area.Size);
        builtFor = wanted;

        if (Outline > 0)
        {
            // A stroke is centred on the letter's edge, so it is twice as wide as its reach: 0.1
            // at size 20 gives a stroke of 4, of which 2 show outside.
            var paint = context.Stroke(OutlineColor.WithAlpha(OutlineColor.A * color.A), 2 * Outline * builtSize);
            foreach (var run in runs)
                context.Canvas.DrawText(run.Blob, area.Left, area.Top, paint);
        }
        foreach (var run in runs)
        {
            var shade = run.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            context.Canvas.DrawText(run.Blob, area.Left, area.Top, context.Fill(shade));
        }
    }

    void build(SKSize area)
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();

        // This also refills lines for the size it returns, so it must come before they are read.
        // There is at least one line, even for an empty layout.
        builtSize = sizeThatFits(area);
        var pitch = builtSize * LineHeight;
        // At size 13 the pitch is 16.25, so a height of 50 shows 3 lines. One line is shown
        // however low the area is.
        var shown = Math.Clamp((int)((area.Height + 0.5f) / pitch), 1, lines.Count);
        var top = (area.Height - shown * pitch) * Alignment.Y;
        for (var i = 0; i < shown; i++)
            buildLine(lines[i], area.Width, top + i * pitch + builtSize * Baseline,
                isCutShort: i == shown - 1 && shown < lines.Count);
    }

    void buildLine(Line line, float areaWidth, float baseline, bool isCutShort)
    {
        var shown = CollectionsMarshal.AsSpan(letters)[line.Start..line.End];
        var width = line.Width * builtSize;
        if (isCutShort || width > areaWidth + 0.5f)
            shown = withEllipsis(shown, ref width, areaWidth);

        var x = (areaWidth - width) * Alignment.X;
        while (!shown.IsEmpty)
        {
            // A blob has one face and one colour, so the line is split wherever either changes.
            var length = 1;
            while (length < shown.Length
                && shown[length].Color == shown[0].Color && shown[length].Glyph.Face == shown[0].Glyph.Face)
                length++;
            addRun(shown[..length], ref x, baseline);
            shown = shown[length..];
        }
    }

    Letter[] withEllipsis(Span<Letter> shown, ref float width, float areaWidth)
    {
        var dot = new Letter('.', Fonts.GlyphOf('.'), shown.IsEmpty ? null : shown[^1].Color);
        // The dots are counted first, then letters go from the end until the rest fits: 90 wide
        // plus 15 of dots in 100 loses a last letter of 10. In a very narrow area the dots alone
        // remain, even if they stick out.
        width += 3 * dot.Glyph.Advance * builtSize;
        for (; width > areaWidth && !shown.IsEmpty; shown = shown[..^1])
            width -= shown[^1].Glyph.Advance * builtSize;
        return [.. shown, dot, dot, dot];
    }

    void addRun(ReadOnlySpan<Letter> run, ref float x, float baseline)
    {
        using var font = Fonts.Create(run[0].Glyph.Face, builtSize);
        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocateRawHorizontalRun(font, run.Length, baseline);
        for (var i = 0; i < run.Length; i++)
        {
            buffer.Glyphs[i] = run[i].Glyph.Id;
            // Positions come from the same advances that measured the line, and x carries on into
            // the next run.
            buffer.Positions[i] = x;
            x += run[i].Glyph.Advance * builtSize;
        }
        if (builder.Build() is { } blob)
            runs.Add((blob, run[0].Color?.Lightened(DarkestTag)));
    }
}
