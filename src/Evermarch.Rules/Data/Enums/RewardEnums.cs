namespace Evermarch.Rules.Data;

/// <summary>The daily and weekly quests.</summary>
public enum EQuestType
{
    LoginDaily = 0,
    KillNormalDaily = 1,
    KillBossDaily = 2,
    ItemLevelUpDaily = 3,
    ItemGainDaily = 4,
    ClearStageDaily = 5,
    ClearDungeonDaily = 6,
    PlayPvPDaily = 7,
    WinPvPDaily = 8,
    PlayPvPDaily3OnPvPTab = 9,
    PlayPvPDaily5OnPvPTab = 10,
    ReturnToFirstStageDaily = 11,
    LoginWeekly = 12,
    KillNormalWeekly = 13,
    KillBossWeekly = 14,
    ItemLevelUpWeekly = 15,
    ItemGainWeekly = 16,
    ClearStageWeekly = 17,
    ClearDungeonWeekly = 18,
    PlayPvPWeekly = 19,
    WinPvPWeekly = 20,
    PlayPvPWeekly3OnPvPTab = 21,
    ReturnToFirstStageWeekly = 22,
}

/// <summary>How often a quest starts over.</summary>
public enum EQuestPeriodType
{
    Daily = 0,
    Weekly = 1,
}

/// <summary>The achievements.</summary>
public enum EAchievementType
{
    LoginAccum = 0,
    RogueRealLevel = 1,
    WarriorRealLevel = 2,
    SorceressRealLevel = 3,
    ArcherRealLevel = 4,
    KillBossAccum = 5,
    UseUltimate = 6,
    AdWatcher = 7,
    FreeBoxLover = 8,
    DontNeedGold = 9,
    Favoritism = 10,
    PvPScore = 11,
    MaxGoldLevel = 12,
    DungeonWinAccum = 13,
    PvPWinAccum = 14,
    MaxStageAccum = 15,
    PvPWinningStreak = 16,
    PetUltimate = 17,
}

/// <summary>The currencies that a reward can pay; a reward type of 0 or more is an item id.</summary>
public enum ERewardType
{
    Gem = -3,
    CharacterPoint = -2,
    ItemPoint = -1,
}

/// <summary>The two season rewards, and their bits in a <see cref="PvPReward"/>.</summary>
public enum EPvPRewardType
{
    TierByScore = 0,
    TierByPosition = 1,
}

/// <summary>How a duel ended.</summary>
public enum EPvPResult
{
    Win = 0,
    Lose = 1,
    Draw = 2,
}
