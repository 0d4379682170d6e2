/*
 * Runs the arena's lobby, from showing the player's standing to finding an opponent. Opening it
 * calls Refresh, which requests the player's duel data and reloads the open tab; showMyInfo then
 * writes the standing, quests and rewards from the local database once the reply is in. The find
 * button asks for a match, and a successful reply fills the ready panel and shows it.
 */
namespace Evermarch.Game.Stage;

/// <summary>The arena's lobby: the player's standing, quests and season rewards, and the way to an opponent.</summary>
public sealed partial class PvPManager() : ModeLobby<PvPManager>("PvPButton")
{
    NetLocalDBManager ndb = null!;
    NetClientManager ncm = null!;
    Label nameText = null!, mainRankText = null!, rankText = null!, winRatioText = null!, scoreText = null!, timeLeft = null!;
    Image tierBadge = null!;
    Diorama arena = null!;
    CurrencyBar PvPPointCurrencyBar = null!;
    Button loadEnemyButton = null!;
    List<PvPQuestBar> pvpQuestBars = [];
    List<PvPRewardBar> pvpRewardBars = [];

    public override void HidePopup(bool instant)
    {
        // The ready panel is opened from this lobby, so it goes with it.
        PvPReadyManager.Instance.HidePopup(false);
        InGameManager.Instance.PopForced();
        base.HidePopup(instant);
    }

    public void Refresh()
    {
        // Only sends the request; the standing keeps its old values until the reply, while the
        // season's time is written at once.
        GetMyInfo();
        timeLeft.Text = PvPTexts.SeasonTimeLeft(ndb.WeeklyResetTime - Time.LocalNow);
        loadOpenTab();
        if (PvPPointCurrencyBar.IsTextValueOriginal())
            PvPPointCurrencyBar.ForceSetValue();
    }

    public void GetMyInfo() => ncm.RequestPvPMyInfo(showMyInfo);

    public void CustomUpdate()
    {
        // The clock requests user data when its time is up, so stepping it only while visible
        // keeps a closed lobby from asking.
        if (IsVisible)
            RechargeClock.Step(ndb.UserData.PvPPoint, ndb.UserData.PvPPointRechargeTime);
    }

    protected override void OnBind()
    {
        (ndb, ncm) = (NetLocalDBManager.Instance, NetClientManager.Instance);
        // Rows of the history also contain a NameText and a ScoreText, so these labels are sought
        // within the panel of the player.
        var myInfo = Object.Find("MyInfoPanel");
        nameText = myInfo.Find<Label>("NameText");
        mainRankText = myInfo.Find<Label>("MainRankText");
        rankText = myInfo.Find<Label>("RankText");
        winRatioText = myInfo.Find<Label>("WinRatioText");
        scoreText = myInfo.Find<Label>("ScoreText");
        tierBadge = myInfo.Find<Image>("TierBadge");
        arena = myInfo.GetInChildren<Diorama>();
        timeLeft = Find<Label>("TimeLeft");
        PvPPointCurrencyBar = Find<CurrencyBar>("PvPPointBar");
        pvpQuestBars = Object.GetAllInChildren<PvPQuestBar>();
        pvpRewardBars = Object.GetAllInChildren<PvPRewardBar>();
        loadEnemyButton = Bind("LoadEnemyButton", loadEnemy);
        Bind("InfoButton", () => PvPInfoManager.Instance.ShowPopup(false));
        // Waits for the end of the hiding, so the scene does not vanish while the lobby can still
        // be seen. OnOpen shows it again.
        UIElement.HideFinished += arena.Hide;
        initTabs();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        arena.Show(EMapType.BG_Ruins2);
        // The button is otherwise released only by a reply, so one that never came would leave it
        // locked.
        loadEnemyButton.Interactable = true;
        Refresh();
    }

    protected override void OnCloseButton()
    {
        InGameManager.Instance.ClearUIStack();
        base.OnCloseButton();
    }

    void showMyInfo()
    {
        // Both must have been filled by the reply before this runs.
        var (rank, reward) = (ndb.MyPvPRank!, ndb.PvPReward!);
        // A previous score of 0 counts as unranked: the tier is null, the league shows a dash and
        // the badge is asked for without a tier. Otherwise the league counts from one, so a
        // TierByPosition of 0 reads 1.
        int? tier = reward.PreviousScore != 0 ? PvPTexts.TierOf(rank) : null;
        nameText.Text = RichText.Literal(ndb.UserData.UserName);
        mainRankText.Text = tier is null ? ConstantVars.Dash : $"{rank.TierByPosition + 1}";
        rankText.Text = tier is null ? ConstantVars.UnRanked : PvPTexts.TierName(tier.Value);
        tierBadge.Sprite = PvPTexts.Badge(tier);
        winRatioText.Text = PvPTexts.WinRatio(ndb.PvPWinRatio!);
        scoreText.Text = PvPTexts.Score(rank);

        ShowQuests();
        foreach (var bar in pvpRewardBars)
            bar.SetValue(reward);
    }

    /// <summary>Writes the three quest rows from the merged quests. A quest that the player lacks leaves its row empty.</summary>
    public void ShowQuests()
    {
        // Needs no request of its own, so the rows can be rewritten whenever the local quests
        // change. The first two come from the daily quests, the third from the weekly ones.
        showQuest(pvpQuestBars[0], ndb.DailyQuests, EQuestType.PlayPvPDaily3OnPvPTab);
        showQuest(pvpQuestBars[1], ndb.DailyQuests, EQuestType.PlayPvPDaily5OnPvPTab);
        showQuest(pvpQuestBars[2], ndb.WeeklyQuests, EQuestType.PlayPvPWeekly3OnPvPTab);
    }

    static void showQuest(PvPQuestBar bar, Dictionary<long, Quest> quests, EQuestType type)
    {
        // Quests are keyed by their type as a number, hence the cast.
        if (quests.TryGetValue((long)type, out var quest))
        {
            bar.SetValue(quest);
            return;
        }

        Log.Warning($"The player has no quest {type}; its row in the arena stays empty.");
        bar.Clear();
    }

    void loadEnemy()
    {
        // Nothing is spent here; without a ticket the player is alerted and no request goes out.
        if (!CurrencyManager.Instance.HasEnoughCurrency(ECurrencyType.PvPPoint, 1, showAlert: true))
            return;

        // Locked until onMatchMade, so a second click cannot ask for another match meanwhile.
        loadEnemyButton.Interactable = false;
        ncm.RequestPvPMatchMake(onMatchMade);
    }

    void onMatchMade(EPvPMatchStatus status)
    {
        loadEnemyButton.Interactable = true;
        if (status == EPvPMatchStatus.NoUser)
        {
            GeneralAlertManager.Instance.Alert(Localization.Get("NoPvPEnemy"));
            return;
        }

        var ready = PvPReadyManager.Instance;
        // The panel gets both parties before it is shown.
        ready.ShowMyCharacters();
        ready.LoadEnemy();
        ready.ShowPopup(true);
    }
}
