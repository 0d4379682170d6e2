/*
 * Keeps an offset in pixels, scrolled, between 0 at the top and range, the height by which the
 * content exceeds the window. Drags move it at once, while the wheel only adds velocity, which
 * Update turns into a decaying glide. Each layout recomputes the range, clamps the offset and
 * places the content shifted up by it.
 */
using SkiaSharp;

namespace Evermarch.Engine.Widgets;

/// <summary>A window on a taller content, moved by dragging and by the wheel. Disabling it freezes it.</summary>
public sealed class ScrollView : Widget, IUpdate
{
    const float WheelStep = 70, Friction = 7, ThumbWidth = 4;

    float scrolled, range, velocity, draggedThisFrame;
    float? wantedPosition;
    bool isDragged;

    public ScrollView(Widget content)
    {
        (ClipsChildren, BlocksPointer) = (true, true);
        Object.Add(Content = content);
    }

    public Widget Content { get; }

    /// <summary>A child that is active only while the content has nothing to show.</summary>
    public Widget? EmptyNotice { get; set; }

    /// <summary>1 is the top and 0 the bottom. It is applied at the next layout, so rows just added count.</summary>
    public float VerticalPosition
    {
        get => wantedPosition ?? (range > 0 ? 1 - scrolled / range : 1);
        // Kept until ArrangeChildren knows the new range; until then the getter returns it as
        // given. It also stops any glide.
        set => (wantedPosition, velocity) = (value, 0);
    }

    internal bool CanScroll => Enabled && range > 0;

    /// <summary>Scrolls just far enough to show a widget of the content, as last laid out.</summary>
    public void Reveal(Widget widget)
    {
        var area = ContentArea;
        // A widget that ends 30 pixels below the window scrolls by 30, but by no more than brings
        // its top to the window's top. One that starts 10 above gives -10, one in full view 0.
        scrolled += Math.Min(widget.Bounds.Top - area.Top, Math.Max(widget.Bounds.Bottom - area.Bottom, 0));
        velocity = 0;
    }

    public void Update()
    {
        if (velocity == 0 && !isDragged)
            return;

        var seconds = Time.RealDeltaTime;
        if (isDragged && seconds > 0)
        {
            // The drag has already moved the content; this only averages its speed for the glide
            // after release. Holding still halves it each frame.
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, 0.5f);
            draggedThisFrame = 0;
            return;
        }

        var remaining = velocity * MathF.Exp(-Friction * seconds);
        // The exact distance covered under exponential decay, so the glide's length does not
        // depend on the frame rate.
        scrolled = Math.Clamp(scrolled + (velocity - remaining) / Friction, 0, range);
        velocity = Math.Abs(remaining) < 5 ? 0 : remaining;
    }

    internal void Drag(float pixelsDown)
    {
        isDragged = true;
        draggedThisFrame -= pixelsDown;
        scrolled = Math.Clamp(scrolled - pixelsDown, 0, range);
    }

    internal void EndDrag() => (isDragged, draggedThisFrame) = (false, 0);

    /// <summary>
    /// A glide covers velocity / Friction pixels in total, so one notch from rest moves about
    /// WheelStep.
    /// </summary>
    internal void Wheel(float notches) => velocity -= notches * WheelStep * Friction;

    protected override Vector2 MeasureContent(float availableWidth) => Vector2.Zero;

    protected override void ArrangeChildren(SKRect area)
    {
        var height = Math.Max(Content.Measure(area.Width).Y, area.Height);
        range = height - area.Height;
        scrolled = Math.Clamp(wantedPosition is { } position ? (1 - position) * range : scrolled, 0, range);
        wantedPosition = null;
        Content.Place(SKRect.Create(area.Left, area.Top - scrolled, area.Width, height));
        EmptyNotice?.SetActive(isContentEmpty());
    }

    protected override void DrawOverChildren(DrawContext context)
    {
        if (!CanScroll)
            return;

        var track = Bounds.Height - 16;
        // With a height of 216 and a range of 216, the track is 200 and the thumb 100.
        var length = Math.Max(track * Bounds.Height / (Bounds.Height + range), 24);
        var top = Bounds.Top + 8 + (track - length) * scrolled / range;
        var thumb = SKRect.Create(Bounds.Right - ThumbWidth - 2, top, ThumbWidth, length);
        context.Canvas.DrawRoundRect(thumb, ThumbWidth / 2, ThumbWidth / 2, context.Fill(Color.White.WithAlpha(0.35f)));
    }

    bool isContentEmpty()
    {
        for (var i = 0; i < Content.Object.Children.Count; i++)
        {
            if (Content.Object.Children[i].ActiveSelf)
                return false;
        }
        return true;
    }
}
