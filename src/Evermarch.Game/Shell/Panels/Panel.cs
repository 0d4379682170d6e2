namespace Evermarch.Game.Shell;

/// <summary>
/// The manager of a screen or popup on the panel stack. Showing, hiding, the stack, the close button and the tip ticker
/// are handled here; a screen states only how it differs.
/// </summary>
public abstract class Panel<T> : Overlay<T>, IPanel where T : Panel<T>, new()
{
    List<TipManager> tips = [];

    /// <summary>The first "MenuCloseButton" of the layout, if it has one.</summary>
    protected Button? MenuCloseButton { get; private set; }

    public override void HidePopup(bool instant)
    {
        base.HidePopup(instant);
        InGameManager.Instance.CheckIfPopped(this);
    }

    public virtual void TriggerMenuCloseButton()
    {
        if (MenuCloseButton is { } button)
            button.Click();
        else
            OnCloseButton();
    }

    protected sealed override void OnCreate()
    {
        tips = Object.GetAllInChildren<TipManager>();
        UIElement.ShowStarted += open;
        UIElement.HideStarted += () => tips.ForEach(tip => tip.Stop());
        MenuCloseButton = SceneObjectHelper.FindInChildren(Object, "MenuCloseButton", includeInactive: true)?.Get<Button>();
        MenuCloseButton?.Clicked += OnCloseButton;
        OnBind();
    }

    /// <summary>At creation: find the widgets and attach the listeners.</summary>
    protected virtual void OnBind() { }

    /// <summary>When its show animation starts, whoever asked for it. It is already on the stack.</summary>
    protected virtual void OnOpen() { }

    protected virtual void OnCloseButton() => HidePopup(false);

    /// <summary>Makes a button of another screen open this one.</summary>
    protected Button BindOpener(string name)
    {
        var opener = App.Scene.Find<Button>(name);
        opener.Clicked += () => ShowPopup(true);
        return opener;
    }

    void open()
    {
        InGameManager.Instance.Push(this);
        tips.ForEach(tip => tip.Play());
        OnOpen();
    }
}
