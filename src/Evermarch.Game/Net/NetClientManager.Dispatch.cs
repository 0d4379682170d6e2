/*
 * Carries traffic between the server connection and the handlers that apply it. The connection
 * raises OnReceive for an incoming message; handlerOf picks the handler by the message's type, and
 * OnReceive runs it on the body. In the other direction, requests go through send, which wraps a
 * type and a body in one frame, often starting from bodyWithUserId. Both directions depend on
 * state held elsewhere in the class: the current connection, which is null once dropped, and the
 * local database that supplies the user id.
 */
namespace Evermarch.Game.Net;

// Each message type keeps one callback, which the next request replaces and a reply does not clear.
// Each handler reads all its keys before it changes anything, so a malformed reply is dropped whole.
public sealed partial class NetClientManager
{
    /// <summary>Applies one message from the server. A type that the game does not know is ignored.</summary>
    public void OnReceive(string type, MessageBody body)
    {
        // The try spans the whole handler, so a malformed body found at any depth ends up here.
        // Other exceptions pass through to whoever raised the message event.
        try
        {
            // A type without an arm in handlerOf yields null, so the call is skipped and nothing
            // is logged.
            handlerOf(type)?.Invoke(body);
        }
        catch (MalformedMessageException e)
        {
            // OnReceive then returns normally, so one bad message does not stop the caller from
            // delivering the next.
            Log.Error($"Dropped a malformed \"{type}\" message: {e.Message}");
        }
    }

    /// <summary>
    /// A new message type needs an arm here as well as a handler; without the arm it falls to the
    /// last case and is silently ignored.
    /// </summary>
    Action<MessageBody>? handlerOf(string type) => type switch
    {
        MessageType.Login => replyLogin,
        MessageType.LoginData => replyLoginData,
        MessageType.UserData => replyUserData,
        MessageType.GameSpeed => replyGameSpeed,
        MessageType.UserStageRank => replyUserStageRank,
        MessageType.StageClearInfo => replyStageClearInfo,
        MessageType.ResetAllUserData => replyResetAllUserData,
        MessageType.MyUserStageRank => replyMyUserStageRank,
        MessageType.ChangeUserName => replyChangeUserName,
        MessageType.WeaponGacha => replyWeaponGacha,
        MessageType.ItemEquip => replyItemEquip,
        MessageType.ItemLevelUp => replyItemLevelUp,
        MessageType.ItemForge => replyItemForge,
        MessageType.ReturnToFirstStage => replyReturnToFirstStage,
        MessageType.CharacterLevelUp => replyCharacterLevelUp,
        MessageType.CharacterUnlock => replyCharacterUnlock,
        MessageType.CharacterActiveType => replyCharacterActiveType,
        MessageType.SkillLevelUp => replySkillLevelUp,
        MessageType.InvestmentLevelUp => replyInvestmentLevelUp,
        MessageType.QuestList => replyQuestList,
        MessageType.QuestReceiveReward => replyQuestReceiveReward,
        MessageType.QuestReceiveRewardAll => replyQuestReceiveRewardAll,
        MessageType.AchievementList => replyAchievementList,
        MessageType.AchievementReceiveReward => replyAchievementReceiveReward,
        MessageType.AchievementReceiveRewardAll => replyAchievementReceiveRewardAll,
        MessageType.PvPMatchMake => replyPvPMatchMake,
        MessageType.PvPResult => replyPvPResult,
        MessageType.PvPMyInfo => replyPvPMyInfo,
        MessageType.PvPLoadEnemyDetail => replyPvPLoadEnemyDetail,
        MessageType.PvPReceiveReward => replyPvPReceiveReward,
        MessageType.PvPRankList => replyPvPRankList,
        MessageType.PvPHistory => replyPvPHistory,
        MessageType.SystemMailList => replySystemMailList,
        MessageType.SystemMailReceive => replySystemMailReceive,
        MessageType.SystemMailDelete => replySystemMailDelete,
        MessageType.SystemMailReceiveAndDeleteAll => replySystemMailReceiveAndDeleteAll,
        MessageType.UserReferral => replyUserReferral,
        MessageType.DungeonGetServerTime => replyDungeonGetServerTime,
        MessageType.DungeonEnter => replyDungeonEnter,
        MessageType.DungeonResult => replyDungeonResult,
        MessageType.TutorialClear => replyTutorialClear,
        MessageType.ChatBlockList => replyChatBlockList,
        MessageType.ChatBlockAdd => replyChatBlockAdd,
        MessageType.ChatBlockRemove => replyChatBlockRemove,
        MessageType.PetUltimate => replyPetUltimate,

        MessageType.GameSpeedExpired => onGameSpeedExpired,
        MessageType.AchievementCleared => onAchievementCleared,
        MessageType.NotifyNewSystemMail => onNotifyNewSystemMail,
        MessageType.SystemMessage => onSystemMessage,
        MessageType.DuplicatedLogin => onDuplicatedLogin,
        MessageType.BanUser => onBanUser,
        MessageType.ServerVariable => onServerVariable,
        _ => null,
    };

    /// <summary>
    /// With no connection the request vanishes without an error, and the caller is not told. That
    /// is why OnQuit logs out before it calls Stop, which sets the connection to null. A missing
    /// body becomes an empty one, so a frame is never built with null.
    /// </summary>
    void send(string type, MessageBody? body = null) => connection?.Send(new MessageFrame(type, body ?? new MessageBody()));

    /// <summary>
    /// Builds a new body on each call, so a caller can add its own keys without touching another
    /// request. The id is read at that moment and may still be empty, which RequestStayingAlive
    /// checks for first.
    /// </summary>
    MessageBody bodyWithUserId() => new MessageBody().Add("UserId", ndb.UserData.UserId);

    /// <summary>
    /// Only reads the body and stores nothing, so a handler can call it before it makes any change.
    /// </summary>
    static UserData userOf(MessageBody body) => body.Record<UserData>("UserData");
}
