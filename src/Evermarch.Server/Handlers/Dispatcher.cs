/*
 * Takes one decoded frame and runs the code that belongs to it, inside the turn that the caller
 * has opened. Serve sorts by the kind of frame: a login, a coupon and the chat frames go their own
 * ways, while other game messages are looked up in Handlers and pass through answer. That method
 * brings the player up to date, runs the handler, queues the reply under the request's name and
 * adds a push if new achievements can be collected. A new request needs an entry in the table, or
 * it is silently ignored.
 */
namespace Evermarch.Server;

/// <summary>Routes each frame of a signed-in client, and a login from anybody, to its handler.</summary>
static class Dispatcher
{
    // A handler always answers, with every key; only the two messages that have no reply give null.
    static readonly Dictionary<string, Func<Request, MessageBody?>> Handlers = new()
    {
        [MessageType.LoginData] = LoginDataHandlers.Part,
        [MessageType.LogOut] = LoginHandlers.LogOut,
        [MessageType.StayingAlive] = _ => null,

        [MessageType.UserData] = request => Replies.WithUser(request.Player),
        [MessageType.StageClearInfo] = StageHandlers.Report,
        [MessageType.ReturnToFirstStage] = StageHandlers.Return,
        [MessageType.PetUltimate] = StageHandlers.PetUltimate,

        [MessageType.CharacterLevelUp] = HeroHandlers.GradeUp,
        [MessageType.CharacterUnlock] = HeroHandlers.Hire,
        [MessageType.CharacterActiveType] = HeroHandlers.Field,
        [MessageType.SkillLevelUp] = HeroHandlers.LevelUpSkill,
        [MessageType.InvestmentLevelUp] = HeroHandlers.Invest,

        [MessageType.ItemEquip] = ItemHandlers.Equip,
        [MessageType.ItemLevelUp] = ItemHandlers.LevelUp,
        [MessageType.ItemForge] = ItemHandlers.Forge,

        [MessageType.GameSpeed] = StoreHandlers.BuyBoost,
        [MessageType.WeaponGacha] = StoreHandlers.OpenBox,

        [MessageType.PvPMatchMake] = DuelHandlers.Match,
        [MessageType.PvPLoadEnemyDetail] = DuelHandlers.DescribeOpponent,
        [MessageType.PvPResult] = DuelHandlers.Report,
        [MessageType.PvPMyInfo] = StandingHandlers.PvPStanding,
        [MessageType.PvPReceiveReward] = StandingHandlers.CollectSeasonReward,
        [MessageType.PvPRankList] = StandingHandlers.PvPRanking,
        [MessageType.PvPHistory] = StandingHandlers.PvPHistory,
        [MessageType.UserStageRank] = StandingHandlers.StageRanking,
        [MessageType.MyUserStageRank] = StandingHandlers.OwnStageRank,

        [MessageType.DungeonGetServerTime] = DungeonHandlers.ServerTime,
        [MessageType.DungeonEnter] = DungeonHandlers.Enter,
        [MessageType.DungeonResult] = DungeonHandlers.Report,

        [MessageType.QuestList] = GoalHandlers.Quests,
        [MessageType.QuestReceiveReward] = GoalHandlers.CollectQuest,
        [MessageType.QuestReceiveRewardAll] = GoalHandlers.CollectAllQuests,
        [MessageType.AchievementList] = GoalHandlers.Achievements,
        [MessageType.AchievementReceiveReward] = GoalHandlers.CollectAchievement,
        [MessageType.AchievementReceiveRewardAll] = GoalHandlers.CollectAllAchievements,

        [MessageType.SystemMailList] = MailHandlers.List,
        [MessageType.SystemMailReceive] = MailHandlers.Collect,
        [MessageType.SystemMailReceiveAndDeleteAll] = MailHandlers.CollectAll,
        [MessageType.SystemMailDelete] = MailHandlers.Delete,

        [MessageType.ChatBlockList] = ChatHandlers.BlockedNames,
        [MessageType.ChatBlockAdd] = ChatHandlers.Block,
        [MessageType.ChatBlockRemove] = ChatHandlers.Unblock,

        [MessageType.ChangeUserName] = AccountHandlers.Rename,
        [MessageType.TutorialClear] = AccountHandlers.ClearTutorial,
        [MessageType.UserReferral] = AccountHandlers.Refer,
        [MessageType.ResetAllUserData] = AccountHandlers.Delete,
    };

    /// <summary>
    /// The caller must let only a Login through for a client that has not signed in, since the
    /// other requests work on the client's player. A frame that fits no case, such as an unknown
    /// type or another channel, is dropped without a reply.
    /// </summary>
    public static void Serve(Turn turn, Client client, Frame frame)
    {
        switch (frame)
        {
            // Login stays out of the table because answer reads the player before it calls the
            // handler, and here there may be none yet.
            case MessageFrame { Type: MessageType.Login } login:
                LoginHandlers.Login(new Request(turn, client, login.Body));
                break;
            case MessageFrame message when Handlers.TryGetValue(message.Type, out var handler):
                answer(new Request(turn, client, message.Body), message.Type, handler);
                break;
            // A coupon has a frame type of its own, so its result goes out with Send and not as a
            // named reply, and Attend is not called.
            case CouponCheckFrame coupon:
                turn.Send(client, MailHandlers.RedeemCoupon(turn, turn.Player(client.UserId!), coupon.Code));
                break;
            // Joining and leaving share this case: the flag becomes true for a join and false for
            // a leave, and ChatHandlers.Say reads it to choose the listeners.
            case ChannelJoinFrame { Channel: ChatWire.AllChannel } or ChannelLeaveFrame { Channel: ChatWire.AllChannel }:
                client.HearsChat = frame is ChannelJoinFrame;
                break;
            case ChannelMessageFrame { Channel: ChatWire.AllChannel } line:
                ChatHandlers.Say(new Request(turn, client, line.Body));
                break;
        }
    }

    static void answer(Request request, string type, Func<Request, MessageBody?> handler)
    {
        var (turn, player) = (request.Turn, request.Player);
        // Counted before Attend, so that an achievement which becomes collectable there is
        // announced too.
        var collectable = player.AchievementsToCollect;
        // Has to come before the handler, which then works on a player already brought up to date
        // for the client's UTC offset.
        player.Attend(request.Client.UtcOffset);
        // The reply is queued ahead of the push below. With 2 achievements waiting before and 3
        // after, the push follows; collecting one, from 3 to 2, sends none.
        if (handler(request) is { } reply)
            turn.Reply(request.Client, type, reply);

        // A stage report has a flag of its own for this.
        if (player.AchievementsToCollect > collectable && type != MessageType.StageClearInfo)
            turn.Push(player, MessageType.AchievementCleared, new MessageBody());
    }
}
