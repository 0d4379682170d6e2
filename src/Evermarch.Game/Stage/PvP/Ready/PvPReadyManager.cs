/*
 * Fills both sides of the pre-duel screen from the local data, then leads to the fight or to the
 * quit alert. OnBind caches the data, the button and the arena, so it must run before
 * ShowMyCharacters and LoadEnemy. Those two share showInfo and showParty, where the side's name
 * selects the widgets. The battle panel opens at once when the fight is started, but the stage
 * waits for the enemy's details.
 */
namespace Evermarch.Game.Stage;

/// <summary>The two parties face to face. The ticket is spent by now, so the only ways on are to fight or to lose.</summary>
public sealed partial class PvPReadyManager : Panel<PvPReadyManager>
{
    NetLocalDBManager ndb = null!;
    Button startButton = null!;
    Diorama arena = null!;

    public void ShowMyCharacters()
    {
        // The reward, ratio and rank must have been loaded by now; the exclamation marks check
        // nothing at run time.
        showInfo("My", ndb.UserData.UserName, ndb.PvPReward!, ndb.PvPWinRatio!, ndb.MyPvPRank!);
        showParty("My", ndb.CharacterDatas.Where(hero => hero.PvPActiveType == (long)EActiveType.Active), isMine: true);
    }

    public void LoadEnemy()
    {
        showInfo("Enemy", ndb.PvPEnemyUserData.UserName, ndb.EnemyPvPReward!, ndb.EnemyPvPWinRatio!, ndb.EnemyPvPRank!);
        showParty("Enemy", ndb.PvPCharacterDatas, isMine: false);
    }

    protected override void OnBind()
    {
        ndb = NetLocalDBManager.Instance;
        startButton = Bind("StartButton", startFight);
        arena = Object.GetInChildren<Diorama>();
        UIElement.HideFinished += arena.Hide;
    }

    protected override void OnOpen()
    {
        // This match is owed a report of its own, whatever became of the last one.
        PvPResultManager.Instance.Reset();
        // Undoes the lock set by startFight, which is otherwise lifted only when its request is
        // answered.
        startButton.Enabled = true;
        arena.Show(EMapType.BG_Ruins2);
        Find<Widget>("Versus").Punch(from: 3);
    }

    /// <summary>
    /// Closing only asks; the match is given up once the alert is confirmed.
    /// </summary>
    protected override void OnCloseButton() => PvPReadyQuitAlertManager.Instance.ShowPopup(false);

    static string getInfoStr(string userName, int? tier, PvPWinRatio ratio, UserPvPRank rank) =>
        Localization.Format("PvPMatchingInfo",
            RichText.Literal(userName), tier is null ? ConstantVars.Dash : PvPTexts.TierName(tier.Value),
            ratio.Win, ratio.Lose, ratio.Draw, PvPTexts.WinRate(ratio), rank.Score, rank.Rank);

    void showInfo(string side, string userName, PvPReward reward, PvPWinRatio ratio, UserPvPRank rank)
    {
        // A previous rank of 0 means no tier, shown as a dash and the default badge. Otherwise the
        // tier comes from the score in rank.
        int? tier = reward.PreviousRank != 0 ? PvPTexts.TierOf(rank) : null;
        Find<Image>($"{side}Badge").Sprite = PvPTexts.Badge(tier);
        Find<Label>($"{side}Text").Text = getInfoStr(userName, tier, ratio, rank);
    }

    void showParty(string side, IEnumerable<CharacterDataEntry> heroes, bool isMine)
    {
        var party = heroes.OrderBy(hero => ndb.GetSlot(hero.CharacterType)).ToList();
        var portraits = Object.Find($"{side}Panel").GetAllInChildren<PvPCharacterItem>();
        // Runs over the places, not the heroes: with two heroes, places 2 and 3 receive null and
        // go blank instead of keeping an earlier party.
        for (var i = 0; i < portraits.Count; i++)
            portraits[i].SetValue(party.ElementAtOrDefault(i), isMine);
    }

    void startFight()
    {
        var (igm, battlePanel) = (InGameManager.Instance, PvPBasePanelManager.Instance);
        // Locked before the request goes out, so a second press cannot start the fight twice.
        startButton.Enabled = false;
        igm.LeaveNormalStages();
        PvPManager.Instance.HidePopup(false);
        igm.PopForced();
        battlePanel.ShowPopup(true);

        NetClientManager.Instance.RequestPvPLoadEnemyDetail(() =>
        {
            battlePanel.SetMyName(ndb.UserData.UserName);
            battlePanel.SetEnemyName(ndb.PvPEnemyUserData.UserName);
            igm.StartNewStage(GameMode.PvP, isFirst: false, skipCameraTransition: false);
            BottomTabManager.Instance.TogglePause();
            startButton.Enabled = true;
        });
    }
}
