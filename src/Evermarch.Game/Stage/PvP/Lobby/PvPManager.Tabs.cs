namespace Evermarch.Game.Stage;

public sealed partial class PvPManager
{
    const int RankingRows = 100, HistoryRows = 20;

    static readonly string[] menuList = ["Overview", "Ranking", "History"];

    Toggle rankingTabButton = null!, historyTabButton = null!;
    List<PvPRankingItem> userRankings = [];
    List<PvPHistoryBar> pvpHistoryBars = [];
    PvPRankingItem myStageRankBar = null!;
    Widget throbber = null!;

    /// <summary>Fills the rows in order while both last, and hides the rest.</summary>
    static void fill<TRow, TEntry>(List<TRow> rows, List<TEntry> entries, Action<TRow, TEntry> setValue) where TRow : Component
    {
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Object.SetActive(i < entries.Count);
            if (i < entries.Count)
                setValue(rows[i], entries[i]);
        }
    }

    void initTabs()
    {
        userRankings = Object.Find("RankingList").GetAllInChildren<PvPRankingItem>();
        pvpHistoryBars = Object.GetAllInChildren<PvPHistoryBar>();
        myStageRankBar = Find<PvPRankingItem>("MyStageRankBar");
        throbber = Find<Widget>("Throbber");
        rankingTabButton = Find<Toggle>("RankingTabButton");
        historyTabButton = Find<Toggle>("HistoryTabButton");
        foreach (var name in menuList)
        {
            var (toggle, panel) = (Find<Toggle>($"{name}TabButton"), Object.Find($"{name}TabPanel"));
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
        if (rankingTabButton.IsOn)
            loadRanking();
        else if (historyTabButton.IsOn)
            loadHistory();
    }

    void loadRanking()
    {
        throbber.Alpha = 1;
        ncm.RequestPvPRankList(new UserStageRankRequest { From = 0, Count = RankingRows }, ranking =>
        {
            fill(userRankings, ranking.UserPvPRanks, static (row, entry) => row.SetValue(entry, ConstantVars.N00));
            myStageRankBar.SetValue(ranking.MyRank, ConstantVars.N0);
            throbber.Alpha = 0;
        });
    }

    void loadHistory()
    {
        var emptyNotice = Find<ScrollView>("HistoryTabPanel").EmptyNotice!;
        (throbber.Alpha, emptyNotice.Alpha) = (1, 0);
        ncm.RequestPvPHistory(duels =>
        {
            fill(pvpHistoryBars, duels, static (row, duel) => row.SetValue(duel));
            (throbber.Alpha, emptyNotice.Alpha) = (0, 1);
        });
    }
}
