/*
 * Switches the lobby's three tabs and loads the ranking and the history from the server. A tab
 * loads when its toggle turns on, and the open one loads again whenever the lobby refreshes. While
 * a request is out its throbber turns; the reply fills the rows and stops it.
 */
namespace Evermarch.Game.Stage;

public sealed partial class PvPManager
{
    /// <summary>
    /// RankingRows sets both the rows built and the entries asked for, so the two cannot drift
    /// apart.
    /// </summary>
    const int RankingRows = 100, HistoryRows = 20;

    /// <summary>
    /// The first name is the tab that is open at the start.
    /// </summary>
    static readonly string[] menuList = ["Overview", "Ranking", "History"];

    Toggle rankingTabButton = null!, historyTabButton = null!;
    List<PvPRankingItem> userRankings = [];
    List<PvPHistoryBar> pvpHistoryBars = [];
    PvPRankingItem myStageRankBar = null!;
    Throbber rankingThrobber = null!, historyThrobber = null!;

    void initTabs()
    {
        userRankings = Object.Find("RankingList").GetAllInChildren<PvPRankingItem>();
        pvpHistoryBars = Object.GetAllInChildren<PvPHistoryBar>();
        myStageRankBar = Find<PvPRankingItem>("MyStageRankBar");
        // Both throbbers have the same name, so each is sought within its own panel.
        rankingThrobber = Object.Find("RankingTabPanel").Find<Throbber>("Throbber");
        historyThrobber = Object.Find("HistoryTabPanel").Find<Throbber>("Throbber");
        rankingTabButton = Find<Toggle>("RankingTabButton");
        historyTabButton = Find<Toggle>("HistoryTabButton");
        foreach (var name in menuList)
        {
            var (toggle, panel) = (Find<Toggle>($"{name}TabButton"), Object.Find($"{name}TabPanel"));
            // Set before the handler is attached, so binding sends no request; the first load
            // comes from Refresh.
            toggle.IsOn = name == menuList[0];
            panel.SetActive(toggle.IsOn);
            toggle.Changed += isOn =>
            {
                panel.SetActive(isOn);
                if (isOn)
                    loadOpenTab();
            };
        }
    }

    void loadOpenTab()
    {
        // The overview has no branch, as Refresh fills it.
        if (rankingTabButton.IsOn)
            loadRanking();
        else if (historyTabButton.IsOn)
            loadHistory();
    }

    void loadRanking()
    {
        rankingThrobber.IsWaiting = true;
        ncm.RequestPvPRankList(new UserStageRankRequest { From = 0, Count = RankingRows }, ranking =>
        {
            userRankings.Fill(ranking.UserPvPRanks, static (row, entry) => row.SetValue(entry, ConstantVars.N00));
            myStageRankBar.SetValue(ranking.MyRank, ConstantVars.N0);
            rankingThrobber.IsWaiting = false;
        });
    }

    void loadHistory()
    {
        // The notice is hidden during the request, lest an unanswered one look like an empty
        // history.
        var emptyNotice = Find<ScrollView>("HistoryTabPanel").EmptyNotice!;
        (historyThrobber.IsWaiting, emptyNotice.Alpha) = (true, 0);
        ncm.RequestPvPHistory(duels =>
        {
            pvpHistoryBars.Fill(duels, static (row, duel) => row.SetValue(duel));
            (historyThrobber.IsWaiting, emptyNotice.Alpha) = (false, 1);
        });
    }
}
