namespace Evermarch.Rules.Data;

/// <summary>A player's name, purse and progress. Stamps are UTC ticks, times left are seconds, stages count from 0.</summary>
public abstract class UserState
{
    public string UserId { get; set; } = "";
    public string UserName { get; set; } = "";
    public bool HasChangedUserName { get; set; }
    public long UserLevel { get; set; }
    public double Gold { get; set; }
    public long Gem { get; set; }
    public long GemAccum { get; set; }
    public long CharacterPoint { get; set; }
    public long ItemPoint { get; set; }
    public long DungeonKey { get; set; }
    public bool PvPEnabled { get; set; }
    public bool BerserkEnabled { get; set; }
    public bool BonusBoxEnabled { get; set; }
    public bool ItemForgeEnabled { get; set; }
    public bool DungeonEnabled { get; set; }
    public bool HasReferredUser { get; set; }
    public long PvPCount { get; set; }
    public long PvPPoint { get; set; }
    public long PvPPointRechargeTime { get; set; }
    public long DungeonKeyRechargeTime { get; set; }
    public long BonusBoxRechargeTime { get; set; }
    public long AdGoldTimeLeft { get; set; }
    public long DoubleSpeedTimeLeft { get; set; }
    public long TripleSpeedTimeLeft { get; set; }
    public long AutoLevelUpTimeLeft { get; set; }

    /// <summary>The next dungeon step of each weekday, two decimal digits a day.</summary>
    public long DungeonClearStatus { get; set; }

    public int CurrentStage { get; set; }

    /// <summary>The furthest stage since the last return to the first.</summary>
    public int CurrentMaxStage { get; set; }

    /// <summary>The furthest stage ever.</summary>
    public long MaxStage { get; set; }

    public long TutorialStatus { get; set; }
    public long HurdleStage { get; set; }
    public long PossibleOfflineStage { get; set; }
    public long ReturnCount { get; set; }
    public long AdWatchCount { get; set; }
    public double Payment { get; set; }
    public long CreationDate { get; set; }
    public long LastLoginTime { get; set; }
    public long LastAliveTime { get; set; }
    public long LastResetStageTime { get; set; }
    public bool IsOnline { get; set; }
    public bool IsBanned { get; set; }
    public long MonthlyGemPackage { get; set; }
    public long MonthlyGemPackage1 { get; set; }
    public long MonthlyGemPackage2 { get; set; }
    public long ChatBlockTime { get; set; }
    public long ChatBlockPeriod { get; set; }
    public string ChatBlockReason { get; set; } = "";
}

/// <summary>A player's record as the server sends it, with the details of a ban.</summary>
public sealed class UserData : UserState
{
    public long BannedTimeFrom { get; set; }
    public long BannedTimeTo { get; set; }
    public string BannedReason { get; set; } = "";
}
