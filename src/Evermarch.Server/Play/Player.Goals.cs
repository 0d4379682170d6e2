/*
 * Tracks progress on quests and achievements and pays for what is done. Other parts of the player
 * report through Count for sums and RecordBest for peaks, and a goal the account does not hold is
 * skipped. TryCollect checks, marks and then pays. A quest is closed by a flag until resetQuests
 * clears it, whereas an achievement moves up a level and stays open for the next.
 */
namespace Evermarch.Server;

sealed partial class Player
{
    public int AchievementsToCollect => account.Achievements.Count(isCollectable);

    /// <summary>Whether the quest screen has something to collect. The PvP lobby shows its three quests itself.</summary>
    public bool HasQuestToCollect(EQuestPeriodType period) => questsOf(period).Any(quest =>
        isCollectable(quest) && (EQuestType)quest.QuestType is not
            (EQuestType.PlayPvPDaily3OnPvPTab or EQuestType.PlayPvPDaily5OnPvPTab or EQuestType.PlayPvPWeekly3OnPvPTab));

    public void Count(EQuestType daily, EQuestType weekly, long count = 1)
    {
        Count(daily, count);
        Count(weekly, count);
    }

    // A computer party has neither quests nor achievements.
    public void Count(EQuestType type, long count = 1) =>
        account.Quests.Find(quest => quest.QuestType == (long)type)?.CurrentCount += count;

    public void Count(EAchievementType type, long count = 1) => findAchievement(type)?.CurrentCount += count;

    /// <summary>For the achievements that ask for a height, not for a sum.</summary>
    public void RecordBest(EAchievementType type, long value)
    {
        // A lower value than the stored one changes nothing, so losing score or a streak cannot
        // undo progress.
        if (findAchievement(type) is { } achievement)
            achievement.CurrentCount = Math.Max(achievement.CurrentCount, value);
    }

    public bool TryCollect(Quest quest)
    {
        if (!isCollectable(quest))
            return false;

        var row = rowOf(quest);
        // The flag makes isCollectable refuse the quest from here on.
        quest.HasReceivedReward = true;
        Receive(Rewards.Of((ERewardType)row.QuestRewardType, row.QuestRewardCount));
        return true;
    }

    /// <summary>Collects one level.</summary>
    public bool TryCollect(Achievement achievement)
    {
        if (!isCollectable(achievement))
            return false;

        var row = rowOf(achievement);
        // The reward is for the level before the increment, capped at FixedLevel. With a
        // FixedLevel of 10, level 3 pays for 3 and becomes 4, while level 12 pays for 10 and
        // becomes 13. The progress count is not reduced.
        var level = Math.Min(row.FixedLevel, achievement.CurrentLevel++);
        var count = FormularManager.GetRewardMinCount(row.AchievementType, row.RewardMinCount, level);
        Receive(Rewards.Of((ERewardType)row.QuestRewardType, (int)count));
        return true;
    }

    void resetQuests(EQuestPeriodType period)
    {
        // Progress that was finished but not collected is wiped too.
        foreach (var quest in questsOf(period))
            (quest.CurrentCount, quest.HasReceivedReward) = (0, false);
    }

    /// <summary>
    /// The period is read from the quest's table row, not from the saved quest.
    /// </summary>
    IEnumerable<Quest> questsOf(EQuestPeriodType period) =>
        account.Quests.Where(quest => rowOf(quest).PeriodType == (int)period);

    Achievement? findAchievement(EAchievementType type) => account.Achievements.Find(held => held.AchievementType == (long)type);

    QuestBase rowOf(Quest quest) => tables.Quests[(EQuestType)quest.QuestType];

    AchievementBase rowOf(Achievement achievement) => tables.Achievements[(EAchievementType)achievement.AchievementType];

    bool isCollectable(Quest quest) => !quest.HasReceivedReward && quest.IsDone(rowOf(quest));

    /// <summary>
    /// There is no flag for a received reward here: the raised level is what stops a second payout.
    /// </summary>
    bool isCollectable(Achievement achievement) => achievement.IsDone(rowOf(achievement));
}
