namespace Evermarch.Game.Net;

/// <summary>What a reply hands to the screen that asked, once the local database has taken it in.</summary>
public abstract class ServerResultCommon;

/// <summary>The verdict on a sign-in, with the whole reply for a ban's details.</summary>
public sealed class LoginResult : ServerResultCommon
{
    public EServerResponse ServerResponse { get; init; }
    public required MessageBody Message { get; init; }
}

/// <summary>What a stage brought: heroes, items, the rise in points, and the features that it unlocked.</summary>
public sealed class StageClearInfoResult : ServerResultCommon
{
    public List<CharacterData>? NewCharacterDataList { get; init; }
    public List<ItemInstance>? NewItems { get; init; }
    public long ItemPoint { get; init; }
    public long CharPoint { get; init; }
    public bool IsPvPEnabled { get; init; }
    public bool IsBonusBoxEnabled { get; init; }
    public bool IsItemForgeEnabled { get; init; }
}

/// <summary>Whether the party went back to the first stage.</summary>
public sealed class ReturnToFirstStageResult : ServerResultCommon
{
    public bool HasSufficientCurrency { get; init; }
}

/// <summary>Whether a boost, gold offer or pack of tickets was granted.</summary>
public sealed class GameSpeedResult : ServerResultCommon
{
    public bool HasSufficientCurrency { get; init; }
}

/// <summary>The hero after a grade-up or an unlock.</summary>
public sealed class CharacterLevelUpResult : ServerResultCommon
{
    public required CharacterData CharacterData { get; init; }
}

/// <summary>The hero who took a slot, and the one who left it.</summary>
public sealed class CharacterActiveTypeResult : ServerResultCommon
{
    public required CharacterData CurrentCharacterData { get; init; }
    public CharacterData? PreviousCharacterData { get; init; }
}

/// <summary>The skill after a level-up.</summary>
public sealed class SkillLevelUpResult : ServerResultCommon
{
    public required CharacterSkillLevel CharacterSkillLevel { get; init; }
}

/// <summary>The item taken off and the item put on. After a forge: the item made, and the item used up.</summary>
public sealed class ItemEquipResult : ServerResultCommon
{
    public required ItemInstance Previous { get; init; }
    public required ItemInstance Current { get; init; }
}

/// <summary>The item after a level-up.</summary>
public sealed class ItemLevelUpResult : ServerResultCommon
{
    public required ItemInstance ItemInstance { get; init; }
}

/// <summary>The investment after a level-up.</summary>
public sealed class InvestmentLevelUpResult : ServerResultCommon
{
    public required Investment Investment { get; init; }
}

/// <summary>The cards and currencies from a box, a dungeon or a boss.</summary>
public sealed class GachaResultWrapper : ServerResultCommon
{
    public bool HasSufficientCurrency { get; init; }
    public List<GachaResult> GachaResults { get; init; } = [];
    public int ItemPoint { get; init; }
    public int CharacterPoint { get; init; }
    public int Gem { get; init; }
}

/// <summary>The figures of a finished match, shown just as the server wrote them.</summary>
public sealed class PvPResultResult : ServerResultCommon
{
    public required string MyScore { get; init; }
    public required string MyScoreChange { get; init; }
    public required string NewItemPoint { get; init; }
    public required string NewGem { get; init; }
    public required string PvPMyRank { get; init; }
}

/// <summary>The purse and the season rewards after collecting one.</summary>
public sealed class PvPReceiveRewardResult : ServerResultCommon
{
    public required UserData UserData { get; init; }
    public required PvPReward PvPReward { get; init; }
}

/// <summary>The purse and the quest after collecting it; empty after collecting all.</summary>
public sealed class QuestReceiveResult : ServerResultCommon
{
    public UserData? UserData { get; init; }
    public Quest? Quest { get; init; }
}

/// <summary>The purse and the achievement after collecting it; empty after collecting all.</summary>
public sealed class AchievementReceiveResult : ServerResultCommon
{
    public UserData? UserData { get; init; }
    public Achievement? Achievement { get; init; }
}

/// <summary>What collecting mail paid.</summary>
public sealed class SystemMailReceiveResult : ServerResultCommon
{
    public bool Status { get; init; }
    public long Gem { get; init; }
    public long CharacterPoint { get; init; }
    public long ItemPoint { get; init; }
    public List<GachaResult> GachaResults { get; init; } = [];
}
