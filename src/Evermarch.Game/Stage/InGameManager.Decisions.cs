/*
 * Drives the fighters' decisions from the endless routine perAIInterval, which calls
 * CustomFixedUpdate and then waits DecisionSeconds. Unless the field is held, fighters and pets
 * decide first, and then the foremost living fighter of either side is stored in epm. Footsteps
 * sound while a living hero moves, and outside PvP the party's foremost fighter can draw nearby
 * enemies into combat.
 */
namespace Evermarch.Game.Stage;

// Five times a game second every fighter thinks, and enemies notice the party.
public sealed partial class InGameManager
{
    const float DecisionSeconds = 0.2f;

    /// <summary>
    /// The switch is reached when neither flag is set, and adds the pause that a stopped dungeon
    /// clock or a PvP countdown imposes.
    /// </summary>
    bool isFieldHeld => ForceQuit || IsSceneLoading || GameMode switch
    {
        GameMode.DailyDungeon => DungeonBasePanelManager.Instance.IsTimeWatchStopped,
        GameMode.PvP => IsPvPCountLoading,
        _ => false,
    };

    public void CustomFixedUpdate()
    {
        if (isFieldHeld)
            return;

        letFightersDecide();
        activePet?.CustomFixedUpdate();
        activeEnemyPet?.CustomFixedUpdate();
        // Found after the decisions, so that deaths in this step count. Either value is null when
        // its side has nobody alive.
        epm.RightMostAlivePlayer = getRightMostAlivePlayer();
        epm.LeftMostAliveEnemy = getLeftMostAliveEnemyPlayer();
        sm.ToggleFootStepSound(epm.Players.Exists(static hero => !hero.IsDead && hero.IsMoving));
        if (GameMode != GameMode.PvP && epm.RightMostAlivePlayer is { } front)
            alertEnemiesNear(front);
    }

    /// <summary>The living fighter that stands furthest in a direction; of two that are level, the earlier.</summary>
    static EntityBase? furthest(List<EntityBase> side, float direction)
    {
        EntityBase? found = null;
        foreach (var fighter in side)
        {
            // The sign turns one comparison both ways: with direction -1, a fighter at 3 replaces
            // one at 5, since -1 * (3 - 5) is 2.
            if (!fighter.IsDead && (found is null || direction * (fighter.CurrentPosition.X - found.CurrentPosition.X) > 0))
                found = fighter;
        }
        return found;
    }

    EntityBase? getRightMostAlivePlayer() => furthest(epm.Players, direction: 1);

    EntityBase? getLeftMostAliveEnemyPlayer() => furthest(epm.EnemyPlayers, direction: -1);

    IEnumerator<Wait> perAIInterval()
    {
        while (true)
        {
            // One fighter's fault must not end all thinking for the rest of the run.
            Log.Guard(static self => self.CustomFixedUpdate(), this);
            yield return Wait.Seconds(DecisionSeconds);
        }
    }

    void letFightersDecide()
    {
        var (isSoundOn, listener) = (sm.IsSoundOn, MainCamTransform.Position);
        // The index loop reads Count anew at every pass, so a fighter's decision may change the
        // list without breaking an enumeration.
        for (var i = 0; i < epm.Entities.Count; i++)
        {
            var fighter = epm.Entities[i];
            if (fighter.IsDead)
                continue;

            fighter.CustomFixedUpdate();
            if (isSoundOn)
                fighter.CalculateSoundPriority(listener);
        }
    }

    void alertEnemiesNear(EntityBase front)
    {
        // Read before the loop, because setAllPlayerCombat can change the state of front on the
        // way; the copy judges all enemies by one rule.
        var wasFighting = front.IsInCombat;
        foreach (var enemy in epm.EnemyPlayers)
        {
            // While the party is at peace this skip does not apply, so an enemy already in combat
            // still draws the party in.
            if (wasFighting && enemy.IsInCombat)
                continue;
            if (!enemy.IsAliveEnemyTo(front) || enemy.DistanceTo(front) >= ConstantVars.SetCombatDistance)
                continue;

            if (!wasFighting)
                setAllPlayerCombat();
            enemy.SetCombat(true);
        }
    }

    void setAllPlayerCombat()
    {
        foreach (var hero in epm.Players)
            hero.SetCombat(true);
        activePet?.SetCombat(true);
    }
}
