namespace Evermarch.Game.Shell;

/// <summary>The one line of news that shows for three seconds over whatever is open.</summary>
public sealed class SystemMessageManager : Singleton<SystemMessageManager>
{
    const float ShownSeconds = 3;

    Label systemMessageText = null!;
    Routine? hiding;

    public static SceneObject Layout() =>
        Layers(Value("SystemMessageText", Theme.Large).Outlined().Wrapped().Tinted(Theme.GoldText)
                .On(Theme.Pill).Padded(24, 7).Aligned(Anchor.Top).Inactive())
            .Named("SystemMessagePanel").Padded(200, 150).With(new SystemMessageManager());

    public void Alert(string text) => ShowSystemMessage(text);

    public void ShowSystemMessage(string text)
    {
        show(text);
        StopRoutine(hiding);
        hiding = StartRoutine(hideSystemMessage(ShownSeconds));
    }

    protected override void OnCreate() => systemMessageText = Object.Find<Label>("SystemMessageText");

    IEnumerator<Wait> hideSystemMessage(float delay)
    {
        yield return Wait.RealSeconds(delay);
        show("");
    }

    void show(string text)
    {
        systemMessageText.Text = text;
        systemMessageText.SetActive(text.Length > 0);
    }
}
