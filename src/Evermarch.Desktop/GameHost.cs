using System.Diagnostics;
using Evermarch.Engine;
using Evermarch.Engine.Drawing;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Evermarch.Desktop;

/// <summary>The native window, and the loop that gives the game its frames.</summary>
sealed class GameHost : Microsoft.Xna.Framework.Game
{
    const int MinimisedWakeRate = 10, IconSize = 64;

    static readonly TimeSpan MinimisedStep = TimeSpan.FromSeconds(1.0 / 50);

    // Giving the native heap back takes a millisecond or two, which a frame with less to spare would run late for.
    static readonly TimeSpan TimeToTidy = TimeSpan.FromMilliseconds(4);

    readonly Func<Application> launch;
    readonly FrameStats? stats;
    readonly NativeHeap? heap;
    readonly CollectedHeap collectedHeap = CollectedHeap.OfRuntime();
    readonly Stopwatch clock = Stopwatch.StartNew();
    Application? app;
    WindowCanvas? canvas;
    WindowInput? input;
    Task<SoundOutput>? sound;
    // The first picture is by far the slowest to read, so the window does not wait for it.
    Task<SKImage>? pendingIcon = Task.Run(() => SpriteLibrary.Get("icons/flag").ImageAt(1));
    TimeSpan frameStart, nextFrame;
    volatile bool isQuitRequested;

    public GameHost(Func<Application> launch, FrameStats? stats, NativeHeap? heap)
    {
        (this.launch, this.stats, this.heap) = (launch, stats, heap);
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Display.Width,
            PreferredBackBufferHeight = Display.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = false,
        };
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        Window.AllowUserResizing = true;
    }

    bool isMinimised => (Sdl.SDL_GetWindowFlags(Window.Handle) & Sdl.WindowMinimized) != 0;

    /// <summary>Runs until the player quits or closes the window.</summary>
    public void Play()
    {
        try
        {
            Run();
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            throw new LaunchException("Evermarch needs OpenGL, and this display has none.");
        }
        finally
        {
            sound?.Result.Dispose();
            input?.Dispose();
            app?.Dispose();
            canvas?.Dispose();
        }
    }

    /// <summary>Any thread may ask; the game ends in order at its next frame.</summary>
    public void RequestQuit() => isQuitRequested = true;

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = "Evermarch";
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, Display.Width * 2 / 5, Display.Height * 2 / 5);
        canvas = new WindowCanvas(Window.Handle);
        app = launch();
        input = new WindowInput(app, Window.Handle);
        sound = Task.Run(() => new SoundOutput(app.Audio));
        Activated += (_, _) => app.SetFocus(true);
        Deactivated += (_, _) => app.SetFocus(false);
    }

    protected override void Update(GameTime gameTime)
    {
        if (isQuitRequested || app!.IsQuitRequested)
        {
            Exit();
        }
        else if (isMinimised)
        {
            app.CatchUp(MinimisedStep);
            SuppressDraw();
            waitForNextFrame(MinimisedWakeRate);
        }
        else
        {
            frameStart = clock.Elapsed;
            app.Update();
            input!.FollowFocus();
            setIconOnceReady();
        }
    }

    protected override void Draw(GameTime gameTime) => canvas!.Draw(app!);

    // The wait comes after the present, so that the next frame starts from the freshest input.
    protected override void EndDraw()
    {
        base.EndDraw();
        stats?.Add(clock.Elapsed - frameStart);
        waitForNextFrame(app!.Display.FrameRate);
    }

    void waitForNextFrame(int framesPerSecond)
    {
        nextFrame += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        heap?.Tidy(clock.Elapsed, hasTimeToSpare: nextFrame - clock.Elapsed > TimeToTidy);
        collectedHeap.Tidy(clock.Elapsed);
        var now = clock.Elapsed;
        if (nextFrame > now)
            Thread.Sleep(nextFrame - now);
        else
            nextFrame = now;
    }

    void setIconOnceReady()
    {
        if (pendingIcon is not { IsCompleted: true })
            return;

        using var icon = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        pendingIcon.Result.ReadPixels(icon.Info, icon.GetPixels());
        pendingIcon = null;
        var surface = Sdl.SDL_CreateRGBSurfaceFrom(
            icon.GetPixels(), IconSize, IconSize, 32, icon.RowBytes, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        Sdl.SDL_SetWindowIcon(Window.Handle, surface);
        Sdl.SDL_FreeSurface(surface);
    }
}
