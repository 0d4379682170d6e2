/*
 * Draws captioned pictures into a grid on one surface, sized up front for the expected count; each
 * Add fills the next cell, left to right and row by row, and Save writes the whole.
 */
using SkiaSharp;

namespace Evermarch.Workbench;

/// <summary>A contact sheet: a grid of captioned pictures.</summary>
sealed class Sheet(Vector2 cell, int columns, int count) : IDisposable
{
    /// <summary>
    /// Rows round up: 7 pictures in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    readonly SKSurface surface = SKSurface.Create(
        new SKImageInfo((int)cell.X * columns, (int)cell.Y * Math.Max(1, (count + columns - 1) / columns)));

    readonly SKFont font = new(SKTypeface.FromFile(Content.PathOf("fonts/Jua-Regular.ttf")), 13);
    readonly DrawContext context = new();
    int next;

    public void Add(string caption, Action<DrawContext> draw)
    {
        var canvas = context.Canvas = surface.Canvas;
        if (next == 0)
            canvas.Clear(Color.Rgb(0xa9cbb4));

        // Restoring to this count undoes the move to the cell and any state that draw leaves on
        // the canvas.
        var saved = canvas.Save();
        canvas.Translate(next % columns * (int)cell.X, next / columns * (int)cell.Y);
        canvas.DrawText(caption, cell.X / 2, cell.Y - 3, SKTextAlign.Center, font, context.Fill(Color.Black));
        draw(context);
        canvas.RestoreToCount(saved);
        next++;
    }

    public void Save(string file) => Pictures.Save(surface, file);

    public void Dispose()
    {
        surface.Dispose();
        font.Dispose();
    }
}
