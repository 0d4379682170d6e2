namespace Evermarch.Game.Stage;

// Every fight, in every mode, begins here.
public sealed partial class InGameManager
{
    const int gcInterval = 20;
    const float FirstStartPause = 0.5f, LoadingScreenLinger = 0.667f;
    const float RevealDelay = 1, RevealSeconds = 3;

    Routine? newStageRoutine;
    int stageStarts, gcCount = 1;

    /// <summary>This stage is the first since a sign-in, or of another mode than the last.</summary>
    public bool HasGameModeChanged { get; private set; }

    /// <summary>Sets a stage up over the next few frames, in place of a start that is still under way.</summary>
    /// <param name="value">The mode of the fight.</param>
    /// <param name="isFirst">The player has just signed in, or back in.</param>
    /// <param name="skipCameraTransition">A screen hides the change, so the transition is left alone.</param>
    public void StartNewStage(GameMode value, bool isFirst, bool skipCameraTransition)
    {
        stageStarts++;
        reconnectBecauseOfEndlessRun = false;
        StopRoutine(newStageRoutine);
        if (isFirst)
            abandonWhatTheLastConnectionLeft();
        if (value != GameMode.Normal)
            CancelNextNormalStage();
        newStageRoutine = StartRoutine(startNewStage(value, isFirst, skipCameraTransition));
    }

    static IEnumerator<Wait> finishLoadingScreen()
    {
        var screen = LoadingScreenManager.Instance;
        screen.IncreaseLoadingBar(1);
        screen.SetStatusText(Localization.Get("LoginMainWorldDone"));
        yield return Wait.Seconds(LoadingScreenLinger);
        screen.HidePopup(false);
    }

    static (int Theme, int Offset) sceneryOf(int stage) =>
        (stage / NpcSetGenerator.StageCountToChangeTheme % Backdrop.ThemeCount, stage % 2);

    IEnumerator<Wait> startNewStage(GameMode mode, bool isFirst, bool skipCameraTransition)
    {
        clearTheField();
        yield return Wait.EndOfFrame;

        HasGameModeChanged = isFirst || mode != GameMode;
        GameMode = mode;
        var stage = ndb.UserData.CurrentStage;
        var hasThemeChanged = showStage(stage);
        yield return Wait.For(forceCameraToMove());
        yield return Wait.For(loadFighters(stage));
        if (isFirst)
            yield return Wait.Seconds(FirstStartPause);
        if (mode != GameMode.Normal || !skipCameraTransition)
            yield return Wait.For(endLoading());

        isCancelNextNormalStage = false;
        if (mode == GameMode.DailyDungeon)
            yield return Wait.For(marchIntoTheDungeon());
        else if (mode == GameMode.Normal)
            yield return Wait.For(openNormalStage(stage, hasThemeChanged, isFirst));
        ProjectilePoolManager.Instance.Clear();
        logStrayHitPointBars();
    }

    // The link may have dropped at any moment: in a duel's count-down, in the dungeon, or just after a win.
    void abandonWhatTheLastConnectionLeft()
    {
        IsSceneLoading = true;
        stopPendingStageAndWave();
        (newCharacterDataList, isShowingNewCharacter) = (null, false);
        LoadingScreenManager.Instance.SetStatusText(Localization.Get("LoginStartMain"));
        leavePvP();
        leaveDungeon();
        NormalBasePanelManager.Instance.ShowPopup(true);
    }

    void clearTheField()
    {
        HideBossHitPointSlider();
        PetUltMessageManager.Instance.CancelMessage();
        ConversationManager.Instance.StopConversation();
        NewHeroReveal.Instance.HideNewCharacter();
        ResetFadeEnvironment();
        resetCameraZoom();
        ncm.StageClearInfo.Clear();
        foreach (var fighter in epm.Entities)
        {
            if (fighter.IsUsingSkill)
                fighter.CancelSkill();
        }

        // A storm that is still gathering could wipe the first wave out during the loading, when no death is judged.
        ProjectilePoolManager.Instance.Clear();
    }

    /// <summary>Applies the landscape and the caption. True when the theme has changed.</summary>
    bool showStage(int stage)
    {
        // The caption's wave size depends on the party, which a reply may just have added to.
        ndb.SetActiveCharacters();
        (theme, themeOffset) = GameMode switch
        {
            GameMode.PvP => (Rng.Range(0, Backdrop.ThemeCount), Rng.Range(0, 2)),
            GameMode.DailyDungeon => Math.DivRem(DungeonManager.Instance.CurrentDungeonBase.MapMonsterRelation.MapType, 2),
            _ => sceneryOf(stage),
        };
        if (GameMode == GameMode.Normal)
        {
            SetStageInfo(stage);
            ResetStageManager.Instance.LockIcon.SetActive(stage < ResetStageManager.MinimumStage);
        }

        var hasThemeChanged = ChangeTheme(theme, themeOffset);
        var next = sceneryOf(GameMode == GameMode.Normal ? stage + 1 : stage);
        backdrop.Expect(mapOf(next.Theme, next.Offset));
        return hasThemeChanged;
    }

    IEnumerator<Wait> loadFighters(int stage)
    {
        loadPlayerCharacters();
        yield return Wait.EndOfFrame;
        loadNpcs(stage);
        hasAlreadyRequested = false;
        yield return Wait.EndOfFrame;

        // Better behind the transition now than in the middle of a fight; what loading left committed goes back too.
        if (gcCount++ % gcInterval == 1)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        cameraController.RemoveTarget(StartPoint);
        yield return Wait.EndOfFrame;

        if (HasGameModeChanged || GameMode == GameMode.PvP)
            DamageMeterManager.Instance.Reset();
        if (HasGameModeChanged)
            epm.Entities.ForEach(static fighter => fighter.ClearDamageText());
    }

    void loadNpcs(int stage)
    {
        resetNormalSpawnIndex();
        switch (GameMode)
        {
            case GameMode.PvP:
                createPvPEnemies();
                StopRoutine(startPvPRoutine);
                startPvPRoutine = StartRoutine(startPvPCount());
                break;
            case GameMode.DailyDungeon:
                SpawnIndex = 0;
                EnemySpawnPoint.SpawnDailyDungeon(DungeonManager.Instance.CurrentDungeonBase, SpawnIndex, xOffset: 0);
                break;
            case GameMode.Normal:
                SpawnIndex = 0;
                showNormalSpawnIndex(SpawnIndex);
                EnemySpawnPoint.Spawn(stage, theme, themeOffset, SpawnIndex, xOffset: 0);
                if (OfflineRewardManager.Instance.IsPopupQueued)
                    OfflineRewardManager.Instance.ShowPopup(false);
                epm.PvPEnemyPetEntityBase?.Object.SetActive(false);
                break;
        }
    }

    IEnumerator<Wait> endLoading()
    {
        yield return Wait.EndOfFrame;
        if (GameMode == GameMode.Normal && isShowingNewCharacter && newCharacterDataList is [var newcomer, ..])
        {
            yield return Wait.Seconds(RevealDelay);
            NewHeroReveal.Instance.ShowNewCharacter((ECharacterType)newcomer.CharacterType);
            yield return Wait.Seconds(RevealSeconds);
            (newCharacterDataList, isShowingNewCharacter) = (null, false);
            NewHeroReveal.Instance.HideNewCharacter();
        }
        SetSceneLoading(false);
    }

    IEnumerator<Wait> marchIntoTheDungeon()
    {
        yield return Wait.EndOfFrame;
        foreach (var hero in epm.Players)
            hero.MoveTo(ConstantVars.RightEnd, arrivalDistance: 0);
    }

    IEnumerator<Wait> openNormalStage(int stage, bool hasThemeChanged, bool isFirst)
    {
        if (isFirst)
        {
            yield return Wait.For(finishLoadingScreen());
            if (!SleepMode)
                App.Service<IGameForum>().OpenHome();
        }

        if (NpcSetGenerator.Instance.MapRelation(mapType, stage) is { } monsters)
            checkTutorialAndConversation(stage, hasThemeChanged, mapType, monsters[Rng.Range(0, 2)]);
        pfm.AutoLevelUpAll();
    }

    void logStrayHitPointBars()
    {
        foreach (var fighter in epm.Entities)
        {
            if (fighter.IsDead && fighter.HitPoint.IsCanvasShown && fighter.CurrentPosition.X < ConstantVars.ObjectReturnVector.X)
                Log.Info($"Found {fighter.Object}");
        }
    }
}
