namespace Evermarch.Game.Shell;

/// <summary>One line of news, the first label below it, that shows for three seconds of real time.</summary>
public abstract class MessageLine<T> : Singleton<T> where T : MessageLine<T>, new()
{
    const float ShownSeconds = 3;

    Label messageText = null!;
    Routine? hiding;

    public void Alert(string text) => ShowSystemMessage(text);

    public void ShowSystemMessage(string text)
    {
        show(text);
        hiding = StartRoutine(hideSystemMessage(ShownSeconds));
    }

    public void CancelMessage() => show("");

    /// <summary>A solid plate, since the line may appear over any screen.</summary>
    protected static Label Banner(string name, Color color) =>
        Value(name, Theme.Large).Wrapped().Tinted(color)
            .On(new Surface(Color.Rgb(0x1C142E), 20) { OutlineColor = color, Outline = 2 })
            .Padded(24, 7).Aligned(Anchor.Top).Inactive();

    protected override void OnCreate() => messageText = Object.GetInChildren<Label>();

    IEnumerator<Wait> hideSystemMessage(float delay)
    {
        yield return Wait.RealSeconds(delay);
        CancelMessage();
    }

    void show(string text)
    {
        StopRoutine(hiding);
        messageText.Text = text;
        messageText.SetActive(text.Length > 0);
    }
}
