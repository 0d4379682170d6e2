namespace Evermarch.Game.Stage;

// What happens in every frame, and once a second.
public sealed partial class InGameManager
{
    const float EndlessRunX = 170;

    static readonly TimeSpan BackKeyPause = TimeSpan.FromSeconds(0.3), TickTime = TimeSpan.FromSeconds(1),
        KeepAliveTime = TimeSpan.FromSeconds(30);

    readonly List<ProjectileBase> aliveParticles = [];
    int steppedParticle;
    ulong tick;
    TimeSpan lastSecond, lastEscClickTime, lastStayingAliveTime;
    bool reconnectBecauseOfEndlessRun;

    /// <param name="tick">How many ticks there have been since the scene was created.</param>
    public delegate void TickAction(ulong tick);

    /// <summary>Raised about once a real second. Each tick counts from the frame of the last, so it drifts.</summary>
    public event TickAction? OnTickChanged;

    public void Register(ProjectileBase proj)
    {
        if (!aliveParticles.Contains(proj))
            aliveParticles.Add(proj);
    }

    public void UnRegister(ProjectileBase proj)
    {
        var index = aliveParticles.IndexOf(proj);
        if (index < 0)
            return;

        // A hit object may leave during its own step; the one that moves up must not miss its turn.
        aliveParticles.RemoveAt(index);
        if (index <= steppedParticle)
            steppedParticle--;
    }

    // Strictly more than the pause, to the tick: at 50 frames a second the back key repeats every 0.32 s.
    static bool isDue(ref TimeSpan lastTime, TimeSpan pause)
    {
        if (Time.RealElapsed - lastTime <= pause)
            return false;

        lastTime = Time.RealElapsed;
        return true;
    }

    static void stepScreens()
    {
        GachaPopupManager.Instance.CustomUpdate();
        CharacterManager.Instance.CustomUpdate();
        ItemManager.Instance.CustomUpdate();
        StoreManager.Instance.CustomUpdate();
        DungeonManager.Instance.CustomUpdate();
        PvPManager.Instance.CustomUpdate();
        NewHeroReveal.Instance.CustomUpdate();
    }

    void runFrame()
    {
        if (ForceQuit)
            return;

        if (App.Input.IsHeld(Key.Escape) && isDue(ref lastEscClickTime, BackKeyPause))
            Pop();
        if (isDue(ref lastSecond, TickTime))
            raiseTick();
        for (steppedParticle = 0; steppedParticle < aliveParticles.Count; steppedParticle++)
            aliveParticles[steppedParticle].CustomUpdate();
        stepScreens();
        if (!IsSceneLoading)
            stepBattle(GameMode);
    }

    void raiseTick()
    {
        tick++;
        checkEndlessRun();
        OnTickChanged?.Invoke(tick);
    }

    // A party that runs on and meets nobody has lost its wave; signing in again starts the stage afresh.
    void checkEndlessRun()
    {
        if (GameMode != GameMode.Normal || reconnectBecauseOfEndlessRun)
            return;
        if (getRightMostAlivePlayer() is not { CurrentPosition.X: >= EndlessRunX } || getLeftMostAliveEnemyPlayer() is not null)
            return;

        reconnectBecauseOfEndlessRun = true;
        ncm.Disconnect();
    }

    void stepBattle(GameMode mode)
    {
        if (mode is GameMode.DailyDungeon or GameMode.PvP && isDue(ref lastStayingAliveTime, KeepAliveTime))
            ncm.RequestStayingAlive();
        if (mode == GameMode.Normal && IsInCombat)
            InCombatTime += Time.DeltaTime;

        for (var i = 0; i < epm.Entities.Count; i++)
        {
            if (!epm.Entities[i].IsDead)
                epm.Entities[i].MoveUpdate();
        }
        if (activePet is { } pet)
        {
            pet.MoveUpdate();
            checkClickOn(pet);
        }
        activeEnemyPet?.MoveUpdate();
        stepPanelOf(mode);
    }

    void checkClickOn(PetEntityBase pet)
    {
        if (!App.Input.PointerReleased || App.Screens.TookPointer || GameMode != GameMode.Normal || SleepMode)
            return;
        if (pet.UltimateSlider.FillAmount >= 1 && pet.Covers(mainCamera.ScreenToWorld(App.Input.PointerPosition)))
            pet.TriggerUltimate();
    }

    void stepPanelOf(GameMode mode)
    {
        if (mode == GameMode.DailyDungeon)
            DungeonBasePanelManager.Instance.CustomUpdate();
        else if (mode != GameMode.PvP)
            pfm.CustomUpdate();
        else if (!IsPvPCountLoading)
            PvPBasePanelManager.Instance.CustomUpdate();
    }
}
