/*
 * Mirrors a player's record in one long-lived object: SetValue overwrites the fields in place, so
 * code that keeps a reference reads the new figures without asking again. There is no copying
 * constructor, so a new entry holds defaults until SetValue is first called.
 */
namespace Evermarch.Game.Data;

/// <summary>The database's own copy of a player's record, updated in place.</summary>
public sealed class UserDataEntry : UserState
{
    /// <summary>
    /// Every assignment is unconditional. Where CharacterDataEntry can hold back its gold level,
    /// nothing here can be kept: a change to Gold or Gem made on this object and not yet present in
    /// the source is lost. A field added to UserData needs a line here, or this copy goes stale
    /// without any error.
    /// </summary>
    public void SetValue(UserData value)
    {
        UserId = value.UserId;
        UserName = value.UserName;
        HasChangedUserName = value.HasChangedUserName;
        UserLevel = value.UserLevel;
        Gold = value.Gold;
        Gem = value.Gem;
        GemAccum = value.GemAccum;
        CharacterPoint = value.CharacterPoint;
        ItemPoint = value.ItemPoint;
        DungeonKey = value.DungeonKey;
        PvPEnabled = value.PvPEnabled;
        BerserkEnabled = value.BerserkEnabled;
        BonusBoxEnabled = value.BonusBoxEnabled;
        ItemForgeEnabled = value.ItemForgeEnabled;
        DungeonEnabled = value.DungeonEnabled;
        HasReferredUser = value.HasReferredUser;
        PvPCount = value.PvPCount;
        PvPPoint = value.PvPPoint;
        PvPPointRechargeTime = value.PvPPointRechargeTime;
        DungeonKeyRechargeTime = value.DungeonKeyRechargeTime;
        BonusBoxRechargeTime = value.BonusBoxRechargeTime;
        // The remaining times are copied as they stand, with nothing taken off for time passed, so
        // they are only as recent as the source.
        AdGoldTimeLeft = value.AdGoldTimeLeft;
        DoubleSpeedTimeLeft = value.DoubleSpeedTimeLeft;
        TripleSpeedTimeLeft = value.TripleSpeedTimeLeft;
        AutoLevelUpTimeLeft = value.AutoLevelUpTimeLeft;
        DungeonClearStatus = value.DungeonClearStatus;
        CurrentStage = value.CurrentStage;
        CurrentMaxStage = value.CurrentMaxStage;
        MaxStage = value.MaxStage;
        TutorialStatus = value.TutorialStatus;
        HurdleStage = value.HurdleStage;
        PossibleOfflineStage = value.PossibleOfflineStage;
        ReturnCount = value.ReturnCount;
        AdWatchCount = value.AdWatchCount;
        Payment = value.Payment;
        CreationDate = value.CreationDate;
        LastLoginTime = value.LastLoginTime;
        LastAliveTime = value.LastAliveTime;
        LastResetStageTime = value.LastResetStageTime;
        IsOnline = value.IsOnline;
        IsBanned = value.IsBanned;
        MonthlyGemPackage = value.MonthlyGemPackage;
        MonthlyGemPackage1 = value.MonthlyGemPackage1;
        MonthlyGemPackage2 = value.MonthlyGemPackage2;
        ChatBlockTime = value.ChatBlockTime;
        ChatBlockPeriod = value.ChatBlockPeriod;
        ChatBlockReason = value.ChatBlockReason;
    }
}
