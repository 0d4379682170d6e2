/*
 * Turns a confirmed walk-out into a defeat: GiveUp reports the loss, closes the ready screen and
 * refreshes the lobby behind it.
 */
namespace Evermarch.Game.Stage;

/// <summary>Warns that walking away from a match is a loss.</summary>
public sealed class PvPReadyQuitAlertManager : GiveUpAlert<PvPReadyQuitAlertManager>
{
    protected override IPanel Owner => PvPReadyManager.Instance;

    public static SceneObject Layout() => Layout("PvPReadyQuitAlertPanel", "PvPReadyQuitMessage");

    protected override void GiveUp()
    {
        PvPResultManager.Instance.PostPvPResult(EPvPResult.Lose);
        PvPReadyManager.Instance.HidePopup(false);
        PvPManager.Instance.Refresh();
    }
}
