/*
 * Offers staying or quitting while the game is held. Staying goes through the panel's close
 * handler, whereas quitting ends the application directly without hiding the popup first.
 */
namespace Evermarch.Game.Shell;

/// <summary>Asks whether to quit, when the back key finds nothing to close.</summary>
public sealed class InGameQuitAlertManager : Panel<InGameQuitAlertManager>
{
    public static SceneObject Layout() =>
        Popup("InGameQuitAlertPanel", title: "QuitGameTitle", width: 540,
                Column(gap: 16,
                    MessageWell("flag", Caption("QuitGameMessage", Theme.Large)),
                    ButtonRow(
                        ConfirmButton("StayButton", term: "GiveUpStay"),
                        TextButton("QuitButton", term: "QuitGame", Theme.Red).Wide(200))))
            .With(new InGameQuitAlertManager());

    /// <summary>
    /// The game is released here rather than in a button's handler, so that each way of hiding the
    /// popup sets it running again.
    /// </summary>
    public override void HidePopup(bool instant)
    {
        InGameManager.Instance.PopForced();
        InGameManager.Instance.Resume();
        base.HidePopup(instant);
    }

    protected override void OnBind()
    {
        Bind("StayButton", OnCloseButton);
        Bind("QuitButton", App.Quit);
    }
}
