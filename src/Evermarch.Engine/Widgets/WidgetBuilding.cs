namespace Evermarch.Engine.Widgets;

/// <summary>The words in which layouts are written. Each sets something and hands the widget on.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget) where T : Widget
    {
        public T Named(string name) => widget.Configured(w => w.Object.Name = name);

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);
        public T Sized(float side) => widget.Sized(side, side);
        public T Wide(float width) => widget.Configured(w => w.Width = width);
        public T Tall(float height) => widget.Configured(w => w.Height = height);
        public T Growing(float share = 1) => widget.Configured(w => w.Grow = share);

        public T Padded(float all) => widget.Padded(all, all);
        public T Padded(float x, float y) => widget.Padded(x, y, x, y);
        public T Padded(float left, float top, float right, float bottom) =>
            widget.Configured(w => w.Padding = new(left, top, right, bottom));

        public T Margined(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Configured(w => w.Margin = new(left, top, right, bottom));

        /// <summary>At its natural size, at that place in the room that the layout gives it.</summary>
        public T Aligned(Vector2 anchor) => widget.Configured(w => w.Alignment = anchor);

        /// <summary>Pinned to a place of its parent, outside the layout, and moved right and down from there.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Floating().Aligned(anchor).Configured(w => w.Offset = new(x, y));

        /// <summary>Spread over its whole parent, outside the layout.</summary>
        public T Floating() => widget.Configured(w => w.IsFloating = true);

        public T On(Surface background) => widget.Configured(w => w.Background = background);
        public T Tinted(Color color) => widget.Configured(w => w.Color = color);
        public T Faded(float alpha) => widget.Configured(w => w.Alpha = alpha);
        public T Clipped() => widget.Configured(w => w.ClipsChildren = true);
        public T Blocking() => widget.Configured(w => w.BlocksPointer = true);
        public T Inactive() => widget.Configured(w => w.SetActive(false));

        /// <summary>Adds a behaviour to its object.</summary>
        public T With(Component component) => widget.Configured(w => w.Object.Add(component));

        public T Holding(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
                widget.Object.Add(child);
            return widget;
        }

        public T Configured(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
