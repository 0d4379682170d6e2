/*
 * Gives graphics tests a scene whose time moves only when they say so. Add places a component in
 * the scene, Wait steps the clock and the game, and Draw renders into Picture. Wait does not draw,
 * so pixels are as old as the last Draw; Shows draws by itself.
 */
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Evermarch.Game.Tests;

/// <summary>An empty field on a manual clock, seen by the battle's camera. A logged error fails.</summary>
sealed class PhotoStudio : IDisposable
{
    readonly FakeTimeProvider time = new();
    readonly BareGame game;
    readonly SKCanvas canvas;

    public PhotoStudio()
    {
        game = new BareGame(time);
        canvas = new SKCanvas(Picture);
        Camera = Add(new Camera());
        Camera.Object.Position = new Vector3(0, 1.5f, 0);
        Application.Current.Update();
    }

    public SKBitmap Picture { get; } = new(Display.Width, Display.Height);
    public Camera Camera { get; }

    public T Add<T>(T component) where T : Component =>
        Application.Current.Scene.Add(new SceneObject("Subject", component)).Get<T>();

    public void Wait(double seconds)
    {
        // Fifty frames make a second, so 0.24 gives 12. Rounding keeps a tiny floating-point
        // excess from adding a frame.
        for (var frame = 0; frame < Math.Round(seconds * 50); frame++)
        {
            time.Advance(TimeSpan.FromMilliseconds(20));
            Application.Current.Update();
        }
    }

    public void Draw(TimeSpan? patience = null) => Application.Current.Draw(canvas, patience);

    /// <summary>Draws, and tells whether anything covers that point of the field.</summary>
    public bool Shows(float x, float y)
    {
        Draw();
        var pixel = Camera.WorldToScreen(new Vector2(x, y));
        // Black counts as empty, so a subject must not be black.
        return Picture.GetPixel((int)pixel.X, (int)pixel.Y) != SKColors.Black;
    }

    public void Dispose()
    {
        // The canvas goes before the bitmap that it draws into.
        canvas.Dispose();
        Picture.Dispose();
        game.Dispose();
    }
}
