/*
 * Checks how the game's link turns server messages into callbacks and cached data, and what it
 * sends for a chat line. The tests register canned replies or push messages by hand through the
 * scripted server, then run frames so that they arrive. Errors logged on the way collect in a list
 * that must be empty when the test is disposed.
 */
namespace Evermarch.Game.Tests.Net;

public class DispatchTests : ScriptedLink
{
    [Fact]
    public void The_last_callback_of_a_type_gets_every_reply_of_that_type_and_no_other()
    {
        using var scope = App.Enter();
        var calls = new List<string>();
        Server.Replies[MessageType.ChatBlockAdd] = _ => status(EChatBlockResult.Already);

        // Both requests leave before a frame runs, so by the time the two Already replies arrive
        // the second callback has replaced the first. It stays registered afterwards and also gets
        // the pushed Max.
        Link.RequestChatBlockAdd("Bram", result => calls.Add($"first {result}"));
        Link.RequestChatBlockAdd("Lumi", result => calls.Add($"second {result}"));
        Receive(MessageType.ChatBlockAdd, status(EChatBlockResult.Max));
        Receive(MessageType.ChatBlockRemove, status(EChatBlockResult.Success));
        // A name that differs in case must not reach the callback.
        Receive("chatblockadd", status(EChatBlockResult.Success));

        Assert.Equal(["second Already", "second Already", "second Max"], calls);

        static MessageBody status(EChatBlockResult result) => new MessageBody().Add("Status", (int)result);
    }

    [Theory]
    [InlineData(MessageType.Login)]
    [InlineData(MessageType.StageClearInfo)]
    [InlineData(MessageType.ReturnToFirstStage)]
    [InlineData(MessageType.CharacterLevelUp)]
    [InlineData(MessageType.SkillLevelUp)]
    [InlineData(MessageType.ItemLevelUp)]
    [InlineData(MessageType.ItemForge)]
    [InlineData(MessageType.WeaponGacha)]
    [InlineData(MessageType.PvPResult)]
    [InlineData(MessageType.PvPMyInfo)]
    [InlineData(MessageType.DungeonResult)]
    [InlineData(MessageType.QuestReceiveRewardAll)]
    [InlineData(MessageType.SystemMailReceive)]
    public void A_reply_that_lacks_a_key_is_logged_and_changes_nothing(string type)
    {
        using var scope = App.Enter();
        // The 999 gems are a marker: if the handler stored UserData before it noticed the missing
        // key, the cache would show them instead of 0.
        var partial = new MessageBody().AddRecord("UserData", new UserData { Gem = 999 });
        partial.Add("Status", type == MessageType.Login ? "200" : "True").Add("OfflineGold", 1);

        Receive(type, partial);

        Assert.Equal(0, Database.UserData.Gem);
        Assert.Contains($"\"{type}\"", Assert.Single(Errors));
        // The error was expected, and Dispose would fail the test if it stayed in the list.
        Errors.Clear();
    }

    [Fact]
    public void A_box_shows_its_currencies_as_cards_but_a_dungeon_pays_one_currency_without_a_card()
    {
        using var scope = App.Enter();
        GachaResultWrapper? box = null, dungeon = null;
        var reply = new MessageBody()
            .Add("Status", true).AddRecord("UserData", new UserData()).AddList<ItemInstance>("NewItemInstances", [])
            .AddList("NewItemCount", [new GachaResult { ItemId = 3, Count = 2 }])
            .Add("NewCharacterPoint", 0).Add("NewItemPoint", 7).Add("NewGem", 5).Add("StoreBonusBoxRechargeTime", 123)
            .Add("NotifyDailyQuest", false).Add("NotifyWeeklyQuest", false);
        // Both requests get the same body, so the differences below come from how each handler
        // reads it.
        Server.Replies[MessageType.WeaponGacha] = Server.Replies[MessageType.DungeonResult] = _ => reply;

        Link.RequestDungeonResult(new DungeonResultRequest(), result => dungeon = result);
        Link.RequestWeaponGacha(new WeaponGachaRequest(), result => box = result);
        Run();

        // Character points are 0 and so make no card. Sorting by type keeps the check independent
        // of the order in which the cards were added.
        Assert.Equal(
            [(3, EItemType.Weapon, 2), (-1, EItemType.ItemPoint, 7), (-1, EItemType.Gem, 5)],
            box!.GachaResults.OrderBy(card => card.ItemType).Select(card => (card.ItemId, (EItemType)card.ItemType, card.Count)));
        Assert.Equal(123, Database.UserData.BonusBoxRechargeTime);
        // The dungeon result keeps just the listed item as a card. It reports the 7 item points
        // but leaves Gem at 0, although the reply says 5.
        Assert.Equal((1, 7, 0), (dungeon!.GachaResults.Count, dungeon.ItemPoint, dungeon.Gem));
    }

    [Theory]
    [InlineData("<b>hi</b>", "hi")]
    [InlineData("1 < 2", "1 < 2")]
    public void A_chat_line_leaves_without_its_tags(string typed, string sent)
    {
        using var scope = App.Enter();
        Link.CreateChatClient();

        Link.SendToChannel(ChatWire.AllChannel, typed);

        Assert.Equal(sent, Assert.Single(Server.Received.OfType<ChannelMessageFrame>()).Body.Text(ChatWire.MessageKey));
    }
}
