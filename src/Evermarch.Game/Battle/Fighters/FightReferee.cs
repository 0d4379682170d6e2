namespace Evermarch.Game.Battle;

/// <summary>
/// Calls the end of a wave and of a fight, each once. Arrows outlive their archers, so fighters still fall after a wave
/// is won or a fight decided, and those deaths must not call it again.
/// </summary>
public sealed class FightReferee : Singleton<FightReferee>
{
    const int LastNormalWave = 2;
    const int LastDungeonWave = 3;

    InGameManager igm = null!;
    EntityPoolManager epm = null!;
    bool isWaveWon;

    /// <summary>The fight has its outcome; nothing more is called until the heroes are placed again.</summary>
    public bool IsFightOver { get; private set; }

    public CameraController CameraController => igm.MainCamTransform.Get<CameraController>();

    /// <summary>A new enemy opens a wave, and a newly placed hero a whole fight.</summary>
    public void Admit(EntityBase fighter)
    {
        if (fighter.PlayerType != EPlayerType.Pet)
            isWaveWon = false;
        if (fighter.IsPlayer)
            IsFightOver = false;
    }

    /// <summary>For an outcome that no death brought: the clock ran out, or the player gave up.</summary>
    public void EndFight() => IsFightOver = true;

    public void JudgeAfterKillBy(EntityBase killer)
    {
        var (areHeroesDown, areEnemiesDown) = (areAllDead(epm.Players), areAllDead(epm.EnemyPlayers));
        if (!killer.IsDead)
            killer.NPCSpeak(areHeroesDown ? ESpeechType.KillAllPlayers : ESpeechType.KillPlayer, odd: 1, time: 2);

        if (IsFightOver)
            return;
        if (areHeroesDown)
            callDefeat(isMutual: areEnemiesDown);
        else if (areEnemiesDown && !isWaveWon)
            callWaveWon();
    }

    /// <summary>Ends a duel: stops its clock, calms everyone and, after a delay, posts the result.</summary>
    public void RequestPvPResult(EPvPResult result, float delay = 0)
    {
        EndFight();
        StartRoutine(requestPvPResult(result, delay));
    }

    protected override void OnCreate() => (igm, epm) = (InGameManager.Instance, EntityPoolManager.Instance);

    static bool areAllDead(List<EntityBase> side) => side.TrueForAll(static fighter => fighter.IsDead);

    void callDefeat(bool isMutual)
    {
        EndFight();
        if (!isMutual)
            SoundManager.Instance.PlayExtinction();
        CameraController.Enabled = false;
        epm.PetEntityBase?.Flee();

        switch (igm.GameMode)
        {
            case GameMode.Normal:
                igm.RequestStageClearInfo(false);
                break;
            case GameMode.DailyDungeon:
                igm.RequestDailyDungeonClearInfo(false);
                break;
            case GameMode.PvP:
                if (isMutual)
                    epm.PvPEnemyPetEntityBase?.Flee();
                else
                    epm.PvPEnemyPetEntityBase?.NPCSpeak(ESpeechType.Pet_Victory, odd: 1, time: 2);
                RequestPvPResult(isMutual ? EPvPResult.Draw : EPvPResult.Lose);
                break;
        }
    }

    void callWaveWon()
    {
        isWaveWon = true;
        epm.PetEntityBase?.NPCSpeak(ESpeechType.Pet_Victory, odd: igm.GameMode == GameMode.Normal ? 3 : 1, time: 2);

        switch (igm.GameMode)
        {
            case GameMode.Normal:
                IsFightOver = igm.SpawnIndex >= LastNormalWave;
                igm.RequestStageClearInfo(true);
                break;
            case GameMode.DailyDungeon:
                IsFightOver = igm.SpawnIndex >= LastDungeonWave;
                igm.RequestDailyDungeonClearInfo(true);
                break;
            case GameMode.PvP:
                epm.PvPEnemyPetEntityBase?.Flee();
                RequestPvPResult(EPvPResult.Win);
                break;
        }
    }

    IEnumerator<Wait> requestPvPResult(EPvPResult result, float delay)
    {
        PvPBasePanelManager.Instance.StopTimeWatch();
        foreach (var fighter in epm.Entities)
        {
            fighter.SetCombat(false);
            fighter.SetIdle();
        }
        CameraController.Enabled = false;

        yield return Wait.Seconds(delay);
        PvPBasePanelManager.Instance.Conclude(result);
    }
}
