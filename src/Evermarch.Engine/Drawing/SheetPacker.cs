using SkiaSharp;

namespace Evermarch.Engine.Drawing;

/// <summary>
/// Places rectangles on a sheet in the room left between those already there, each as near the top as it will go. The
/// room is kept as the largest free rectangles, which may overlap, so that a gap left by one that went is found again.
/// </summary>
public sealed class SheetPacker(int width, int height)
{
    readonly List<SKRectI> room = [SKRectI.Create(width, height)];
    readonly List<SKRectI> cut = [];

    /// <summary>Finds room for a rectangle and claims it, or tells that the sheet has none left.</summary>
    public bool TryPlace(int rectangleWidth, int rectangleHeight, out SKPointI corner)
    {
        corner = default;
        if (rectangleWidth <= 0 || rectangleHeight <= 0)
            return false;

        var best = -1;
        for (var i = 0; i < room.Count; i++)
        {
            var free = room[i];
            if (free.Width >= rectangleWidth && free.Height >= rectangleHeight
                && (best < 0 || (free.Top, free.Left).CompareTo((room[best].Top, room[best].Left)) < 0))
                best = i;
        }
        if (best < 0)
            return false;

        corner = room[best].Location;
        Claim(SKRectI.Create(corner, new SKSizeI(rectangleWidth, rectangleHeight)));
        return true;
    }

    /// <summary>Takes a rectangle out of the room, wherever it lies.</summary>
    public void Claim(SKRectI taken)
    {
        cut.Clear();
        for (var i = room.Count - 1; i >= 0; i--)
        {
            var free = room[i];
            if (!overlap(free, taken))
                continue;

            room[i] = room[^1];
            room.RemoveAt(room.Count - 1);
            // What is left of it on each side of the rectangle, each reaching as far as the free one did.
            if (taken.Left > free.Left)
                cut.Add(free with { Right = taken.Left });
            if (taken.Right < free.Right)
                cut.Add(free with { Left = taken.Right });
            if (taken.Top > free.Top)
                cut.Add(free with { Bottom = taken.Top });
            if (taken.Bottom < free.Bottom)
                cut.Add(free with { Top = taken.Bottom });
        }

        // A piece that lies within another free rectangle adds no room. The free rectangles untouched lie within none of
        // the pieces, as each piece lies within one that they did not lie within; a piece may lie within another.
        var untouched = room.Count;
        foreach (var piece in cut)
        {
            if (liesWithinAny(piece))
                continue;
            for (var i = room.Count - 1; i >= untouched; i--)
            {
                if (piece.Contains(room[i]))
                    room.RemoveAt(i);
            }
            room.Add(piece);
        }

        bool liesWithinAny(SKRectI piece)
        {
            for (var i = 0; i < room.Count; i++)
            {
                if (room[i].Contains(piece))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Empties the sheet.</summary>
    public void Clear()
    {
        room.Clear();
        room.Add(SKRectI.Create(width, height));
    }

    static bool overlap(SKRectI a, SKRectI b) => a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;
}
