/*
 * Handles server time, entry and results for dungeons. Each request keeps its callback in a field,
 * and the reply stores what the server sent in ndb before invoking it, so the callback finds the
 * new state there. The result reply also works out the reward through dungeonRewardOf and passes
 * quest news on after the items are stored.
 */
namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    Action<long>? dungeonGetServerTimeResultCallback;
    Action<EServerResponse>? dungeonEnterResultCallback;
    Action<GachaResultWrapper>? dungeonResultResultCallback;

    /// <summary>The callback gets the server's time in UTC ticks.</summary>
    public void RequestDungeonGetServerTime(Action<long>? resultCallback)
    {
        dungeonGetServerTimeResultCallback = resultCallback;
        send(MessageType.DungeonGetServerTime);
    }

    void replyDungeonGetServerTime(MessageBody body)
    {
        var serverTicks = body.Long("ServerTimeTick");
        ndb.SetUserData(userOf(body), updateGold: false);
        dungeonGetServerTimeResultCallback?.Invoke(serverTicks);
    }

    public void RequestDungeonEnter(DungeonEnterRequest request, Action<EServerResponse>? resultCallback)
    {
        dungeonEnterResultCallback = resultCallback;
        // ClientTimeTick is in the same unit as the server's time: UTC ticks of 100 ns, 10,000,000
        // to the second.
        send(MessageType.DungeonEnter, new MessageBody()
            .Add("ClientTimeTick", Time.UtcNow.Ticks)
            .Add("DayOfWeek", (int)request.DayOfWeek)
            .Add("Difficulty", (int)request.Difficulty));
    }

    void replyDungeonEnter(MessageBody body)
    {
        var response = (EServerResponse)body.Int("ServerResponse");
        // A refusal leaves ndb as it was; the callback gets the response either way.
        if (response == EServerResponse.Ok)
            ndb.SetUserData(userOf(body), updateGold: false);
        dungeonEnterResultCallback?.Invoke(response);
    }

    public void RequestDungeonResult(DungeonResultRequest request, Action<GachaResultWrapper>? resultCallback)
    {
        dungeonResultResultCallback = resultCallback;
        send(MessageType.DungeonResult, new MessageBody()
            .AddAsText("HasWon", request.HasWon)
            .Add("DayOfWeek", request.DayOfWeek)
            .Add("Difficulty", request.Difficulty)
            .Add("SubDifficulty", request.SubDifficulty)
            .Add("SpawnIndex", request.SpawnIndex));
    }

    void replyDungeonResult(MessageBody body)
    {
        // The body is read in full before the first change to ndb, so a field that throws while
        // being read leaves no half-stored result.
        var items = body.List<ItemInstance>("NewItemInstances");
        var reward = dungeonRewardOf(body);
        var quests = QuestNews.Of(body);
        ndb.SetUserData(userOf(body), updateGold: false);
        ndb.Merge(items, checkNotification: true);
        notifyQuest(quests);
        UnitHelper.Shuffle(reward.GachaResults);
        dungeonResultResultCallback?.Invoke(reward);
    }

    // A dungeon pays in one currency only.
    static GachaResultWrapper dungeonRewardOf(MessageBody body)
    {
        var cards = body.List<GachaResult>("NewItemCount");
        // The first key found decides: with a NewItemPoint of 50 the result has ItemPoint 50, and
        // NewCharacterPoint and NewGem aren't looked at. With none of the three, Gem is 0.
        if (body.Has("NewItemPoint"))
            return new() { GachaResults = cards, ItemPoint = body.Int("NewItemPoint") };
        if (body.Has("NewCharacterPoint"))
            return new() { GachaResults = cards, CharacterPoint = body.Int("NewCharacterPoint") };
        return new() { GachaResults = cards, Gem = amountOrZero(body, "NewGem") };
    }
}
