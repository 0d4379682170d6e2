namespace Evermarch.Engine.Widgets;

/// <summary>A control that is clicked or held. Its listeners run in the order in which they were added.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;
    public event Action? PointerDown;

    /// <summary>Follows every <see cref="PointerDown"/>, wherever the pointer went and whatever became of the button.</summary>
    public event Action? PointerUp;

    /// <summary>Raises the click from code, even while the button is unusable.</summary>
    public void Click() => Clicked?.Invoke();

    internal override void OnPointerDown(Vector2 position) => PointerDown?.Invoke();
    internal override void OnPointerUp() => PointerUp?.Invoke();
    internal override void OnClick() => Click();
}
