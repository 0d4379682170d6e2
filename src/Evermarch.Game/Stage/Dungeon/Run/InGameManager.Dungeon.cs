/*
 * Decides what follows when a dungeon wave or the party has fallen. After a win before the boss
 * wave, RequestDailyDungeonClearInfo starts spawnDungeonNext, which waits and brings on the next
 * enemies. After the boss wave or a defeat, it stops the fight and has the battle panel report the
 * result.
 */
namespace Evermarch.Game.Stage;

// The waves of a dungeon run.
public sealed partial class InGameManager
{
    const float NextDungeonWaveDelay = 1;

    /// <summary>A wave has been wiped out, or the party has.</summary>
    public void RequestDailyDungeonClearInfo(bool hasWon)
    {
        var panel = DungeonBasePanelManager.Instance;
        if (hasWon)
        {
            foreach (var hero in epm.Players)
                hero.SetCombat(false);
            panel.TurnLifeOff(isPlayer: false, SpawnIndex);
            // With BossWave at 3, clearing wave 2 brings on wave 3, and clearing wave 3 goes on to
            // the result.
            if (SpawnIndex < DungeonBasePanelManager.BossWave)
            {
                StartRoutine(spawnDungeonNext(NextDungeonWaveDelay));
                return;
            }
            restAfterDungeon();
        }

        SetCombat(false);
        panel.ShowResultPopUp(SpawnIndex, hasWon);
    }

    static void leaveDungeon()
    {
        DungeonQuitAlertManager.Instance.HidePopup(true);
        if (DungeonManager.Instance.IsVisible)
            DungeonManager.Instance.HidePopup(true);
        DungeonBasePanelManager.Instance.HidePopup(true);
    }

    void restAfterDungeon()
    {
        activePet?.SetCombat(false);
        foreach (var hero in epm.Players)
        {
            hero.StopMoving();
            hero.SetIdle();
        }
        sm.ToggleFootStepSound(false);
        CameraShakeAnimator.Enabled = false;
    }

    IEnumerator<Wait> spawnDungeonNext(float delay)
    {
        yield return Wait.Seconds(delay);
        // Checked after the wait, since the run may have been left or its clock stopped in the
        // meantime.
        if (GameMode != GameMode.DailyDungeon || DungeonBasePanelManager.Instance.IsTimeWatchStopped)
            yield break;
        // The next wave is placed relative to the foremost living hero, so without one there is
        // nowhere to put it.
        if (getRightMostAlivePlayer() is not { } leader)
            yield break;

        SpawnIndex++;
        // A leader 4 units past SpawnPointX gives an offset of 4 plus one map width.
        var offset = leader.CurrentPosition.X - SpawnPointX + ConstantVars.MapWidth;
        EnemySpawnPoint.SpawnDailyDungeon(DungeonManager.Instance.CurrentDungeonBase, SpawnIndex, offset);
    }
}
