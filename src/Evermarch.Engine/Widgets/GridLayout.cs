/*
 * Sizes and fills a grid by measuring the laid-out children at one shared cell width and taking
 * the largest result. Measuring and arranging both go through that calculation, so the height
 * asked for fits the rows placed as long as both passes get the same width.
 */
using SkiaSharp;

namespace Evermarch.Engine.Widgets;

/// <summary>Equal cells in rows, each as tall as the tallest child. It closes up around inactive children.</summary>
public sealed class GridLayout(int columns, float gap) : Widget
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var (cell, count) = largestChild(cellWidth(availableWidth));
        // Rounds up to whole rows: 7 children in 3 columns give (7 + 2) / 3 = 3. Without children
        // there are 0 rows, and the height of -gap is clamped to 0.
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        return Vector2.Max(cells * (cell + new Vector2(gap)) - new Vector2(gap), Vector2.Zero);
    }

    protected override void ArrangeChildren(SKRect area)
    {
        var width = cellWidth(area.Width);
        var height = largestChild(width).Size.Y;
        for (int i = 0, placed = 0; i < Object.Children.Count; i++)
        {
            if (LaidOutChild(i) is not { } child)
                continue;

            var (row, column) = Math.DivRem(placed++, columns);
            child.Place(SKRect.Create(area.Left + column * (width + gap), area.Top + row * (height + gap), width, height));
        }
    }

    float cellWidth(float width) => (width - gap * (columns - 1)) / columns;

    (Vector2 Size, int Count) largestChild(float width)
    {
        var (size, count) = (Vector2.Zero, 0);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (LaidOutChild(i) is { } child)
                (size, count) = (Vector2.Max(size, child.Measure(width)), count + 1);
        }
        return (size, count);
    }
}
