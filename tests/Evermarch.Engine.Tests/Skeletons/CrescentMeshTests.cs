using Evermarch.Engine.Skeletons;
using SkiaSharp;

namespace Evermarch.Engine.Tests.Skeletons;

public sealed class CrescentMeshTests
{
    const int Samples = 20, Size = 160;

    // A blade from 15 to 70 units from the hand, swung through a third of a turn.
    static (SKPoint[] Inner, SKPoint[] Outer) swing()
    {
        var (inner, outer) = (new SKPoint[Samples], new SKPoint[Samples]);
        for (var i = 0; i < Samples; i++)
        {
            var angle = float.Lerp(-0.4f, 1.7f, i / (Samples - 1f));
            var direction = new SKPoint(MathF.Cos(angle), MathF.Sin(angle));
            (inner[i], outer[i]) = (new SKPoint(80 + 15 * direction.X, 40 + 15 * direction.Y),
                new SKPoint(80 + 70 * direction.X, 40 + 70 * direction.Y));
        }
        return (inner, outer);
    }

    // What the mesh stands for: the crescent's outline, filled with smoothing.
    static void fillOutline(SKCanvas canvas, SKPoint[] inner, SKPoint[] outer, float breadth, SKColor colour)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(outer[0]);
        foreach (var point in outer)
            outline.LineTo(point);
        for (var i = Samples - 1; i > 0; i--)
        {
            var depth = breadth * MathF.Pow(i / (Samples - 1f), 1.5f);
            outline.LineTo(float.Lerp(outer[i].X, inner[i].X, depth), float.Lerp(outer[i].Y, inner[i].Y, depth));
        }
        using var path = outline.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawPath(path, paint);
    }

    static SKBitmap draw(float scale, Action<SKCanvas> drawing)
    {
        var bitmap = new SKBitmap(new SKImageInfo((int)(Size * scale), (int)(Size * scale), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        drawing(canvas);
        return bitmap;
    }

    static int[] premultiplied(SKColor c) =>
        [c.Red * c.Alpha / 255, c.Green * c.Alpha / 255, c.Blue * c.Alpha / 255, c.Alpha];

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)] // the fringe stays a pixel wide, in the canvas's pixels
    public void Layers_look_like_their_outlines_filled_with_smoothing(float scale)
    {
        var (inner, outer) = swing();
        (float Breadth, SKColor Colour)[] layers =
            [(1, new SKColor(255, 120, 40, 90)), (0.55f, new SKColor(255, 120, 40, 153)), (0.22f, new SKColor(255, 255, 255, 242))];
        var mesh = new CrescentMesh(Samples, layers.Length);
        for (var layer = 0; layer < layers.Length; layer++)
            mesh.Lay(layer, inner, outer, layers[layer].Breadth, layers[layer].Colour, fringe: 1 / scale);

        using var paint = new SKPaint { Color = SKColors.White };
        using var drawn = draw(scale, canvas => mesh.Draw(canvas, paint));
        using var expected = draw(scale, canvas =>
        {
            foreach (var (breadth, colour) in layers)
                fillOutline(canvas, inner, outer, breadth, colour);
        });

        // Alike wherever the outline is a pixel or more away; near it, they differ by the smoothing alone.
        double difference = 0, covered = 0;
        for (var y = 0; y < drawn.Height; y++)
        {
            for (var x = 0; x < drawn.Width; x++)
            {
                var (a, b) = (premultiplied(drawn.GetPixel(x, y)), premultiplied(expected.GetPixel(x, y)));
                var channels = new[] { a[0] - b[0], a[1] - b[1], a[2] - b[2], a[3] - b[3] };
                difference += channels.Sum(Math.Abs);
                covered += b[3];
            }
        }
        Assert.InRange(difference / 4 / covered, 0, 0.02);

        // Well inside every layer, and well away from all of them.
        var inside = outer[Samples - 2] + new SKPoint((inner[Samples - 2].X - outer[Samples - 2].X) * 0.1f,
            (inner[Samples - 2].Y - outer[Samples - 2].Y) * 0.1f);
        var (x0, y0) = ((int)(inside.X * scale), (int)(inside.Y * scale));
        Assert.InRange(drawn.GetPixel(x0, y0).Alpha - expected.GetPixel(x0, y0).Alpha, -2, 2);
        Assert.True(expected.GetPixel(x0, y0).Alpha > 240);
        Assert.Equal(0, drawn.GetPixel(2, 2).Alpha);
    }

    // A weapon's sweep is drawn every frame of an attack: its triangles must go with the draw, not wait for a collection.
    [Fact]
    public void Drawing_leaves_nothing_behind()
    {
        var (inner, outer) = swing();
        var mesh = new CrescentMesh(Samples, layers: 1);
        mesh.Lay(0, inner, outer, breadth: 1, SKColors.Orange, fringe: 1);
        using var paint = new SKPaint { Color = SKColors.White };
        using var bitmap = draw(1, canvas => mesh.Draw(canvas, paint));
        using var canvas = new SKCanvas(bitmap);

        // What the runtime does once may fall into any one round, while other tests keep the machine busy; what the draw
        // allocates falls into every one of them.
        var leastAllocated = long.MaxValue;
        for (var round = 0; round < 5; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
                mesh.Draw(canvas, paint);
            leastAllocated = Math.Min(leastAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, leastAllocated);
    }
}
