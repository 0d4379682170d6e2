namespace Evermarch.Rules.Data;

/// <summary>One row of the stage ranking.</summary>
public class UserStageRank
{
    public string UserName { get; set; } = "";
    public long Score { get; set; }
    public long Rank { get; set; }
}

/// <summary>One row of the PvP ranking.</summary>
public sealed class UserPvPRank : UserStageRank
{
    public int TierByPosition { get; set; }
}

/// <summary>The top of the stage ranking and the player's own row.</summary>
public sealed class UserStageRankResult
{
    public List<UserStageRank> UserStageRanks { get; set; } = [];
    public UserStageRank MyRank { get; set; } = new();
}

/// <summary>The top of the PvP ranking and the player's own row.</summary>
public sealed class UserPvPRankResult
{
    public List<UserPvPRank> UserPvPRanks { get; set; } = [];
    public UserPvPRank MyRank { get; set; } = new();
}
