/*
 * Checks which widget gets the pointer, and where layout puts widgets. The tests post raw input
 * through TestApp.Send, which runs one frame, and the button's handlers write what reached it to
 * the events list. The order of that list is then compared, so a missing, extra or early event
 * fails.
 */
namespace Evermarch.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The button covers 0 to 100 by 0 to 50 at the top left, so the first point is its centre and
    /// the second far outside.
    /// </summary>
    static readonly Vector2 OnButton = new(50, 25), Elsewhere = new(900, 600);

    readonly TestApp test = new();
    readonly Button button = new Button().Sized(100, 50).Aligned(Anchor.TopLeft);
    readonly List<string> events = [];

    public PointerTests()
    {
        button.PointerDown += () => events.Add("down");
        button.PointerUp += () => events.Add("up");
        button.Clicked += () => events.Add("click");
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void Twenty_clicks_in_one_frame_count_as_twenty_even_on_a_transparent_button()
    {
        test.App.Scene.Add(button.Faded(0));
        test.Send([.. Enumerable.Range(0, 20).SelectMany(_ => click(OnButton))]);

        Assert.Equal(20, events.Count(name => name == "click"));
    }

    [Fact]
    public void The_release_reaches_the_pressed_button_wherever_the_pointer_went()
    {
        test.App.Scene.Add(button);
        test.Send(InputEvent.PointerDown(OnButton));
        // Switched off between press and release: the release must still arrive, or the button
        // would stay pressed. The full click after it must do nothing.
        button.Interactable = false;
        test.Send(InputEvent.PointerMove(Elsewhere), InputEvent.PointerUp(Elsewhere));
        test.Send(click(OnButton));
        Assert.Equal(["down", "up"], events);

        // A click from code still counts, although the button is not interactable.
        button.Click();
        Assert.Equal("click", events[^1]);
    }

    [Fact]
    public void A_panel_stops_the_pointer_until_it_has_faded_out()
    {
        var animator = new PanelAnimator { FadeOutDuration = 0.5f };
        animator.ShowFinished += () => events.Add("shown");
        animator.HideFinished += () => events.Add("hidden");
        test.App.LoadScene(button, new Widget().Blocking().With(animator));

        animator.Show(instant: true);
        animator.Hide(instant: false);
        // This click falls in the first 0.125 seconds of a fade of 0.5, so the panel takes it.
        // Four more frames end the fade, and only the next click reaches the button.
        test.Send(click(OnButton));
        test.Frames(4);
        test.Send(click(OnButton));

        Assert.Equal(["shown", "hidden", "down", "up", "click"], events);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_its_hidden_rows_take_no_clicks()
    {
        var list = new ScrollView(new LinearLayout(Axis.Vertical, 0).Holding(button, new Widget().Tall(1000)));
        test.App.Scene.Add(list.Sized(100, 200).At(Anchor.TopLeft, 0, 100));

        // The list spans 100 to 300 down the screen. Dragging up by 100 moves the button from 100
        // to 0, out of the list's view, so a click at 25 is within its bounds but must not reach
        // it. The drag itself gives a press and a release but no click.
        test.Send(InputEvent.PointerDown(new(50, 140)), InputEvent.PointerMove(new(50, 40)), InputEvent.PointerUp(new(50, 40)));
        test.Send(click(OnButton));
        Assert.Equal(0, button.Bounds.Top);
        Assert.Equal(["down", "up"], events);

        // The pointer first moves over the list, so that the wheel turns there. Sixteen frames
        // give the scrolling two seconds to settle.
        test.Send(InputEvent.PointerMove(new(50, 200)), InputEvent.Wheel(5));
        test.Frames(16);
        Assert.Equal(1, list.VerticalPosition);
    }

    [Fact]
    public void A_row_closes_up_round_an_inactive_child_and_gives_the_rest_to_those_that_grow()
    {
        var (small, large) = (new Widget().Growing(1), new Widget().Growing(3));
        // The inactive child takes neither width nor gap. Of 1200, the button takes 100 and two
        // gaps 100; the remaining 1000 is shared 1 to 3, so small gets 250 and large 750.
        test.App.Scene.Add(new LinearLayout(Axis.Horizontal, gap: 50).Holding(new Widget().Wide(300).Inactive(), button, small, large));
        test.App.Screens.Layout();

        Assert.Equal((0, 150, 400, 450, 1200), (button.Bounds.Left, small.Bounds.Left, small.Bounds.Right, large.Bounds.Left, large.Bounds.Right));
    }

    static InputEvent[] click(Vector2 point) => [InputEvent.PointerDown(point), InputEvent.PointerUp(point)];
}
