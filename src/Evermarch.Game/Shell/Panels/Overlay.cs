namespace Evermarch.Game.Shell;

/// <summary>
/// The manager of something that is shown and hidden but is not on the panel stack. It sits on its layout's root.
/// </summary>
public abstract class Overlay<T> : Singleton<T> where T : Overlay<T>, new()
{
    public bool IsVisible => UIElement.IsVisible;

    public PanelAnimator UIElement => field ??= Object.Get<PanelAnimator>();

    public virtual void ShowPopup(bool instant)
    {
        Object.SetActive(true);
        UIElement.Show(instant);
    }

    public virtual void HidePopup(bool instant) => UIElement.Hide(instant);

    protected TComponent Find<TComponent>(string name) where TComponent : class => Object.Find<TComponent>(name);

    /// <summary>Finds a button and gives it a listener.</summary>
    protected Button Bind(string name, Action onClick)
    {
        var button = Find<Button>(name);
        button.Clicked += onClick;
        return button;
    }
}
