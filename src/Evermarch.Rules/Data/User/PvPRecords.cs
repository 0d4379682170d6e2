namespace Evermarch.Rules.Data;

/// <summary>A player's standing at the end of the last PvP season.</summary>
public sealed class PvPReward
{
    public string Id { get; set; } = "";
    public int PreviousScore { get; set; }
    public int PreviousRank { get; set; }
    public int TierByScore { get; set; }
    public int TierByPosition { get; set; }

    /// <summary>The rewards earned, one bit for each <see cref="EPvPRewardType"/>.</summary>
    public int HasCleared { get; set; }

    /// <summary>The rewards collected, in the same bits.</summary>
    public int HasReceived { get; set; }
}

/// <summary>A player's duels by outcome.</summary>
public sealed class PvPWinRatio
{
    public int Win { get; set; }
    public int Lose { get; set; }
    public int Draw { get; set; }
}

/// <summary>One past duel.</summary>
public sealed class PvPHistory
{
    public long Time { get; set; }
    public string TargetUserName { get; set; } = "";
    public int Result { get; set; }
    public long MyScore { get; set; }
    public long MyScoreDiff { get; set; }
}

/// <summary>The scores of both sides after a duel.</summary>
public sealed class PvPResult
{
    public long Time { get; set; }
    public string AttackerUserName { get; set; } = "";
    public double AttackerScore { get; set; }
    public string DefenderUserName { get; set; } = "";
    public double DefenderScore { get; set; }
}

/// <summary>What one of an opponent's heroes wears.</summary>
public sealed class SkinRelation
{
    public long CharacterType { get; set; }

    /// <summary>An item sprite for a weapon, a character type for an armour.</summary>
    public long SkinId { get; set; }
}
