/*
 * Shows a closing notice with a title and text given by the caller. Its one button is wired by
 * FinalNotice, which disables it on the click and quits two seconds later.
 */
namespace Evermarch.Game.Shell;

/// <summary>Freezes the game for good: maintenance, a duplicate login, a ban.</summary>
public sealed class ServerMaintenanceAlertManager : FinalNotice<ServerMaintenanceAlertManager>
{
    public static SceneObject Layout() =>
        Notice("ServerMaintenanceAlertPanel", title: "TitleNotice", width: 660,
                Column(gap: 16,
                    MessageWell("warning", Value("MessageText", 20).Tall(170)),
                    TextButton("QuitButton", "QuitGame", Theme.Red).Wide(200)))
            .With(new ServerMaintenanceAlertManager());

    /// <summary>
    /// The forced quit is set before the popup appears, and nothing in this class takes it back.
    /// </summary>
    public void Alert(string titleText, string text)
    {
        InGameManager.Instance.SetForceQuit(true);
        Find<Label>("TitleText").Text = titleText;
        Find<Label>("MessageText").Text = text;
        ShowPopup(true);
    }
}
