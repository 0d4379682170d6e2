/*
 * Turns pointer, wheel and key events into presses, clicks, scrolling and keyboard focus. A press
 * picks a control and the scroll view around it; a long enough drag gives up the control in favour
 * of the scroll view; a release clicks only a control that is still held and still under the
 * pointer. Hit tests read the last layout, so press, release and wheel lay out first.
 */
namespace Evermarch.Engine.Widgets;

public sealed partial class ScreenLayer
{
    const float DragThreshold = 8;

    Control? pressed, hovered;
    ScrollView? scrolled;
    Vector2 lastPosition;
    bool isScrolling;

    /// <summary>Raised just before a control that the player clicked acts: the place for the click's sound.</summary>
    public event Action<Control>? Clicking;

    /// <summary>The last press or release was on a screen, not on the field behind it.</summary>
    public bool TookPointer { get; private set; }

    /// <summary>The input that has the keyboard.</summary>
    public TextInput? Focused
    {
        get => field is { IsShown: true, IsUsable: true } ? field : null;
        set
        {
            // Compares the stored input, not what the getter returns, so one that was hidden in
            // the meantime is still told when another replaces it.
            if (field != value)
                field?.LoseFocus();
            field = value;
        }
    }

    void receive(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown: press(input.Position); break;
            case InputKind.PointerMove: drag(input.Position); break;
            case InputKind.PointerUp: release(input.Position); break;
            case InputKind.Wheel: turnWheel(input.Notches); break;
            default: Focused?.Receive(input); break;
        }
    }

    void press(Vector2 position)
    {
        // Ends a press whose release never arrived, so that its control still gets its
        // OnPointerUp.
        letGo();
        Layout();
        var hit = WidgetAt(position);
        (TookPointer, lastPosition) = (hit is not null, position);
        pressed = controlAt(position);
        scrolled = pressed is TextInput ? null : scrollViewOf(hit);
        Focused = pressed as TextInput;
        pressed?.IsPressed = true;
        pressed?.OnPointerDown(position);
    }

    void drag(Vector2 position)
    {
        pressed?.OnPointerDrag(position);
        // lastPosition stays at the press until the threshold is reached, so small moves add up: 5
        // and then 4 pixels make 9, and the first scroll covers all 9.
        if (scrolled is null || !isScrolling && Math.Abs(position.Y - lastPosition.Y) < DragThreshold)
            return;

        // A drag that scrolls a list is no longer a press on the row that it began on.
        releaseControl();
        scrolled.Drag(position.Y - lastPosition.Y);
        (isScrolling, lastPosition) = (true, position);
    }

    void release(Vector2 position)
    {
        Layout();
        TookPointer |= WidgetAt(position) is not null;
        // Must be read before letGo, which clears the pressed control. Letting go first also means
        // that OnPointerUp precedes the click.
        var clicked = controlAt(position) == pressed ? pressed : null;
        letGo();
        if (clicked is null)
            return;

        Clicking?.Invoke(clicked);
        clicked.OnClick();
    }

    void turnWheel(float notches)
    {
        Layout();
        scrollViewOf(WidgetAt(app.Input.PointerPosition))?.Wheel(notches);
    }

    void letGo()
    {
        scrolled?.EndDrag();
        (scrolled, isScrolling) = (null, false);
        releaseControl();
    }

    void releaseControl()
    {
        (var control, pressed) = (pressed, null);
        control?.IsPressed = false;
        control?.OnPointerUp();
    }

    void hover(Control? control)
    {
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    Control? controlAt(Vector2 point) => WidgetAt(point) is Control { IsUsable: true } control ? control : null;

    static ScrollView? scrollViewOf(Widget? widget) =>
        widget?.Object.GetInParents<ScrollView>() is { CanScroll: true } view ? view : null;
}
