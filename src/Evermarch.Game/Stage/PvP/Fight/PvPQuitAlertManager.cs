namespace Evermarch.Game.Stage;

/// <summary>Warns that quitting a duel is a loss.</summary>
public sealed class PvPQuitAlertManager : GiveUpAlert<PvPQuitAlertManager>
{
    protected override IPanel Owner => PvPBasePanelManager.Instance;

    public static SceneObject Layout() => Layout("PvPQuitAlertPanel", "PvPQuitMessage");

    protected override void GiveUp() => PvPBasePanelManager.Instance.GiveUp();
}
