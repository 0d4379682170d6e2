namespace Evermarch.Game.Stage;

// The end of a normal stage's waves: the next wave, or the report, its rewards and the move to the next stage.
public sealed partial class InGameManager
{
    const int LastWave = 2;
    const float WavePause = 1, HurdlePause = 1.25f, VictoryPause = 2.5f, DefeatPause = 1.75f, TransitionSeconds = 0.5f;

    Routine? nextStageRoutine, nextWaveRoutine;
    List<CharacterData>? newCharacterDataList;
    bool isShowingNewCharacter;

    // Holds from the report to the next stage's first wave: an arrow still in flight must not report the stage again.
    bool hasAlreadyRequested;

    // The player has left the normal flow; ends and replies are ignored until the next stage has started.
    bool isCancelNextNormalStage;

    bool isInNormalFlow => GameMode == GameMode.Normal && !isCancelNextNormalStage;

    /// <summary>A wave of a normal stage is over.</summary>
    /// <param name="value">Whether the party won it.</param>
    public void RequestStageClearInfo(bool value)
    {
        if (isCancelNextNormalStage)
            return;

        if (value)
            winWave();
        else
            loseStage();
    }

    public void StartNewNormalStageAfterReceivedData(float waitTime)
    {
        if (!isInNormalFlow)
            return;

        StopRoutine(nextStageRoutine);
        nextStageRoutine = StartRoutine(startTransitingToNewStage(waitTime));
    }

    /// <summary>The player leaves for another mode or for the first stage: nothing that was about to start will.</summary>
    public void CancelNextNormalStage()
    {
        isCancelNextNormalStage = true;
        if (nextStageRoutine is { IsRunning: true })
            Log.Info("Stopped");
        stopPendingStageAndWave();
        StopRoutine(newStageRoutine);
    }

    /// <summary>The chest that a hundredth stage's boss leaves. The stage goes on until it is broken.</summary>
    public void SpawnTreasureBox(EntityBase boss)
    {
        if (boss.PlayerType != EPlayerType.TreasureBox && SpawnIndex >= LastWave)
            EnemySpawnPoint.SpawnChestOf(boss, SpawnIndex);
    }

    static GachaResultWrapper bossLootOf(StageClearInfoResult result, List<ItemInstance> items)
    {
        var cards = items.GroupBy(item => item.ItemId, (id, copies) => new GachaResult
        {
            ItemId = id,
            CharacterType = copies.First().CharacterType,
            ItemType = copies.First().ItemType,
            Count = copies.Count(),
        }).ToList();
        addPoints(EItemType.ItemPoint, result.ItemPoint);
        addPoints(EItemType.CharacterPoint, result.CharPoint);
        return new GachaResultWrapper { HasSufficientCurrency = true, GachaResults = cards };

        void addPoints(EItemType kind, long points)
        {
            if (points > 0)
                cards.Add(new GachaResult { ItemId = -1, ItemType = (long)kind, Count = int.CreateSaturating(points) });
        }
    }

    void stopPendingStageAndWave()
    {
        StopRoutine(nextStageRoutine);
        StopRoutine(nextWaveRoutine);
    }

    void loseStage()
    {
        SetCombat(false);
        SleepModeManager.Instance.SetIsStruggling();
        report(hasWon: false, _ => StartNewNormalStageAfterReceivedData(DefeatPause));
    }

    void winWave()
    {
        foreach (var hero in epm.Players)
            hero.SetCombat(false);
        if (SpawnIndex >= LastWave)
            winStage();
        else if (nextWaveRoutine is not { IsRunning: true })
            nextWaveRoutine = StartRoutine(spawnNext(WavePause));
    }

    void winStage()
    {
        activePet?.SetCombat(false);
        zoomInOnTheVictors();
        SetCombat(false);

        var user = ndb.UserData;
        var prevStage = user.CurrentStage;
        var hasClearedHurdle = user.HurdleStage > 0 && user.HurdleStage == prevStage && user.HurdleStage == user.MaxStage;
        report(hasWon: true, result => handleHasWon(result, hasClearedHurdle, prevStage));
    }

    void report(bool hasWon, Action<StageClearInfoResult> onReply)
    {
        if (hasAlreadyRequested)
            return;

        hasAlreadyRequested = true;
        var reportedStart = stageStarts;
        ncm.RequestStageClearInfo(new StageClearInfoRequest { HasWon = hasWon }, replied, () => hasAlreadyRequested = false);

        void replied(StageClearInfoResult result)
        {
            NormalBasePanelManager.Instance.SetMonthlyPackageLeft();

            // A slow reply can outlast the cancellation, and must not end the fight that has started since.
            if (isCancelNextNormalStage || reportedStart != stageStarts)
                return;

            AdRewardManager.Instance.CheckSavedSpeed();
            onReply(result);
        }
    }

    void handleHasWon(StageClearInfoResult success, bool hasClearedHurdle, int prevStage)
    {
        if (hasClearedHurdle)
        {
            SystemMessageManager.Instance.Alert(Localization.Get("HurdleClear"));
            sm.PlayNewStage();
        }

        newCharacterDataList = success.NewCharacterDataList;
        if (newCharacterDataList is { Count: > 0 })
            DamageMeterManager.Instance.Reset();

        if (FormularManager.IsHundredStage(prevStage) && success.NewItems is { Count: > 0 } items)
        {
            GachaPopupManager.Instance.SetValue(bossLootOf(success, items));
            GachaPopupManager.Instance.PlayBossLootAnimation();
        }
        else
        {
            announceLoot(success);
        }
        StartNewNormalStageAfterReceivedData(hasClearedHurdle ? HurdlePause : VictoryPause);
    }

    void announceLoot(StageClearInfoResult success)
    {
        if (!SleepMode)
            loots = success.NewItems;
        if (success.ItemPoint > 0)
            showGain("ItemPointLootMessage", success.ItemPoint);
        if (success.CharPoint > 0)
            showGain("CharPointLootMessage", success.CharPoint);
    }

    IEnumerator<Wait> spawnNext(float value)
    {
        yield return Wait.Seconds(value);
        if (GameMode != GameMode.Normal || getRightMostAlivePlayer() is not { } front)
            yield break;

        var stage = ndb.UserData.CurrentStage;
        showNormalSpawnIndex(++SpawnIndex);
        var xOffset = front.CurrentPosition.X - SpawnPointX + ConstantVars.NextSpawnWidth;
        EnemySpawnPoint.Spawn(stage, theme, themeOffset, SpawnIndex, xOffset);
        if (isHundredthBossWave && NpcSetGenerator.Instance.MapRelation(mapType, stage) is [.., var boss])
            ConversationManager.Instance.PlayBossConversation(boss);
    }

    IEnumerator<Wait> startTransitingToNewStage(float value)
    {
        yield return Wait.For(rollingMessages());
        yield return Wait.Seconds(value);
        StartTransition(true, isInstant: false);
        yield return Wait.Until(() => GameMode == GameMode.Normal);
        yield return Wait.Seconds(TransitionSeconds);
        if (!isInNormalFlow)
            yield break;

        // A new hero's entrance takes a while, and the party does not wait for its end.
        isShowingNewCharacter = newCharacterDataList is { Count: > 0 };
        cameraController.Enabled = true;
        if (!isShowingNewCharacter)
            SetSceneLoading(true);
        StartNewStage(GameMode.Normal, isFirst: false, skipCameraTransition: false);
    }
}
