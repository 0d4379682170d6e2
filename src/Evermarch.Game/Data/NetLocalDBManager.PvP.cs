/*
 * Holds the player's own PvP standing and the reward rows of a season. SetPvPRewardBase splits the
 * rows by reward type into two tables keyed by rank, and GetPvPRewardBase picks the table again
 * from the same type.
 */
namespace Evermarch.Game.Data;

public sealed partial class NetLocalDBManager
{
    readonly Dictionary<int, PvPRewardBase> pvpTierByScoreRewardBases = [];
    readonly Dictionary<int, PvPRewardBase> pvpTierByPositionRewardBases = [];

    /// <summary>The end of the PvP season, in local time.</summary>
    public DateTime WeeklyResetTime { get; set; }

    // The player's standing; absent until the lobby has asked for it.
    public UserPvPRank? MyPvPRank { get; private set; }
    public PvPReward? PvPReward { get; private set; }
    public PvPWinRatio? PvPWinRatio { get; private set; }

    public void SetMyPvPRank(UserPvPRank? value) => MyPvPRank = value;

    public void SetPvPReward(PvPReward? value) => PvPReward = value;

    public void SetPvPWinRatio(PvPWinRatio? value) => PvPWinRatio = value;

    public void SetPvPRewardBase(IEnumerable<PvPRewardBase> rows)
    {
        // Rows of any other type are dropped. A type without rows yields an empty group, so its
        // table ends up empty instead of keeping old rows.
        var byType = rows.ToLookup(row => (EPvPRewardType)row.PvPRewardType);
        pvpTierByScoreRewardBases.Refill(byType[EPvPRewardType.TierByScore], row => row.Rank);
        pvpTierByPositionRewardBases.Refill(byType[EPvPRewardType.TierByPosition], row => row.Rank);
    }

    /// <summary>
    /// Null means a type that has no table here. A missing rank in a known type throws.
    /// </summary>
    public PvPRewardBase? GetPvPRewardBase(EPvPRewardType rewardType, int rank) => rewardType switch
    {
        EPvPRewardType.TierByScore => pvpTierByScoreRewardBases.Require(rank, nameof(pvpTierByScoreRewardBases)),
        EPvPRewardType.TierByPosition => pvpTierByPositionRewardBases.Require(rank, nameof(pvpTierByPositionRewardBases)),
        _ => null,
    };
}
