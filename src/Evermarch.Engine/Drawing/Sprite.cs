using SkiaSharp;
using Svg.Skia;

namespace Evermarch.Engine.Drawing;

/// <summary>A picture kept as vector art and rasterised, when first drawn, at the size at which it is shown.</summary>
public sealed class Sprite
{
    // Rasters come in steps of a half octave, so an animated size needs only a few.
    const int SmallestLevel = -8, LargestLevel = 8;
    const float AcceptedStretch = 1.04f;
    const int LongestSide = 4096;

    readonly Deferred<SKPicture> picture;
    readonly Raster?[] rasters = new Raster?[LargestLevel - SmallestLevel + 1];
    Vector2? size;

    Sprite(string name, Func<SKPicture> record) => (Name, picture) = (name, new Deferred<SKPicture>(record));

    public string Name { get; }

    /// <summary>In the art's own pixels.</summary>
    public Vector2 Size => size ??= new Vector2(picture.Value.CullRect.Width, picture.Value.CullRect.Height);

    /// <summary>The vector form, for composing into other sprites.</summary>
    public SKPicture Picture => picture.Value;

    public static Sprite FromSvg(string name, Func<string> readSource) => new(name, () =>
        new SKSvg().FromSvg(readSource()) ?? throw new InvalidDataException($"{name} is not a picture."));

    /// <summary>A sprite painted by code, such as a portrait cut from a model.</summary>
    public static Sprite Painted(string name, Vector2 size, Action<SKCanvas> paint) => new(name, () =>
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return recorder.EndRecording();
    })
    { size = size };

    /// <summary>A raster with about that many pixels to each of the art's own, valid until the sprite is released.</summary>
    public SKImage ImageAt(float scale) => rasterAt(scale).Keep();

    public override string ToString() => Name;

    /// <summary>Its size, unless the frame would have to wait too long for the art to be read.</summary>
    internal Vector2? SizeFor(DrawContext context) => size ?? (context.CanUse(picture) ? Size : null);

    /// <summary>The raster of that scale; while it is being made, the sharpest other one, if there is any.</summary>
    internal Raster? RasterFor(DrawContext context, float scale)
    {
        var wanted = rasterAt(scale);
        return wanted.IsReadyFor(context) ? wanted : Array.FindLast(rasters, static raster => raster is { IsReady: true });
    }

    /// <summary>The raster of that scale, which a frame draws even if it has to be made first.</summary>
    internal Raster RasterAt(float scale) => rasterAt(scale);

    /// <summary>Rasterises it ahead of time; any thread may ask.</summary>
    internal void Prepare(float scale) => rasterAt(scale).Prepare();

    /// <summary>
    /// Frees the rasters that hold memory of their own; they are made again if it is drawn again. One that an atlas holds
    /// costs nothing more there, and stays until the atlas needs its room: made again, it would cost a worker's time and
    /// the driver an upload, and the frame that wants it would wait.
    /// </summary>
    internal void Release()
    {
        for (var i = 0; i < rasters.Length; i++)
        {
            if (rasters[i] is { HoldsMemory: true } raster && Interlocked.CompareExchange(ref rasters[i], null, raster) == raster)
                raster.Release();
        }
    }

    Raster rasterAt(float scale)
    {
        var level = (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale / AcceptedStretch)), SmallestLevel, LargestLevel);
        return rasters[level - SmallestLevel] ?? addRaster(level);
    }

    Raster addRaster(int level)
    {
        lock (rasters)
            return rasters[level - SmallestLevel] ??= new(() => rasterise(MathF.Pow(2, level / 2f)));
    }

    SKImage rasterise(float scale)
    {
        var width = Math.Clamp((int)MathF.Round(Size.X * scale), 1, LongestSide);
        var height = Math.Clamp((int)MathF.Round(Size.Y * scale), 1, LongestSide);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(picture.Value);
        return surface.Snapshot();
    }
}
