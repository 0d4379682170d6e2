/*
 * Adds the count-down text and a guard against second endings to the timed battle screen. Running
 * out of time and giving up both lead to Conclude, which stops the fight and posts the result. The
 * hasEnded flag is cleared on opening and set by the first conclusion or by hiding the panel.
 */
namespace Evermarch.Game.Stage;

/// <summary>The battle screen of a duel. It sees to it that a duel ends once, however it ends.</summary>
public sealed class PvPBasePanelManager : TimedBattlePanel<PvPBasePanelManager>
{
    Label pvpCountText = null!;
    bool hasEnded;

    public static SceneObject Layout() =>
        Layout("PvPBasePanel", enemyMarker: _ => "heart", Value("PvPCountText", 150).Outlined().At(Anchor.Center, 0, -100));

    public override void HidePopup(bool instant)
    {
        // Set before anything is torn down, so that closing the screen can no longer produce a
        // result.
        hasEnded = true;
        InGameManager.Instance.CancelPvP();
        base.HidePopup(instant);
    }

    public void SetPvPCountText(string text)
    {
        pvpCountText.Text = text;
        pvpCountText.Color = text == ConstantVars.PvPCount_Fight ? Theme.GoldText : Color.White;
        pvpCountText.Punch(from: 2.4f);
    }

    /// <summary>Reports the duel's first ending, and ignores any other.</summary>
    public void Conclude(EPvPResult result)
    {
        if (hasEnded)
            return;

        // Raised before the calls below, so a call back into Conclude from any of them returns at
        // once.
        hasEnded = true;
        EndFight();
        PvPQuitAlertManager.Instance.HidePopup(true);
        PvPResultManager.Instance.PostPvPResult(result);
    }

    public void GiveUp()
    {
        // The clock also stops when a side has fallen, a frame before that is reported.
        if (IsTimeWatchStopped)
            return;

        // The player may quit during the count-down, which would otherwise go on and send the
        // fighters into combat.
        InGameManager.Instance.CancelPvP();
        Conclude(EPvPResult.Lose);
    }

    protected override void OnBind()
    {
        base.OnBind();
        pvpCountText = Find<Label>("PvPCountText");
    }

    protected override void OnOpen()
    {
        // Restarts the clock at two minutes and relights the lives.
        base.OnOpen();
        (hasEnded, pvpCountText.Text) = (false, "");
    }

    protected override void Link(EntityBase hero, PvPPartyFrame frame)
    {
        hero.SetPvPPartyFrame(frame);
        hero.SetWhitePvPPartyFrame();
    }

    protected override void OnTimeOut()
    {
        var epm = EntityPoolManager.Instance;
        foreach (var fighter in epm.Entities.Concat(epm.ActivePets))
        {
            fighter.SetCombat(false);
            fighter.SetIdle();
        }

        // Only living heroes count, not pets or remaining health: 3 against 1 gives 2, a win, and
        // 2 against 2 gives 0, a draw.
        var lead = epm.Players.Count(hero => !hero.IsDead) - epm.EnemyPlayers.Count(hero => !hero.IsDead);
        Conclude(lead switch { > 0 => EPvPResult.Win, < 0 => EPvPResult.Lose, _ => EPvPResult.Draw });
    }

    protected override void OnQuitButton() => PvPQuitAlertManager.Instance.ShowPopup(false);
}
