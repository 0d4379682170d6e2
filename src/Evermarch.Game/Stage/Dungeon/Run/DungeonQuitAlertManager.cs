namespace Evermarch.Game.Stage;

/// <summary>Warns that leaving a dungeon forfeits its key and its prize.</summary>
public sealed class DungeonQuitAlertManager : GiveUpAlert<DungeonQuitAlertManager>
{
    protected override IPanel Owner => DungeonBasePanelManager.Instance;

    public static SceneObject Layout() => Layout("DungeonQuitAlertPanel", "DungeonQuitMessage");

    protected override void GiveUp()
    {
        DungeonBasePanelManager.Instance.GiveUp();
        InGameManager.Instance.ClearDungeonBossMessage();
    }
}
