/*
 * Shows the stage ranking as a list of rows with the player's own row fixed below it. Layout
 * builds the rows hidden, and OnBind gathers them from the list's content. OnOpen starts the
 * throbber and asks the server, whose answer goes to showRanking; that fills the rows and ends the
 * waiting.
 */
namespace Evermarch.Game.Social;

/// <summary>The players who have marched furthest, and the player's own place below them.</summary>
public sealed class StageRankingManager : Panel<StageRankingManager>
{
    /// <summary>
    /// Sets both the rows that are built and the entries that are asked for, so the two stay equal.
    /// </summary>
    const int RankCount = 50;

    List<RankingItem> userRankings = [];
    RankingItem myStageRankBar = null!;
    Throbber throbber = null!;

    public static SceneObject Layout() =>
        Popup("StageRankingPanel", title: "StageRankingTitle", width: 680,
                Column(gap: 8,
                    columnHeads(),
                    ScrollList("RankingList", Repeat(RankCount, _ => RankingItem.Layout().Inactive()))
                        .Holding(Throbber.Layout()).Tall(404),
                    Layers(RankingItem.Layout("MyStageRankBar", isOwn: true).Inactive()).Padded(10, 0).Tall(46),
                    TipTicker("StageRankingTip")))
            .With(new StageRankingManager());

    protected override void OnBind()
    {
        BindOpener("StageRankingButton");
        userRankings = Object.Find("Content").GetAllInChildren<RankingItem>();
        myStageRankBar = Find<RankingItem>("MyStageRankBar");
        throbber = Find<Throbber>("Throbber");
    }

    protected override void OnOpen()
    {
        // OnOpen is its own callback here, so if the throbber calls it, the request is sent anew.
        throbber.Await(OnOpen);
        NetClientManager.Instance.RequestUserStageRank(new() { From = 0, Count = RankCount }, showRanking);
    }

    protected override void OnCloseButton() => HidePopup(true);

    static Widget columnHeads() =>
        Row(gap: 12, Icon("crown", 28).Wide(64), Heading("StageRankingName").Growing(), Icon("flag", 24), Heading("MaxStage"))
            .Padded(20, 0, 26, 0);

    void showRanking(UserStageRankResult result)
    {
        userRankings.Fill(result.UserStageRanks, (row, entry) => row.SetValue(entry, "{0:n0}"));
        // SetValue also makes the own row visible, which Layout left inactive. Without group
        // separators, a score of 1233 reads "1234" here and "1,234" in the list.
        myStageRankBar.SetValue(result.MyRank, "{0}");
        throbber.IsWaiting = false;
    }
}
