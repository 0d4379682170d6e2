namespace Evermarch.Game.Net;

/// <summary>What a screen fills in to ask something of the server.</summary>
public abstract class ServerRequestCommon;

/// <summary>A sign-in; the e-mail address and the token belong to an account sign-in only.</summary>
public sealed class LoginRequest : ServerRequestCommon
{
    public required string DeviceId { get; init; }
    public EAuthType AuthType { get; init; }
    public string? GoogleEmail { get; init; }
    public string? AccessToken { get; init; }
    public bool IsReconnecting { get; init; }
}

/// <summary>The end of a normal stage; the rest of the report comes from the tally.</summary>
public sealed class StageClearInfoRequest : ServerRequestCommon
{
    public bool HasWon { get; init; }
}

/// <summary>A return to the first stage, plain or doubled.</summary>
public sealed class ReturnToFirstStageRequest : ServerRequestCommon
{
    public EResetStageType ResetStageType { get; init; }
}

/// <summary>A boost, a gold offer or a pack of tickets.</summary>
public sealed class GameSpeedRequest : ServerRequestCommon
{
    public EGameRewardType GameSpeedType { get; init; }
}

/// <summary>Names the hero to grade up, to unlock or to put into its slot.</summary>
public sealed class CharacterLevelUpRequest : ServerRequestCommon
{
    public required string CharacterId { get; init; }
}

/// <summary>One more level of a skill, named by the id of the hero's skill-level record.</summary>
public sealed class SkillLevelUpRequest : ServerRequestCommon
{
    public required string CharacterId { get; init; }
    public required string SkillId { get; init; }
}

/// <summary>Wears one item in place of another. A pet belongs to no hero.</summary>
public sealed class ItemEquipRequest : ServerRequestCommon
{
    public string CharacterId { get; init; } = "";
    public required string ItemInstanceId { get; init; }
    public string PrevItemInstanceId { get; init; } = "";
}

/// <summary>Names the item to level up or to forge.</summary>
public sealed class ItemLevelUpRequest : ServerRequestCommon
{
    public string CharacterId { get; init; } = "";
    public required string ItemInstanceId { get; init; }
}

/// <summary>One more level of an investment, named by the id of the player's record of it.</summary>
public sealed class InvestmentLevelUpRequest : ServerRequestCommon
{
    public required string InvestmentId { get; init; }
}

/// <summary>The pet's gold ultimate.</summary>
public sealed class PetUltimateRequest : ServerRequestCommon
{
    public required string PetId { get; init; }
    public int PetType { get; init; }
}

/// <summary>Opens an item box.</summary>
public sealed class WeaponGachaRequest : ServerRequestCommon
{
    public EGachaType GachaType { get; init; }
}

/// <summary>How a match ended for the player.</summary>
public sealed class PvPResultRequest : ServerRequestCommon
{
    public required string OpponentId { get; init; }
    public EPvPResult PvPResult { get; init; }
}

/// <summary>Collects one of last season's rewards.</summary>
public sealed class PvPReceiveRewardRequest : ServerRequestCommon
{
    public required string PvPRewardId { get; init; }
    public EPvPRewardType PvPRewardType { get; init; }
}

/// <summary>Enters one weekday's dungeon.</summary>
public sealed class DungeonEnterRequest : ServerRequestCommon
{
    public DayOfWeek DayOfWeek { get; init; }
    public ERarity Difficulty { get; init; }
}

/// <summary>How a dungeon run ended, and at which wave.</summary>
public sealed class DungeonResultRequest : ServerRequestCommon
{
    public bool HasWon { get; init; }
    public int DayOfWeek { get; init; }
    public int Difficulty { get; init; }
    public int SubDifficulty { get; init; }
    public int SpawnIndex { get; init; }
}

/// <summary>Collects a finished quest's reward.</summary>
public sealed class QuestReceiveRequest : ServerRequestCommon
{
    public required string QuestId { get; init; }
}

/// <summary>Collects a reached achievement's reward.</summary>
public sealed class AchievementReceiveRequest : ServerRequestCommon
{
    public required string AchievementId { get; init; }
}

/// <summary>A page of the stage ranking or of the PvP ranking.</summary>
public sealed class UserStageRankRequest : ServerRequestCommon
{
    public int From { get; init; }
    public int Count { get; init; }
}
