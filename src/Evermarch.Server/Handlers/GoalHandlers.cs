/*
 * Lists quests and achievements and collects their rewards, one by id or all at once. TryCollect
 * decides whether a record pays, so these methods check only that it exists. Replies are built
 * after collecting and show the records as they then stand.
 */
namespace Evermarch.Server;

/// <summary>Quests and achievements. A foreign id is answered with the player's first record, unchanged.</summary>
static class GoalHandlers
{
    public static MessageBody Quests(Request request) => new MessageBody().AddList("QuestList", request.Player.Account.Quests);

    public static MessageBody CollectQuest(Request request)
    {
        var (player, id) = (request.Player, request.Text("QuestId"));
        var quest = player.Account.Quests.Find(held => held.Id == id);
        if (quest is not null)
            player.TryCollect(quest);
        // The fallback needs at least one quest in the account, as indexing an empty list throws.
        return Replies.WithUser(player).AddRecord("QuestReceiveReward", quest ?? player.Account.Quests[0]);
    }

    public static MessageBody CollectAllQuests(Request request)
    {
        var player = request.Player;
        foreach (var quest in player.Account.Quests)
            player.TryCollect(quest);
        return Replies.WithUser(player).AddList("qrra", player.Account.Quests);
    }

    public static MessageBody Achievements(Request request) =>
        new MessageBody().AddList("AchievementList", request.Player.Account.Achievements);

    public static MessageBody CollectAchievement(Request request)
    {
        var (player, id) = (request.Player, request.Text("AchievementId"));
        var achievement = player.Account.Achievements.Find(held => held.AchievementId == id);
        if (achievement is not null)
            player.TryCollect(achievement);
        return Replies.WithUser(player).AddRecord("AchievementReceiveReward", achievement ?? player.Account.Achievements[0]);
    }

    public static MessageBody CollectAllAchievements(Request request)
    {
        var player = request.Player;
        // Passes repeat because an achievement may be collectable again once paid, whereas quests
        // get a single pass. Each round has to lower the count, or the loop would not end.
        while (player.AchievementsToCollect > 0)
            player.Account.Achievements.ForEach(achievement => player.TryCollect(achievement));
        return Replies.WithUser(player).AddList("arra", player.Account.Achievements);
    }
}
