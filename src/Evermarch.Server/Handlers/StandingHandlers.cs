/*
 * Builds the replies for the stage ranking, the PvP ranking, the duel history and the season
 * reward. A ranking reply pairs one page of rows with the caller's own row, and both go through
 * the same converter, so they have the same shape. The own row takes its score from the player's
 * record and its rank from the stored ranking. CollectSeasonReward is the one handler here that
 * acts on the player; the rest read.
 */
namespace Evermarch.Server;

/// <summary>Where a player stands: both rankings, the duels fought and the season's rewards.</summary>
static class StandingHandlers
{
    public static MessageBody StageRanking(Request request) => new MessageBody().AddRecord("UserStageRankResult",
        new UserStageRankResult
        {
            UserStageRanks = page(request, request.Turn.Store.StageRanking).ConvertAll(stageRankOf),
            MyRank = ownStageRank(request),
        });

    public static MessageBody OwnStageRank(Request request) =>
        new MessageBody().AddRecord("MyUserStageRank", ownStageRank(request));

    public static MessageBody PvPRanking(Request request) => new MessageBody().AddRecord("PvPRankList",
        new UserPvPRankResult
        {
            UserPvPRanks = page(request, request.Turn.Store.PvPRanking).ConvertAll(PvPRankOf),
            MyRank = ownPvPRank(request),
        });

    public static MessageBody PvPStanding(Request request) => Replies.WithUser(request.Player)
        .AddRecord("PvPMyRank", ownPvPRank(request))
        .AddRecord("PvPMyInfo", request.Player.Duels.LastSeason)
        .AddRecord("PvPWinRatio", request.Player.Duels.Ratio)
        .AddList("QuestList", request.Player.Account.Quests);

    /// <summary>
    /// Time is sent as an age in ticks, not as a date: a duel fought 5 seconds ago gives
    /// 50,000,000. A duel stamped later than the turn's clock counts as 0 rather than negative.
    /// </summary>
    public static MessageBody PvPHistory(Request request) => new MessageBody().AddList("PvPHistory",
        request.Player.Duels.History.Select(duel => new PvPHistory
        {
            Time = Math.Max(0, request.Turn.Now.Ticks - duel.Time),
            TargetUserName = duel.TargetUserName,
            Result = duel.Result,
            MyScore = duel.MyScore,
            MyScoreDiff = duel.MyScoreDiff,
        }));

    /// <summary>
    /// The id must match the last season's and the type must be readable, or nothing is collected.
    /// The reply has the same form either way, and it is built after the collection so that it
    /// shows the outcome.
    /// </summary>
    public static MessageBody CollectSeasonReward(Request request)
    {
        var player = request.Player;
        var isOwn = request.Text("PvPRewardId") == player.Duels.LastSeason.Id;
        if (isOwn && request.Choice<EPvPRewardType>("PvPRewardType") is { } type)
            player.CollectSeasonReward(type);
        return Replies.WithUser(player).AddRecord("PvPReward", player.Duels.LastSeason);
    }

    public static UserPvPRank PvPRankOf(Ranking.Row row) => new()
    {
        UserName = row.Name,
        Score = row.Score,
        Rank = row.Rank,
        TierByPosition = FormularManager.GetTierByPosition(row.Rank),
    };

    static UserStageRank stageRankOf(Ranking.Row row) => new() { UserName = row.Name, Score = row.Score, Rank = row.Rank };

    static UserStageRank ownStageRank(Request request) =>
        stageRankOf(ownRow(request.Player, request.Turn.Store.StageRanking, request.Player.User.MaxStage));

    static UserPvPRank ownPvPRank(Request request) =>
        PvPRankOf(ownRow(request.Player, request.Turn.Store.PvPRanking, request.Player.Duels.Score));

    static Ranking.Row ownRow(Player player, Ranking ranking, long score) =>
        new(player.Id, player.User.UserName, score, ranking.RankOf(player.Id));

    /// <summary>
    /// Without both numbers the page is empty, yet the caller's own rank is still sent. Count is
    /// cut down to Tuning.MaxRankingRows, which bounds the size of the reply.
    /// </summary>
    static List<Ranking.Row> page(Request request, Ranking ranking) =>
        request.Int("From") is { } from && request.Int("Count") is { } count
            ? ranking.Page(from, Math.Min(count, Tuning.MaxRankingRows))
            : [];
}
