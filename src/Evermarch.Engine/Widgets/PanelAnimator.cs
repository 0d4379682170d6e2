namespace Evermarch.Engine.Widgets;

/// <summary>
/// Shows and hides the widget on its object, with a fade in real time or at once. A hidden panel's object stays active.
/// The started and finished events are raised for instant changes too.
/// </summary>
public sealed class PanelAnimator : Component
{
    readonly Tween fade;
    Widget panel = null!;
    float shown, from;

    public PanelAnimator(bool startsVisible = false)
    {
        IsVisible = startsVisible;
        fade = new Tween(0, progress => apply(float.Lerp(from, IsVisible ? 1 : 0, progress)))
            .Eased(Ease.Linear).InRealTime().OnComplete(finish);
    }

    public event Action? ShowStarted;
    public event Action? ShowFinished;
    public event Action? HideStarted;
    public event Action? HideFinished;

    /// <summary>True from the start of a show to the start of a hide.</summary>
    public bool IsVisible { get; private set; }

    public float FadeInDuration { get; set; } = 0.2f;
    public float FadeOutDuration { get; set; } = 0.12f;

    /// <summary>The part that springs up as the panel fades in, such as a popup's window.</summary>
    public Widget? Body { get; init; }

    public void Show(bool instant) => change(visible: true, instant);

    /// <summary>Does nothing to a panel that is already out of sight.</summary>
    public void Hide(bool instant)
    {
        if (IsVisible || fade.IsPlaying && instant)
            change(visible: false, instant);
    }

    protected override void OnCreate()
    {
        panel = Object.Get<Widget>();
        if (!fade.IsPlaying)
            settle();
    }

    protected override void OnDestroy() => fade.Kill();

    void change(bool visible, bool instant)
    {
        panel = Object.Get<Widget>();
        (IsVisible, from) = (visible, shown);
        (panel.IsPutAway, panel.IsLeaving) = (false, !visible);
        fade.Duration = visible ? FadeInDuration : FadeOutDuration;
        fade.Restart();
        (visible ? ShowStarted : HideStarted)?.Invoke();

        // A listener may have turned the panel round again.
        if (instant && IsVisible == visible && fade.IsPlaying)
            finish();
    }

    void finish()
    {
        fade.Kill();
        settle();
        (IsVisible ? ShowFinished : HideFinished)?.Invoke();
    }

    void settle()
    {
        apply(IsVisible ? 1 : 0);
        panel.IsPutAway = !IsVisible;
    }

    void apply(float value)
    {
        panel.Alpha = shown = value;
        Body?.Scale = new Vector2(value >= 1 ? 1 : float.Lerp(0.86f, 1, IsVisible ? Ease.OutBack.At(value) : value));
    }
}
