/*
 * Draws a fixed scene with Skia into the window's own framebuffer and prints the number of frames
 * measured, with their median and 99th percentile times, as JSON. The framework calls Initialize
 * once and then Update, Draw and EndDraw in turn: Update stamps the start of the frame, and
 * EndDraw takes the time since then and sleeps until the next is due. ToJson is for after Run has
 * returned.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

// The cost of drawing with nothing of the game in it: the same window, the same drawing library on its GL context, and a
// fixed frame of translucent bands and turning pictures. What the game costs is measured against this.
// It is given how many seconds to leave out at the start, and how many to measure after them.
var (skip, seconds) = args is [var first, var second] ? (int.Parse(first), int.Parse(second)) : (10, 60);
// The second value is the moment to stop, not a duration: 10 and 60 stop the run at 70 seconds.
using var window = new BareDrawing(TimeSpan.FromSeconds(skip), TimeSpan.FromSeconds(skip + seconds));
window.Run();
Console.WriteLine(window.ToJson());

sealed partial class BareDrawing : Game
{
    const int Width = 1200, Height = 675, FrameRate = 50, Images = 400, ImageSize = 64, Backdrops = 3;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly TimeSpan skip, length;
    /// <summary>
    /// Runs from construction, so start-up counts towards the seconds left out.
    /// </summary>
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<float> milliseconds = [];
    readonly SKPaint backdrop = new() { Color = new SKColor(40, 90, 160, 110) };
    GRContext? gpu;
    SKSurface? backBuffer;
    SKImage? image;
    TimeSpan frameStart, nextFrame;
    int frame;

    public BareDrawing(TimeSpan skip, TimeSpan length)
    {
        (this.skip, this.length) = (skip, length);
        // The manager registers itself with the game, so no reference is kept. Vertical sync and
        // the fixed time step are off, leaving the pace to EndDraw.
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = false,
        };
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);
    }

    public string ToJson()
    {
        // Sorted in place, as percentile picks by position.
        milliseconds.Sort();
        return $"{{\"frames\":{milliseconds.Count},\"frame_ms_median\":{percentile(0.5):0.0},\"frame_ms_p99\":{percentile(0.99):0.0}}}";
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = "Bare drawing";
        gpu = GRContext.CreateGl(GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)))
            ?? throw new InvalidOperationException("No OpenGL context to draw on.");
        // Framebuffer 0 is the window's own. The 8 stencil bits match the depth format asked for
        // above, and GL counts rows from the bottom, hence BottomLeft.
        using var target = new GRBackendRenderTarget(Width, Height, 0, 8, new GRGlFramebufferInfo(0, 0x8058));
        backBuffer = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        image = paintImage();
    }

    protected override void Update(GameTime gameTime)
    {
        frameStart = clock.Elapsed;
        if (frameStart > length)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        var canvas = backBuffer!.Canvas;
        canvas.Clear(SKColors.Black);
        // Bands start at 0, 168.75 and 337.5 and are 337.5 high, so neighbours overlap by half and
        // have to be blended.
        for (var i = 0; i < Backdrops; i++)
            canvas.DrawRect(0, i * Height / 4f, Width, Height / 2f, backdrop);

        frame++;
        for (var i = 0; i < Images; i++)
        {
            canvas.Save();
            // Scatters the pictures the same way in each frame, without chance: number 13 lands at
            // (61, 14). Each turns about its own centre, one degree a frame.
            canvas.Translate(i * 97 % Width, i * 53 % Height);
            canvas.RotateDegrees((i * 7 + frame) % 360);
            canvas.DrawImage(image, -ImageSize / 2f, -ImageSize / 2f, Smooth);
            canvas.Restore();
        }
        // Hands Skia's pending commands to GL before the framework presents the frame.
        gpu!.Flush();
    }

    protected override void EndDraw()
    {
        // Presenting comes first so that it is part of the measured time; the sleep below is not.
        base.EndDraw();
        if (frameStart > skip)
            milliseconds.Add((float)(clock.Elapsed - frameStart).TotalMilliseconds);

        // The game's own pace and wait, so that the driver gets the same rest between frames.
        var now = clock.Elapsed;
        // Frames are due 20 ms apart. One that comes late moves the schedule to now, so no burst
        // of frames follows to catch up.
        nextFrame += TimeSpan.FromSeconds(1.0 / FrameRate);
        if (nextFrame > now)
            Thread.Sleep(nextFrame - now);
        else
            nextFrame = now;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // What lives on the GPU context goes before the context, and the framework's own
            // device last.
            image?.Dispose();
            backBuffer?.Dispose();
            gpu?.Dispose();
            backdrop.Dispose();
        }
        base.Dispose(disposing);
    }

    static SKImage paintImage()
    {
        using var surface = SKSurface.Create(new SKImageInfo(ImageSize, ImageSize));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(230, 160, 60) };
        surface.Canvas.DrawCircle(ImageSize / 2f, ImageSize / 2f, ImageSize / 2f - 2, paint);
        return surface.Snapshot();
    }

    /// <summary>
    /// Of 200 sorted times, a share of 0.5 picks index 100. With no frames measured the result is
    /// 0.
    /// </summary>
    double percentile(double share) => milliseconds.ElementAtOrDefault((int)(milliseconds.Count * share));

    [LibraryImport("libSDL2-2.0.so.0", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SDL_GL_GetProcAddress(string name);
}
