/*
 * Keeps the quest and achievement tables with the player's progress in them, and decides when a
 * finished goal lights a notification dot. The base rows must be set first, because a quest's
 * period and whether a goal is done are both read from them. Merging a single goal only stores it;
 * merging a sequence also looks for finished goals and lights the dots.
 */
namespace Evermarch.Game.Data;

public sealed partial class NetLocalDBManager
{
    public Dictionary<long, QuestBase> QuestBases { get; } = [];
    public Dictionary<long, Quest> DailyQuests { get; } = [];
    public Dictionary<long, Quest> WeeklyQuests { get; } = [];
    public Dictionary<long, AchievementBase> AchievementBases { get; } = [];
    public Dictionary<long, Achievement> Achievements { get; } = [];

    /// <summary>True for the quests that the PvP screen shows in place of the quest screen.</summary>
    public static bool IsOnPvPTab(Quest quest) => (EQuestType)quest.QuestType
        is EQuestType.PlayPvPDaily3OnPvPTab or EQuestType.PlayPvPDaily5OnPvPTab or EQuestType.PlayPvPWeekly3OnPvPTab;

    /// <summary>
    /// Rows are keyed by QuestId but looked up by a quest's QuestType, so the two must carry the
    /// same numbers.
    /// </summary>
    public void SetQuestBases(IEnumerable<QuestBase> rows) => QuestBases.Store(rows, row => row.QuestId);

    public void SetAchievementBases(IEnumerable<AchievementBase> rows) =>
        AchievementBases.Store(rows, row => row.AchievementType);

    public bool IsDone(Quest quest) => quest.IsDone(rowOf(quest));

    public bool IsDone(Achievement value) =>
        value.IsDone(AchievementBases.Require(value.AchievementType, nameof(AchievementBases)));

    public void Merge(Quest value)
    {
        // The period comes from the base row, not from the quest itself. A quest whose period is
        // neither daily nor weekly is not stored.
        switch (periodOf(value))
        {
            case EQuestPeriodType.Daily:
                DailyQuests[value.QuestType] = value;
                break;
            case EQuestPeriodType.Weekly:
                WeeklyQuests[value.QuestType] = value;
                break;
        }
    }

    /// <summary>Merges each quest, and lights the dots that lead to a reward waiting to be collected.</summary>
    public void Merge(IEnumerable<Quest> quests)
    {
        var periodsWithRewards = new HashSet<EQuestPeriodType>();
        foreach (var quest in quests)
        {
            Merge(quest);
            // Quests on the PvP tab are stored like the others but light no dot here, and a reward
            // already collected does not count.
            if (!IsOnPvPTab(quest) && !quest.HasReceivedReward && IsDone(quest))
                periodsWithRewards.Add(periodOf(quest));
        }

        // While the quest screen is open no dot is lit, not even those of the daily and weekly
        // tabs. Otherwise one finished daily quest with its reward uncollected lights the quest
        // dot and the daily dot, and leaves the weekly dot alone.
        if (periodsWithRewards.Count == 0 || QuestManager.Instance.IsVisible)
            return;

        QuestManager.Instance.ToggleNotificationIcon(true);
        if (periodsWithRewards.Contains(EQuestPeriodType.Daily))
            DailyQuestManager.Instance.ToggleNotificationIcon(true);
        if (periodsWithRewards.Contains(EQuestPeriodType.Weekly))
            WeeklyQuestManager.Instance.ToggleNotificationIcon(true);
    }

    public void Merge(Achievement value) => Achievements[value.AchievementType] = value;

    /// <summary>Merges each achievement that the table knows, and lights the dot when one of them is done.</summary>
    public void Merge(IEnumerable<Achievement> achievements)
    {
        var isAnyDone = false;
        // Achievements without a base row are skipped, because IsDone needs that row.
        foreach (var achievement in achievements.Where(each => AchievementBases.ContainsKey(each.AchievementType)))
        {
            Merge(achievement);
            isAnyDone |= IsDone(achievement);
        }

        if (isAnyDone && !AchievementManager.Instance.IsVisible)
            AchievementManager.Instance.ToggleNotificationIcon(true);
    }

    QuestBase rowOf(Quest quest) => QuestBases.Require(quest.QuestType, nameof(QuestBases));

    EQuestPeriodType periodOf(Quest quest) => (EQuestPeriodType)rowOf(quest).PeriodType;

    void forgetGoals()
    {
        // The player's progress goes but the base rows stay, so goals merged afterwards can still
        // be looked up.
        DailyQuests.Clear();
        WeeklyQuests.Clear();
        Achievements.Clear();
    }
}
