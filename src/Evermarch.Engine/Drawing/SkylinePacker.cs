using SkiaSharp;

namespace Evermarch.Engine.Drawing;

/// <summary>
/// Places rectangles on a sheet, each as low as it will go along the top edge of those already placed. Pictures of mixed
/// heights then fill the sheet closely, where rows of one height each would leave the tall rows mostly empty.
/// </summary>
public sealed class SkylinePacker(int width, int height)
{
    // The top edge of what has been placed, as runs from left to right that together span the sheet.
    readonly List<Run> skyline = [new(0, width, 0)];

    /// <summary>Finds room for a rectangle and claims it, or tells that the sheet has none left.</summary>
    public bool TryPlace(int rectangleWidth, int rectangleHeight, out SKPointI corner)
    {
        corner = default;
        if (rectangleWidth <= 0 || rectangleHeight <= 0 || rectangleWidth > width || rectangleHeight > height)
            return false;

        var (best, bestTop) = (-1, int.MaxValue);
        for (var i = 0; i < skyline.Count && skyline[i].Left + rectangleWidth <= width; i++)
        {
            var top = restingHeight(i, rectangleWidth);
            if (top + rectangleHeight <= height && top < bestTop)
                (best, bestTop) = (i, top);
        }
        if (best < 0)
            return false;

        corner = new SKPointI(skyline[best].Left, bestTop);
        raise(best, rectangleWidth, bestTop + rectangleHeight);
        return true;
    }

    /// <summary>Empties the sheet.</summary>
    public void Clear()
    {
        skyline.Clear();
        skyline.Add(new Run(0, width, 0));
    }

    // How high a rectangle that starts at this run comes to rest: on the highest run beneath it.
    int restingHeight(int first, int rectangleWidth)
    {
        var (top, right) = (0, skyline[first].Left + rectangleWidth);
        for (var i = first; i < skyline.Count && skyline[i].Left < right; i++)
            top = Math.Max(top, skyline[i].Top);
        return top;
    }

    // The runs beneath the new rectangle give way to one run at its top; the last of them keeps what sticks out.
    void raise(int first, int rectangleWidth, int top)
    {
        var left = skyline[first].Left;
        var right = left + rectangleWidth;
        var end = first;
        while (end < skyline.Count && skyline[end].Right <= right)
            end++;
        if (end < skyline.Count && skyline[end].Left < right)
            skyline[end] = skyline[end] with { Left = right, Width = skyline[end].Right - right };

        skyline.RemoveRange(first, end - first);
        skyline.Insert(first, new Run(left, rectangleWidth, top));
        mergeLevelNeighbours(first);
    }

    void mergeLevelNeighbours(int index)
    {
        if (index + 1 < skyline.Count && skyline[index + 1].Top == skyline[index].Top)
        {
            skyline[index] = skyline[index] with { Width = skyline[index].Width + skyline[index + 1].Width };
            skyline.RemoveAt(index + 1);
        }
        if (index > 0 && skyline[index - 1].Top == skyline[index].Top)
        {
            skyline[index - 1] = skyline[index - 1] with { Width = skyline[index - 1].Width + skyline[index].Width };
            skyline.RemoveAt(index);
        }
    }

    readonly record struct Run(int Left, int Width, int Top)
    {
        public int Right => Left + Width;
    }
}
