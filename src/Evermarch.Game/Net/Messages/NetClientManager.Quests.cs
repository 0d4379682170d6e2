/*
 * Loads quests and achievements and collects their rewards, one at a time or all together. Request
 * methods store a callback and send; reply methods merge the returned entries into ndb and then
 * call back. Reward replies also carry the user record, which is stored before the entries. Quests
 * and achievements follow the same pattern with separate callback fields, so requests of different
 * kinds don't disturb each other, while repeating one before its reply replaces the waiting
 * callback. notifyQuest also serves the PvP and stage replies.
 */
namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    Action? questListResultCallback;
    Action<QuestReceiveResult>? questReceiveRewardResultCallback;
    Action<QuestReceiveResult>? questReceiveRewardAllResultCallback;
    Action? achievementListResultCallback;
    Action<AchievementReceiveResult>? achievementReceiveRewardResultCallback;
    Action<AchievementReceiveResult>? achievementReceiveRewardAllResultCallback;

    public void RequestQuestList(Action? resultCallback = null)
    {
        questListResultCallback = resultCallback;
        send(MessageType.QuestList, bodyWithUserId());
    }

    void replyQuestList(MessageBody body)
    {
        // The list callback gets no arguments, so merging comes first and the caller reads the
        // quests from ndb.
        ndb.Merge(body.List<Quest>("QuestList"));
        questListResultCallback?.Invoke();
    }

    public void RequestQuestReceiveReward(QuestReceiveRequest request, Action<QuestReceiveResult>? resultCallback)
    {
        questReceiveRewardResultCallback = resultCallback;
        send(MessageType.QuestReceiveReward, new MessageBody().Add("QuestId", request.QuestId));
    }

    void replyQuestReceiveReward(MessageBody body)
    {
        // Both records are read before either is stored, so a failed read can't leave the reward
        // booked in ndb with the quest still in its old state.
        var user = userOf(body);
        var quest = body.Record<Quest>("QuestReceiveReward");
        // The gold bar isn't set from the record, because it may be ahead of it by the current
        // stage's gains.
        ndb.SetUserData(user, updateGold: false);
        ndb.Merge(quest);
        questReceiveRewardResultCallback?.Invoke(new() { UserData = user, Quest = quest });
    }

    public void RequestQuestReceiveRewardAll(Action<QuestReceiveResult>? resultCallback)
    {
        questReceiveRewardAllResultCallback = resultCallback;
        send(MessageType.QuestReceiveRewardAll);
    }

    void replyQuestReceiveRewardAll(MessageBody body)
    {
        var quests = body.List<Quest>("qrra");
        ndb.SetUserData(userOf(body), updateGold: false);
        ndb.Merge(quests);
        // The result is left empty, unlike the one for a single quest. Callers that need the user
        // or the quests have to take them from ndb.
        questReceiveRewardAllResultCallback?.Invoke(new QuestReceiveResult());
    }

    public void RequestAchievementList(Action? resultCallback = null)
    {
        achievementListResultCallback = resultCallback;
        send(MessageType.AchievementList, bodyWithUserId());
    }

    void replyAchievementList(MessageBody body)
    {
        ndb.Merge(body.List<Achievement>("AchievementList"));
        achievementListResultCallback?.Invoke();
    }

    public void RequestAchievementReceiveReward(
        AchievementReceiveRequest request, Action<AchievementReceiveResult>? resultCallback)
    {
        achievementReceiveRewardResultCallback = resultCallback;
        // Sends the user id along with the achievement id; the quest counterpart sends the quest
        // id alone.
        send(MessageType.AchievementReceiveReward, bodyWithUserId().Add("AchievementId", request.AchievementId));
    }

    void replyAchievementReceiveReward(MessageBody body)
    {
        var user = userOf(body);
        var achievement = body.Record<Achievement>("AchievementReceiveReward");
        ndb.SetUserData(user, updateGold: false);
        ndb.Merge(achievement);
        achievementReceiveRewardResultCallback?.Invoke(new() { UserData = user, Achievement = achievement });
    }

    public void RequestAchievementReceiveRewardAll(Action<AchievementReceiveResult>? resultCallback)
    {
        achievementReceiveRewardAllResultCallback = resultCallback;
        send(MessageType.AchievementReceiveRewardAll, bodyWithUserId());
    }

    void replyAchievementReceiveRewardAll(MessageBody body)
    {
        var achievements = body.List<Achievement>("arra");
        ndb.SetUserData(userOf(body), updateGold: false);
        ndb.Merge(achievements);
        // Empty as well: it signals that the achievements are merged and carries none of them.
        achievementReceiveRewardAllResultCallback?.Invoke(new AchievementReceiveResult());
    }

    /// <summary>
    /// Only switches icons on. A finished daily quest with no weekly one lights the general quest
    /// icon and the daily icon; when both flags are false, icons that are already lit stay lit.
    /// </summary>
    static void notifyQuest(QuestNews news)
    {
        if (news.IsDailyDone || news.IsWeeklyDone)
            QuestManager.Instance.ToggleNotificationIcon(true);
        if (news.IsDailyDone)
            DailyQuestManager.Instance.ToggleNotificationIcon(true);
        if (news.IsWeeklyDone)
            WeeklyQuestManager.Instance.ToggleNotificationIcon(true);
    }

    /// <summary>Whether the request that is being answered finished a quest.</summary>
    readonly record struct QuestNews(bool IsDailyDone, bool IsWeeklyDone)
    {
        public static QuestNews Of(MessageBody body) =>
            new(body.TypedBool("NotifyDailyQuest"), body.TypedBool("NotifyWeeklyQuest"));
    }
}
