namespace Evermarch.Rules.Data;

/// <summary>A player's progress in one quest.</summary>
public sealed class Quest
{
    public string Id { get; set; } = "";
    public long QuestType { get; set; }
    public long CurrentCount { get; set; }
    public bool HasReceivedReward { get; set; }

    public bool IsDone(QuestBase row) => CurrentCount >= row.MaxCount;
}

/// <summary>A player's progress in one achievement.</summary>
public sealed class Achievement
{
    public string AchievementId { get; set; } = "";
    public long AchievementType { get; set; }
    public long CurrentCount { get; set; }
    public long CurrentLevel { get; set; }

    /// <summary>True when the current level's reward can be collected. A hero's grade achievement has a last level.</summary>
    public bool IsDone(AchievementBase row)
    {
        var isGrade = AchievementType is >= (long)EAchievementType.RogueRealLevel and <= (long)EAchievementType.ArcherRealLevel;
        if (isGrade && CurrentLevel >= row.FixedLevel - 1)
            return false;

        return CurrentCount >= FormularManager.GetAchievementMaxCount(AchievementType, row.MinStartCount, CurrentLevel);
    }
}
