using System.Runtime.InteropServices;
using SkiaSharp;

namespace Evermarch.Game.Stage;

/// <summary>One rasterised layer of a landscape, cropped to the rows in which it can be seen.</summary>
sealed class BackdropLayer : IDisposable
{
    // How far the first and last rows are stretched past the picture, for a camera that shakes.
    const float Bleed = 60;

    // A layer ends a little behind the one that hides it: edge to edge, they would show a hairline between two pixels.
    const int TuckedRows = 3;

    readonly float top, bottom, parallax, scroll;
    SKImage image;

    BackdropLayer(LayerSource source, SKBitmap raster, int firstRow, int endRow)
    {
        using var pixels = raster.PeekPixels();
        using var band = pixels.ExtractSubset(new SKRectI(0, firstRow, raster.Width, endRow));
        image = SKImage.FromPixelCopy(band);
        var rowHeight = (float)Display.Height / raster.Height;
        (top, bottom, parallax, scroll) = (firstRow * rowHeight, endRow * rowHeight, source.Parallax, source.Scroll);
    }

    /// <summary>It passes faster than the ground, so it stands between the viewer and the fighters.</summary>
    public bool IsInFront => parallax > 1;

    /// <summary>Rasterises a landscape, back to front, with that many pixels to each of the drawing's own.</summary>
    public static List<BackdropLayer> Bake(List<LayerSource> sources, float sharpness)
    {
        var (width, height) = ((int)(BackdropSource.Period * sharpness), (int)(Display.Height * sharpness));
        using var raster = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var layers = new List<BackdropLayer>();
        var hiddenFrom = height;
        for (var i = sources.Count - 1; i >= 0; i--)
        {
            var endRow = Math.Min(height, hiddenFrom + TuckedRows);
            paint(raster, sources[i], endRow);
            var painted = Enumerable.Range(0, endRow).Where(y => row(raster, y).ContainsAnyExcept(0u)).ToList();
            if (painted.Count > 0)
                layers.Insert(0, new BackdropLayer(sources[i], raster, painted[0], painted[^1] + 1));
            while (hiddenFrom > 0 && isOpaque(row(raster, hiddenFrom - 1)))
                hiddenFrom--;
        }
        return layers;
    }

    /// <summary>Draws on a canvas in the picture's pixels; the ground and the far distance have passed by so many.</summary>
    public void Draw(DrawContext context, double travel, double farTravel)
    {
        moveToTexture(context);
        var passed = travel * parallax + farTravel * scroll;
        var start = (float)(Math.Floor((passed - Bleed) / BackdropSource.Period) * BackdropSource.Period - passed);
        for (var left = start; left < Display.Width + Bleed; left += BackdropSource.Period)
        {
            drawRows(context, 0, image.Height, left, top, bottom);
            if (top == 0)
                drawRows(context, 0, 1, left, -Bleed, 0);
            if (bottom > Display.Height - 1)
                drawRows(context, image.Height - 1, image.Height, left, bottom, bottom + Bleed);
        }
    }

    public void Dispose() => image.Dispose();

    // Drawn as it is, the picture would be held twice: here, and in the graphics context's cache.
    void moveToTexture(DrawContext context)
    {
        if (image.IsTextureBacked || context.Canvas.Context is not GRContext gpu)
            return;
        if (image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return;

        image.Dispose();
        image = texture;
    }

    void drawRows(DrawContext context, int firstRow, int endRow, float left, float from, float to) =>
        context.Canvas.DrawImage(image, new SKRect(0, firstRow, image.Width, endRow),
            new SKRect(left, from, left + BackdropSource.Period, to), DrawContext.Smooth, context.TintPaint(Color.White));

    static void paint(SKBitmap raster, LayerSource source, int endRow)
    {
        using var canvas = new SKCanvas(raster);
        using var picture = Sprite.FromSvg("backdrop", () => source.Svg).Picture;
        canvas.Clear();
        canvas.ClipRect(SKRect.Create(raster.Width, endRow));
        canvas.Scale((float)raster.Width / BackdropSource.Period, (float)raster.Height / Display.Height);
        canvas.DrawPicture(picture);
    }

    static ReadOnlySpan<uint> row(SKBitmap raster, int y) =>
        MemoryMarshal.Cast<byte, uint>(raster.GetPixelSpan()).Slice(y * raster.Width, raster.Width);

    static bool isOpaque(ReadOnlySpan<uint> pixels) => !pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu);
}
