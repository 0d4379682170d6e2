namespace Evermarch.Rules.Data;

public static partial class FormularManager
{
    const int HighestScoreKeptAtReset = 1950;

    static readonly int[] topScoreOfTier = [1200, 1400, 1600, 1750, 1950, 2200, 2400, 2600, 2800, 3000];
    static readonly int[] lastPositionOfTier = [29999, 10000, 5000, 3000, 1000, 500, 100, 50, 10, 1];

    /// <summary>The tier, 0 to 10, that a score earns.</summary>
    public static int GetPvPTierByScore(int rankScore)
    {
        var tier = 0;
        while (tier < topScoreOfTier.Length && rankScore > topScoreOfTier[tier])
            tier++;
        return tier;
    }

    public static int GetLowestScoreOfTier(int tier) => tier == 0 ? 0 : topScoreOfTier[tier - 1] + 1;

    /// <summary>The tier, 0 to 10, that a place in the ranking earns. Places count from 1.</summary>
    public static int GetTierByPosition(int myPosition)
    {
        var tier = 0;
        while (myPosition > 0 && tier < lastPositionOfTier.Length && myPosition <= lastPositionOfTier[tier])
            tier++;
        return tier;
    }

    /// <summary>The score that a new season starts with: a high one drops to the top of the tier below.</summary>
    public static int GetDiminshedScore(int rankScore) =>
        rankScore <= HighestScoreKeptAtReset ? rankScore : topScoreOfTier[GetPvPTierByScore(rankScore) - 1];

    public static int GetResetScore(int rankScore) => rankScore;
}
