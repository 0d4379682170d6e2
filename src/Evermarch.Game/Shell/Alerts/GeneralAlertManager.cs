/*
 * Shows a message in a popup that grows with its text up to a limit. OnBind has to run before
 * Alert, since it finds the label and the scroll view that Alert writes to. The confirm button
 * hides the popup again.
 */
namespace Evermarch.Game.Shell;

/// <summary>The modal popup for anything that the player has to be told.</summary>
public sealed class GeneralAlertManager : Panel<GeneralAlertManager>
{
    const float ShortestText = 84, TallestText = 320, TextWidth = 496;

    Label message = null!;
    ScrollView scrollRect = null!;

    public static SceneObject Layout() =>
        Popup("GeneralAlertPanel", title: "AlertTitle", width: 560,
                Column(gap: 16,
                    ScrollList("MessageScroll", Value("Message", Theme.Large).Wrapped().Growing()).Padded(10, 14),
                    ConfirmButton()))
            .With(new GeneralAlertManager());

    public void Alert(string text, bool freezeScrollRect = true)
    {
        // The text has to be set before it is measured. The height is then held between 84 and
        // 320, with the padding added on top: text of 50 gets 84, 200 gets 200, and 500 gets 320.
        message.Text = text;
        var textHeight = message.Block.Measure(TextWidth).Y;
        scrollRect.Height = Math.Clamp(textHeight, ShortestText, TallestText) + scrollRect.Padding.Size.Y;
        scrollRect.VerticalPosition = 1;
        // A frozen view does not scroll, so a caller whose text may exceed the tallest height
        // passes false.
        scrollRect.Enabled = !freezeScrollRect;
        ShowPopup(true);
    }

    protected override void OnBind()
    {
        message = Find<Label>("Message");
        scrollRect = Find<ScrollView>("MessageScroll");
        Bind("ConfirmButton", () => HidePopup(false));
    }
}
