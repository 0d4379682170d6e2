/*
 * Builds the lobby's widget tree: the player's standing on the left, and three tabs with their
 * panels on the right. The code finds its widgets by the names given here, when the panel is
 * bound, so a name must be changed in both places. Rows of the lists are made in advance and stay
 * inactive until a reply fills them.
 */
using static Evermarch.Game.Stage.ModeKit;

namespace Evermarch.Game.Stage;

public sealed partial class PvPManager
{
    public static SceneObject Layout() =>
        TabScreen("PvPPanel", title: "PvPTitle", icon: "pvp", [ECurrencyType.Gem, ECurrencyType.PvPPoint],
                Row(gap: 12, myInfo().Wide(380), Column(gap: 8, tabs(), tabPanels().Growing()).Growing()),
                tip: "PvPTip")
            .With(new PvPManager());

    /// <summary>
    /// The panel's name matters: the standing's labels are looked up beneath it, not in the whole
    /// screen.
    /// </summary>
    static Widget myInfo() =>
        Card(Column(gap: 6,
                standing().Growing(),
                InfoLine("PvPStandingScore", "ScoreText"),
                InfoLine("PvPStandingRecord", "WinRatioText"),
                InfoLine("PvPStandingLeague", "MainRankText"),
                findButton().Margined(top: 4)))
            .Named("MyInfoPanel");

    static Widget standing() =>
        Showcase(new Diorama(zoom: 0.56f, horizon: 0.78f).Faded(0.55f),
                Layers(Rays(250), Picture("TierBadge", 138)).Sized(138).At(Anchor.Center, 0, -20),
                Column(gap: 0, Value("RankText", 32).Outlined().Tinted(Theme.GoldText), Value("NameText", Theme.Large).Outlined())
                    .Wide(320).At(Anchor.Bottom, 0, -12),
                RechargeClock.Layout(ECurrencyType.PvPPoint, ticketClock()).At(Anchor.TopRight, -10, 10))
            .Clipped();

    /// <summary>
    /// Writes what is left as two-digit minutes and seconds, so 4 minutes and 9 seconds read 04:09.
    /// The clock hides itself once the player holds the maximum given here.
    /// </summary>
    static RechargeClock ticketClock() => new(
        TimeSpan.FromMinutes(FormularManager.PvPPointRechargeTimeInMinutes),
        FormularManager.PvPPointRechargeMax,
        static left => $"{left.Minutes:00}:{left.Seconds:00}");

    /// <summary>
    /// The price of 1 is plain text; loadEnemy checks for the same amount on its own, so the two
    /// must change together.
    /// </summary>
    static Button findButton() =>
        PlateButton("LoadEnemyButton", Theme.Green,
                Row(gap: 10,
                    Icon("pvp", 42),
                    Caption("PvPFindOpponent", 26).Outlined().Growing(),
                    PriceTag("PriceText", ECurrencyType.PvPPoint, text: "1")))
            .Padded(14, 0, 14, 4).Tall(68);

    /// <summary>
    /// The shared group ties the three toggles together, and the info button stays out of it
    /// because it opens a popup. Each toggle's name is a menuList entry followed by TabButton.
    /// </summary>
    static Widget tabs()
    {
        var group = new ToggleGroup();
        return Row(gap: 8,
            TabToggle("OverviewTabButton", "PvPTabOverview", group, "quest").Growing(),
            TabToggle("RankingTabButton", "PvPTabRanking", group, "crown").Growing(),
            TabToggle("HistoryTabButton", "PvPTabHistory", group, "clock").Growing(),
            IconButton("InfoButton", "info", Theme.Blue, size: 40));
    }

    /// <summary>
    /// The history panel gets its name inside its own list, the other two get theirs here. All
    /// three must end in TabPanel to be found by initTabs.
    /// </summary>
    static Widget tabPanels() =>
        Card(overview().Named("OverviewTabPanel"), ranking().Named("RankingTabPanel"), history()).Padded(8);

    /// <summary>
    /// ShowQuests writes to the quest bars by position, so there must be at least three and their
    /// order decides which quest stands where.
    /// </summary>
    static Widget overview() =>
        Well(Column(gap: 6,
            Heading("PvPQuestsHeading").Margined(left: 4),
            Column(gap: 6, Repeat(3, _ => PvPQuestBar.Layout().Growing())).Growing(1.25f),
            Row(gap: 6,
                    Heading("PvPRewardsHeading").Growing(),
                    Caption("PvPThisSeason", Theme.Small).Tinted(Theme.Muted),
                    Icon("clock", 22),
                    Value("TimeLeft"))
                .Margined(left: 4, top: 6, right: 6),
            Row(gap: 8,
                    PvPRewardBar.Layout(EPvPRewardType.TierByScore).Growing(),
                    PvPRewardBar.Layout(EPvPRewardType.TierByPosition).Growing())
                .Growing()));

    /// <summary>
    /// The player's own row lies outside RankingList, so collecting the list's rows does not pick
    /// it up as one of the hundred.
    /// </summary>
    static Widget ranking() =>
        Column(gap: 8,
            ScrollList("RankingList", Repeat(RankingRows, _ => PvPRankingItem.Layout().Inactive()))
                .Holding(Throbber.Layout()).Growing(),
            PvPRankingItem.Layout("MyStageRankBar", isOwn: true).Margined(left: 10, right: 10).Inactive());

    static Widget history() =>
        ScrollList("HistoryTabPanel", Repeat(HistoryRows, _ => PvPHistoryBar.Layout().Inactive()))
            .WhenEmpty("pvp", "PvPHistoryEmpty").Holding(Throbber.Layout());
}
