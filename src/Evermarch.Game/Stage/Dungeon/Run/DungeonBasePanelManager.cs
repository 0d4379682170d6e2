namespace Evermarch.Game.Stage;

/// <summary>The battle screen of a dungeon run. A run has one outcome, which is reported until the server answers.</summary>
public sealed partial class DungeonBasePanelManager : TimedBattlePanel<DungeonBasePanelManager>
{
    public const int BossWave = 3;

    DungeonResultRequest? outcome;
    bool hasReply;

    protected override TimeSpan FrameTime => TimeSpan.FromMilliseconds(Math.Round(Time.DeltaTime * 1000.0));

    public static SceneObject Layout() =>
        Layout("DungeonBasePanel", enemyMarker: wave => wave == BossWave ? "crown" : "skull", resultPopup());

    public override void HidePopup(bool instant)
    {
        HideResultPoup();
        base.HidePopup(instant);
    }

    // Once the result is up there is nothing left to give up, and the back key leaves it instead.
    public override void TriggerMenuCloseButton()
    {
        InGameManager.Instance.Push(this);
        if (!hasReply)
            base.TriggerMenuCloseButton();
        else if (quitButton.Interactable)
            quitButton.Click();
    }

    /// <summary>Ends the run, unless it has ended already.</summary>
    public void ShowResultPopUp(int spawnIndex, bool hasWon)
    {
        if (outcome is not null)
            return;

        EndFight();
        var entry = DungeonManager.Instance;
        outcome = new DungeonResultRequest
        {
            HasWon = hasWon,
            DayOfWeek = entry.CurrentDungeonBase.DayOfWeek,
            Difficulty = entry.CurrentDungeonBase.Difficulty,
            SubDifficulty = entry.SubDifficulty,
            SpawnIndex = spawnIndex,
        };
        report(outcome);
    }

    /// <summary>Loses a run that is still going. One that has ended without an answer is reported again as it ended.</summary>
    public void GiveUp()
    {
        if (outcome is null)
            haltAndLose();
        else if (!hasReply)
            report(outcome);
    }

    public override void CustomUpdate()
    {
        base.CustomUpdate();
        revealCards();
    }

    protected override void OnBind()
    {
        base.OnBind();
        initResult();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        (outcome, hasReply) = (null, false);
        HideResultPoup();
    }

    protected override void Link(EntityBase hero, PvPPartyFrame frame)
    {
        hero.SetDungeonPartyFrame(frame);
        hero.SetWhiteDungeonPartyFrame();
    }

    protected override void OnTimeOut() => haltAndLose();

    protected override void OnQuitButton() => DungeonQuitAlertManager.Instance.ShowPopup(false);

    void haltAndLose()
    {
        foreach (var fighter in EntityPoolManager.Instance.Entities)
        {
            fighter.SetCombat(false);
            fighter.SetIdle();
            fighter.StopMoving();
        }
        ShowResultPopUp(InGameManager.Instance.SpawnIndex, hasWon: false);
    }

    void report(DungeonResultRequest run) => NetClientManager.Instance.RequestDungeonResult(run, reward =>
    {
        if (hasReply)
            return;

        hasReply = true;
        DungeonQuitAlertManager.Instance.HidePopup(true);
        showResult(run.HasWon, reward);
    });
}
