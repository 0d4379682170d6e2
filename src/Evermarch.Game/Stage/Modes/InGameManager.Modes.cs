namespace Evermarch.Game.Stage;

// Into a duel or a dungeon, and back to the road.
public sealed partial class InGameManager
{
    /// <summary>Covers and freezes the field, and puts the normal stages aside.</summary>
    public void LeaveNormalStages()
    {
        StartTransition(true, isInstant: true);
        SetSceneLoading(true);
        CancelNextNormalStage();
        NormalBasePanelManager.Instance.HidePopup(true);

        // While the server was thinking, the player may have gone to another tab, or even into the other mode.
        BottomTabManager.Instance.HideScreens();
        hideTimedBattlePanels();
    }

    /// <summary>Brings the normal battle screen back and, after a duel or a dungeon, starts a stage for it.</summary>
    public void ReturnToNormalStages()
    {
        NormalBasePanelManager.Instance.ShowPopup(true);
        hideTimedBattlePanels();
        if (GameMode == GameMode.Normal)
            return;

        ClearDungeonBossMessage();
        StartNewStage(GameMode.Normal, isFirst: false, skipCameraTransition: true);
    }

    static void hideTimedBattlePanels()
    {
        PvPBasePanelManager.Instance.HidePopup(true);
        DungeonBasePanelManager.Instance.HidePopup(true);
    }
}
