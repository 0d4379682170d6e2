using System.Runtime.InteropServices;
using SkiaSharp;

namespace Evermarch.Engine.Skeletons;

/// <summary>
/// Layers of crescents as triangles, with a fringe a pixel wide that fades out, drawn together in one draw. Filled as a
/// path, each crescent would be rendered into a multisampled mask and resolved before it could be drawn, and the frame
/// would wait for the driver twice.
/// </summary>
/// <param name="samples">How many points each curve of a crescent has.</param>
/// <param name="layers">How many crescents lie one on the other.</param>
public sealed unsafe partial class CrescentMesh(int samples, int layers)
{
    // Across a crescent: the edge of the fringe beyond the outer curve, the outer curve, the inner edge, the edge of the
    // fringe within it.
    const int Across = 4;

    const string Skia = "libSkiaSharp";

    readonly SKPoint[] positions = new SKPoint[layers * samples * Across];
    readonly SKColor[] colours = new SKColor[layers * samples * Across];
    readonly ushort[] indices = triangulate(samples, layers);

    /// <summary>
    /// Lays one crescent: from the outer curve, a breadth of the way to the inner one, which it reaches only at the end.
    /// </summary>
    /// <param name="fringe">How far a pixel is, in the canvas's units.</param>
    public void Lay(int layer, ReadOnlySpan<SKPoint> inner, ReadOnlySpan<SKPoint> outer, float breadth, SKColor colour,
        float fringe)
    {
        var first = layer * samples * Across;
        for (var i = 0; i < samples; i++)
        {
            var depth = breadth * MathF.Pow(i / (samples - 1f), 1.5f);
            var across = inner[i] - outer[i];
            var length = across.Length;
            var towardsInner = length > 0 ? new SKPoint(across.X / length, across.Y / length) : SKPoint.Empty;
            var edge = outer[i] + scaled(towardsInner, depth * length);

            // Each edge fades out over a pixel, half of it inside, as smoothing would draw it. Where the crescent is
            // thinner than that, its middle is a line, as faint as the crescent is thin.
            var width = depth * length;
            var (fade, inset) = (scaled(towardsInner, fringe / 2), scaled(towardsInner, Math.Min(fringe, width) / 2));
            var body = colour.WithAlpha((byte)(colour.Alpha * Math.Min(1, width / fringe)));

            var at = first + i * Across;
            (positions[at], positions[at + 1], positions[at + 2], positions[at + 3]) =
                (outer[i] - fade, outer[i] + inset, edge - inset, edge + fade);
            (colours[at], colours[at + 1], colours[at + 2], colours[at + 3]) =
                (colour.WithAlpha(0), body, body, colour.WithAlpha(0));
        }
    }

    /// <summary>Draws the layers in order, tinted by the paint's colour.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        // The drawing library's own call for arrays wraps the copy in an object that it never disposes of: a few kilobytes
        // of every frame's triangles would wait for a collection, which a quiet battle may not make for minutes. The draw
        // holds the copy for as long as the GPU needs it.
        fixed (SKPoint* at = positions)
        fixed (SKColor* colour = colours)
        fixed (ushort* index = indices)
        {
            var vertices = sk_vertices_make_copy(SKVertexMode.Triangles, positions.Length, at, null, colour, indices.Length,
                index);
            sk_canvas_draw_vertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            sk_vertices_unref(vertices);
        }
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    [LibraryImport(Skia)]
    private static partial nint sk_vertices_make_copy(SKVertexMode mode, int vertexCount, SKPoint* positions,
        SKPoint* textureCoordinates, SKColor* colours, int indexCount, ushort* indices);

    [LibraryImport(Skia)]
    private static partial void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode blend, nint paint);

    [LibraryImport(Skia)]
    private static partial void sk_vertices_unref(nint vertices);

    static SKPoint scaled(SKPoint direction, float length) => new(direction.X * length, direction.Y * length);

    // Between each two neighbouring points of a curve, three quads: the outer fringe, the body and the inner fringe.
    static ushort[] triangulate(int samples, int layers)
    {
        var indices = new List<ushort>();
        for (var layer = 0; layer < layers; layer++)
        {
            for (var i = 0; i + 1 < samples; i++)
            {
                var here = (layer * samples + i) * Across;
                var next = here + Across;
                for (var band = 0; band + 1 < Across; band++)
                    indices.AddRange([(ushort)(here + band), (ushort)(here + band + 1), (ushort)(next + band),
                        (ushort)(here + band + 1), (ushort)(next + band + 1), (ushort)(next + band)]);
            }
        }
        return [.. indices];
    }
}
