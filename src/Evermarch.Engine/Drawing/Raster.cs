using SkiaSharp;

namespace Evermarch.Engine.Drawing;

/// <summary>
/// A sprite rasterised at one scale. Its pixels are made when first asked for. Once a sprite atlas or a texture of its own
/// holds a copy, the processor's is let go, and made again only if they are asked for after the atlas has let the raster go.
/// </summary>
sealed class Raster
{
    readonly Func<SKImage> make;
    Deferred<SKImage> pixels;
    SKImage? texture;
    bool isKept;

    public Raster(Func<SKImage> make)
    {
        this.make = () =>
        {
            var image = make();
            (Width, Height) = (image.Width, image.Height);
            return image;
        };
        pixels = new(this.make);
    }

    /// <summary>In pixels, once they have been made.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool IsReleased { get; private set; }

    /// <summary>Where it stands in the atlas that holds it.</summary>
    public SpriteAtlas? Host { get; private set; }

    public SKPoint Place { get; private set; }

    /// <summary>The atlas's frame in which it was last drawn from there.</summary>
    public int LastDrawn { get; set; }

    /// <summary>A frame can draw it without waiting.</summary>
    public bool IsReady => Host is not null || texture is not null || pixels.IsMade;

    /// <summary>The pixels, made here and now if they have to be.</summary>
    public SKImage Pixels => pixels.Value;

    /// <summary>The pixels for the caller to keep: the atlas will not let them go.</summary>
    public SKImage Keep()
    {
        lock (this)
            isKept = true;
        return Pixels;
    }

    /// <summary>Whether the frame can draw it now. If it can and no atlas holds it, its pixels are made by then.</summary>
    public bool IsReadyFor(DrawContext context)
    {
        if (Host is not null || texture is not null)
            return true;
        if (!context.CanUse(pixels))
            return false;
        _ = pixels.Value;
        return true;
    }

    /// <summary>Makes the pixels on this thread, unless an atlas already holds them.</summary>
    public void Prepare()
    {
        if (Host is null)
            _ = Pixels;
    }

    /// <summary>It holds pixels on the processor or a texture of its own, and not only a place in an atlas.</summary>
    public bool HoldsMemory => texture is not null || pixels.IsMade;

    /// <summary>The pixels, if they are made and the raster is not released.</summary>
    public SKImage? MadePixels => pixels.IsMade && !IsReleased ? pixels.Value : null;

    /// <summary>An atlas has taken a copy; the processor's goes, unless someone keeps it.</summary>
    public void Lodge(SpriteAtlas atlas, SKPoint place, int frame)
    {
        (Host, Place, LastDrawn) = (atlas, place, frame);
        letPixelsGo();
    }

    /// <summary>
    /// The pixels as a texture of their own, for a raster that no atlas takes. Drawn from the processor's copy, they would be
    /// held twice: there, and in the graphics context's cache. The processor's copy goes, unless someone keeps it.
    /// </summary>
    public SKImage TextureOn(GRContext gpu)
    {
        if (texture is not null)
            return texture;
        if (Pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } uploaded)
            return Pixels;

        texture = uploaded;
        letPixelsGo();
        return texture;
    }

    /// <summary>The atlas has no room for it any longer; its pixels are made again when it is next drawn.</summary>
    public void Evict() => Host = null;

    public void Release()
    {
        (IsReleased, Host) = (true, null);
        pixels.Abandon(static image => image.Dispose());
        texture?.Dispose();
        texture = null;
    }

    void letPixelsGo()
    {
        Deferred<SKImage> dropped;
        lock (this)
        {
            if (isKept || !pixels.IsMade)
                return;
            (dropped, pixels) = (pixels, new(make));
        }
        dropped.Value.Dispose();
    }
}
