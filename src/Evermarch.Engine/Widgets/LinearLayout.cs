using SkiaSharp;

namespace Evermarch.Engine.Widgets;

/// <summary>The direction in which something runs; its value is that of the vector component.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>A row or a column. It closes up around inactive children.</summary>
public sealed class LinearLayout(Axis axis, float gap) : Widget
{
    readonly int along = (int)axis, across = 1 - (int)axis;

    /// <summary>Where the children gather when none of them grows: 0 at the start, 1 at the end.</summary>
    public float Justify { get; set; }

    public LinearLayout Centered() => this.Configured(self => self.Justify = 0.5f);

    public LinearLayout AtEnd() => this.Configured(self => self.Justify = 1);

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var (taken, shares) = axis == Axis.Horizontal ? tally(availableWidth) : default;
        var size = Vector2.Zero;
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (LaidOutChild(i) is not { } child)
                continue;

            var room = shares > 0 && child.Grow > 0 ? (availableWidth - taken) * child.Grow / shares : availableWidth;
            var wanted = child.Measure(room);
            size[along] += wanted[along] + (count++ > 0 ? gap : 0);
            size[across] = Math.Max(size[across], wanted[across]);
        }
        return size;
    }

    protected override void ArrangeChildren(SKRect area)
    {
        var (taken, shares) = tally(area.Width);
        var spare = Math.Max((axis == Axis.Horizontal ? area.Width : area.Height) - taken, 0);
        var position = shares > 0 ? 0 : spare * Justify;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (LaidOutChild(i) is not { } child)
                continue;

            var length = child.Grow > 0 ? spare * child.Grow / shares : child.Measure(area.Width)[along];
            child.Place(axis == Axis.Horizontal
                ? SKRect.Create(area.Left + position, area.Top, length, area.Height)
                : SKRect.Create(area.Left, area.Top + position, area.Width, length));
            position += length + gap;
        }
    }

    // The length that the gaps and the children that do not grow take, and the sum of the others' shares.
    (float Taken, float Shares) tally(float availableWidth)
    {
        var (taken, shares) = (-gap, 0f);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (LaidOutChild(i) is not { } child)
                continue;

            taken += gap + (child.Grow > 0 ? 0 : child.Measure(availableWidth)[along]);
            shares += child.Grow;
        }
        return (Math.Max(taken, 0), shares);
    }
}
