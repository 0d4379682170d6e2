namespace Evermarch.Rules.Wire;

/// <summary>The outcome of a login, a dungeon entry or a referral.</summary>
public enum EServerResponse
{
    CouponCodeNotFound = 0,
    LoginUserCannotBeCreated = 1,
    LoginUserIsBanned = 2,
    LoginGoogleFailToAthenticate = 3,
    LoginGoogleAccessTokenNull = 4,
    AlreadyReferred = 5,
    NotExistingUserName = 6,
    TimeChangedDevice = 7,
    NotEnoughCurrency = 8,
    ClientVersionIsNotCompatible = 9,
    LoginUserKickDuplicatedLogin = 10,
    Ok = 200,
}

/// <summary>How a player signs in. The game uses <see cref="Guest"/> (the device) and <see cref="Google"/> (an account).</summary>
public enum EAuthType { Editor, Guest, Google, Apple, Facebook, SlientLogin }

/// <summary>The seven parts of the login data, each asked for on its own.</summary>
[Flags]
public enum ELoginDataReceivedStatus
{
    None = 0,
    Character = 1,
    Item = 2,
    Gacha = 4,
    StageInfo = 8,
    SkillData = 16,
    CharItems = 32,
    Pet = 64,
    All = 127,
}

/// <summary>What a "GameSpeed" request buys, with gems or with a video.</summary>
public enum EGameRewardType
{
    Normal,
    AdGoldForTenStage,
    Gem330ToGold,
    AdDoubleSpeed10Minutes,
    GemDoubleSpeed60Minutes,
    GemTripleSpeed30Minutes,
    GemTripleSpeed60Minutes,
    PvPTicket10,
    DungeonTicket10,
    AdAutoLevelUp10Minutes,
    GemAutoLevelUp30Minutes,
}

/// <summary>A return to the first stage: free, or for gems with twice the character points.</summary>
public enum EResetStageType { Normal, DoubleGem330 }

/// <summary>Whether a PvP opponent was found.</summary>
public enum EPvPMatchStatus { NoUser = -1, Okay = 0 }

/// <summary>The outcome of a name change.</summary>
public enum EUserNameChangeResult { Success, NotEnoughGem, SameNameExists, Etc, Forbidden }

/// <summary>The outcome of blocking or unblocking a name in the chat.</summary>
public enum EChatBlockResult { Success, Already, NotFound, Max }
