/*
 * Holds the strings by which one kind of message is told from another on the wire. The server's
 * Dispatcher has a case of its own for Login and finds the other requests in a table keyed by
 * these strings, then sends a handler's result back under the string it came with. The pushes at
 * the end are not in that table, so a client's frame that bears one of them is passed over. The
 * match is exact to the letter case, so a changed value must reach client and server together.
 */
namespace Evermarch.Rules.Wire;

/// <summary>The name of every game message. A reply carries the name of its request.</summary>
public static class MessageType
{
    // Signing in and out; the last two have no reply.
    public const string Login = "Login";
    public const string LoginData = "LoginData";
    public const string LogOut = "LogOut";
    /// <summary>
    /// No handler work follows from it, but the dispatcher still calls Attend on the player before
    /// it finds that there is nothing to reply.
    /// </summary>
    public const string StayingAlive = "StayingAlive";

    // The stage loop.
    public const string UserData = "UserData";
    public const string GameSpeed = "GameSpeed";
    public const string StageClearInfo = "StageClearInfo";
    public const string ReturnToFirstStage = "ReturnToFirstStage";
    public const string TutorialClear = "TutorialClear";

    // Heroes, items and boxes.
    public const string CharacterLevelUp = "CharacterLevelUp";
    public const string CharacterUnlock = "CharacterUnlock";
    public const string CharacterActiveType = "CharacterActiveType";
    public const string SkillLevelUp = "SkillLevelUp";
    public const string ItemEquip = "ItemEquip";
    public const string ItemLevelUp = "ItemLevelUp";
    public const string ItemForge = "ItemForge";
    public const string InvestmentLevelUp = "InvestmentLevelUp";
    /// <summary>
    /// The wire value differs from the constant's name here, as it does for "qrra" and "arra"
    /// below; renaming the constant must leave the value alone.
    /// </summary>
    public const string PetUltimate = "pult";
    public const string WeaponGacha = "WeaponGacha";

    // PvP and the daily dungeon.
    public const string PvPMatchMake = "PvPMatchMake";
    /// <summary>
    /// Answered from the match that PvPMatchMake left on the client, so it has to come after that
    /// request and name the same opponent.
    /// </summary>
    public const string PvPLoadEnemyDetail = "PvPLoadEnemyDetail";
    public const string PvPResult = "PvPResult";
    public const string PvPMyInfo = "PvPMyInfo";
    public const string PvPReceiveReward = "PvPReceiveReward";
    public const string PvPRankList = "PvPRankList";
    public const string PvPHistory = "PvPHistory";
    public const string DungeonGetServerTime = "DungeonGetServerTime";
    public const string DungeonEnter = "DungeonEnter";
    public const string DungeonResult = "DungeonResult";

    // Quests, achievements and mail.
    public const string QuestList = "QuestList";
    public const string QuestReceiveReward = "QuestReceiveReward";
    public const string QuestReceiveRewardAll = "qrra";
    public const string AchievementList = "AchievementList";
    public const string AchievementReceiveReward = "AchievementReceiveReward";
    public const string AchievementReceiveRewardAll = "arra";
    public const string SystemMailList = "SystemMailList";
    public const string SystemMailReceive = "SystemMailReceive";
    public const string SystemMailReceiveAndDeleteAll = "SystemMailReceiveAndDeleteAll";
    public const string SystemMailDelete = "SystemMailDelete";

    // Ranking and the account.
    public const string UserStageRank = "UserStageRank";
    public const string MyUserStageRank = "MyUserStageRank";
    public const string ChangeUserName = "ChangeUserName";
    public const string ChatBlockList = "ChatBlockList";
    public const string ChatBlockAdd = "ChatBlockAdd";
    public const string ChatBlockRemove = "ChatBlockRemove";
    /// <summary>
    /// Deletes the player's account and, once that is committed, signs the client out.
    /// </summary>
    public const string ResetAllUserData = "ResetAllUserData";
    public const string UserReferral = "UserReferral";

    // Pushes: the server sends these unasked.
    public const string GameSpeedExpired = "GameSpeedExpired";
    /// <summary>
    /// Sent with an empty body after the reply, when a request has raised the number of
    /// achievements waiting to be collected.
    /// </summary>
    public const string AchievementCleared = "AchievementCleared";
    public const string NotifyNewSystemMail = "NotifyNewSystemMail";
    public const string SystemMessage = "SystemMessage";
    public const string DuplicatedLogin = "DuplicatedLogin";
    public const string BanUser = "BanUser";
    public const string ServerVariable = "ServerVariable";
}
