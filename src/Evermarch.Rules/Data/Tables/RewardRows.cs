namespace Evermarch.Rules.Data;

/// <summary>The season reward of one PvP tier.</summary>
public sealed class PvPRewardBase
{
    public int RewardId { get; set; }
    public int PvPRewardType { get; set; }
    public int Rank { get; set; }
    public int RewardType { get; set; }
    public int RewardCount { get; set; }
}

/// <summary>An investment's price curve, value curve and top level.</summary>
public sealed class InvestmentBase
{
    public int InvestmentId { get; set; }
    public int RequiredPriceType { get; set; }
    public int ValuePerLevelType { get; set; }
    public int MaxLevel { get; set; }
}

/// <summary>A quest's goal and reward.</summary>
public sealed class QuestBase
{
    public int QuestId { get; set; }
    public int PeriodType { get; set; }
    public int QuestRewardType { get; set; }
    public int QuestRewardCount { get; set; }
    public int MaxCount { get; set; }
}

/// <summary>The figures from which an achievement's goals and rewards grow.</summary>
public sealed class AchievementBase
{
    public long AchievementType { get; set; }
    public long MinStartCount { get; set; }
    public long RewardMinCount { get; set; }
    public long QuestRewardType { get; set; }
    public long FixedLevel { get; set; }
}
