using Evermarch.Engine;
using Evermarch.Engine.Drawing;
using SkiaSharp;

namespace Evermarch.Desktop;

/// <summary>Draws the game into the window's back buffer, on the window's own GL context.</summary>
sealed unsafe class WindowCanvas : IDisposable
{
    // At the logical size, and without the landscapes, the atlas and the sprites too large for it, which have textures of
    // their own: the glyph atlas, and the rasters drawn by themselves while the sprite atlas is full. A larger window has
    // larger pictures.
    const long TextureBudget = 4 << 20;
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;

    // The glyph atlas grows by pages, each a texture that the driver holds whole; at a quarter of the size that the drawing
    // library would choose, less of them lies empty.
    static readonly GRContextOptions options = new() { GlyphCacheTextureMaximumBytes = 2 << 20 };

    // The glyph atlas keeps the glyphs that have been drawn; the processor's cache of their outlines and masks is wanted
    // only when a text is laid out anew. At an eighth of the library's own choice a battle's frames are no slower.
    const long GlyphCacheBytes = 256 << 10;

    // Long enough for an icon to be rasterised, short enough to keep the frame rate.
    static readonly TimeSpan PatienceForArt = TimeSpan.FromMilliseconds(4);

    readonly nint window;
    readonly GRContext gpu;
    readonly delegate* unmanaged<void> glFlush;
    readonly Action startDriver;
    SKSurface? backBuffer, reduced;
    Letterbox letterbox;
    (int Width, int Height) reducedSize;

    public WindowCanvas(nint window)
    {
        this.window = window;
        SKGraphics.SetFontCacheLimit(GlyphCacheBytes);
        // Asked for an EGL function, a GLX driver hands out an address that crashes when called.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : Sdl.SDL_GL_GetProcAddress(name));
        gpu = (functions is null ? null : GRContext.CreateGl(functions, options))
            ?? throw new LaunchException("Evermarch cannot draw with this display's OpenGL driver.");
        // The drawing library's flush leaves its work queued in GL; only a GL flush sets the driver to it.
        glFlush = (delegate* unmanaged<void>)Sdl.SDL_GL_GetProcAddress("glFlush");
        startDriver = () =>
        {
            if (glFlush is not null)
                glFlush();
        };
    }

    public void Draw(Application app)
    {
        var canvas = fitBackBuffer().Canvas;
        var saved = canvas.Save();
        if (letterbox.Picture != SKRect.Create(letterbox.WindowWidth, letterbox.WindowHeight))
            canvas.Clear(SKColors.Black);
        canvas.Translate(letterbox.Picture.Location);
        canvas.ClipRect(SKRect.Create(letterbox.Picture.Size));

        if (app.Display.Resolution.Width >= Display.Width)
        {
            canvas.Scale(letterbox.Scale);
            app.Draw(canvas, PatienceForArt, startDriver);
        }
        else
        {
            drawReduced(app, canvas);
        }
        canvas.RestoreToCount(saved);
        gpu.Flush();
    }

    public void Dispose()
    {
        reduced?.Dispose();
        backBuffer?.Dispose();
        gpu.Dispose();
    }

    SKSurface fitBackBuffer()
    {
        Sdl.SDL_GL_GetDrawableSize(window, out var width, out var height);
        var size = new Letterbox(Math.Max(width, 1), Math.Max(height, 1));
        if (backBuffer is not null && size == letterbox)
            return backBuffer;

        // The window's library has set a viewport of its own behind our back.
        gpu.ResetContext();
        backBuffer?.Dispose();
        letterbox = size;
        gpu.SetResourceCacheLimit((long)(TextureBudget * Math.Max(size.Scale * size.Scale, 1)));
        using var target = new GRBackendRenderTarget(
            size.WindowWidth, size.WindowHeight, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return backBuffer = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    void drawReduced(Application app, SKCanvas canvas)
    {
        if (reduced is null || reducedSize != app.Display.Resolution)
        {
            reduced?.Dispose();
            reducedSize = app.Display.Resolution;
            var pixels = new SKImageInfo(reducedSize.Width, reducedSize.Height, SKColorType.Rgba8888);
            reduced = SKSurface.Create(gpu, budgeted: false, pixels);
            reduced.Canvas.Scale((float)reducedSize.Width / Display.Width);
        }

        app.Draw(reduced.Canvas, PatienceForArt, startDriver);
        canvas.Scale(letterbox.Picture.Width / reducedSize.Width);
        reduced.Draw(canvas, 0, 0, DrawContext.Smooth, null);
    }
}
