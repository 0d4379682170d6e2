namespace Evermarch.Rules.Data;

/// <summary>The server's verdict on a login and on a few other requests.</summary>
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

/// <summary>The ways of signing in.</summary>
public enum EAuthType
{
    Editor = 0,
    Guest = 1,
    Google = 2,
    Apple = 3,
    Facebook = 4,
    SlientLogin = 5,
}

/// <summary>The seven parts of the login data.</summary>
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

/// <summary>The boosts, gold offers and tickets that a video or gems can buy.</summary>
public enum EGameRewardType
{
    Normal = 0,
    AdGoldForTenStage = 1,
    Gem330ToGold = 2,
    AdDoubleSpeed10Minutes = 3,
    GemDoubleSpeed60Minutes = 4,
    GemTripleSpeed30Minutes = 5,
    GemTripleSpeed60Minutes = 6,
    PvPTicket10 = 7,
    DungeonTicket10 = 8,
    AdAutoLevelUp10Minutes = 9,
    GemAutoLevelUp30Minutes = 10,
}

/// <summary>A plain return to the first stage, or one doubled for gems.</summary>
public enum EResetStageType
{
    Normal = 0,
    DoubleGem330 = 1,
}

/// <summary>Whether match-making found an opponent.</summary>
public enum EPvPMatchStatus
{
    NoUser = -1,
    Okay = 0,
}

/// <summary>The server's answer to a change of name.</summary>
public enum EUserNameChangeResult
{
    Success = 0,
    NotEnoughGem = 1,
    SameNameExists = 2,
    Etc = 3,
    Forbidden = 4,
}

/// <summary>The server's answer to blocking a player in chat.</summary>
public enum EChatBlockResult
{
    Success = 0,
    Already = 1,
    NotFound = 2,
    Max = 3,
}
