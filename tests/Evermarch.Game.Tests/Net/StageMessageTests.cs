/*
 * Plays scripted server replies against the client and checks what they do to gold, stage, hero
 * levels and the tally of unreported changes. The constructor gives each test 1000 gold, stage 90
 * and a hero at gold level 10. Tests then buy a level locally and let a message arrive, either
 * through Receive or as a reply that Run delivers. The common rule is that a server record which
 * does not know of a purchase must not undo it.
 */
using Evermarch.Server.Tables;

namespace Evermarch.Game.Tests.Net;

public class StageMessageTests : ScriptedLink
{
    static CharacterData rook => Database.CharacterDatas[0];
    static double goldBar => CurrencyManager.Instance.GetCurrency(ECurrencyType.Gold);

    /// <summary>
    /// The user record goes in with updateGold, so the gold bar starts at 1000 and later sums can
    /// be read from there.
    /// </summary>
    public StageMessageTests()
    {
        using var scope = App.Enter();
        Database.SetCharacterBases(RecordJson.ReadList<CharacterBase>(GameTables.Shipped.Wire(CachedTable.CharacterBases).Json));
        Database.SetUserData(user(gold: 1000, stage: 90), updateGold: true);
        Database.SetCharacterDatas([hero(goldLevel: 10)]);
    }

    [Theory]
    [InlineData(false, 90, 11, 900, -100)]
    [InlineData(true, 0, 0, 0, 0)]
    public void Only_an_accepted_return_takes_the_stage_the_levels_and_the_tally(
        bool isAccepted, int stage, long level, double gold, double unreportedGold)
    {
        using var scope = App.Enter();
        buyLevel(price: 100);
        Server.Replies[MessageType.ReturnToFirstStage] = _ => withoutQuestNews()
            .Add("Status", isAccepted)
            .AddRecord("UserData", isAccepted ? user(gold: 0, stage: 0) : user(gold: 1000, stage: 90))
            .AddList("CharacterDatas", [hero(goldLevel: isAccepted ? 0 : 10)]);
        bool? answer = null;

        Link.RequestReturnToFirstStage(new ReturnToFirstStageRequest(), result => answer = result.HasSufficientCurrency);
        // Nothing may change on sending alone, since the server can still refuse. The reply is
        // handled in Run.
        Assert.Equal((90, -100), (Database.UserData.CurrentStage, Link.StageClearInfo.GoldGain));
        Run();

        Assert.Equal(
            (isAccepted, stage, level, gold, unreportedGold),
            (answer, Database.UserData.CurrentStage, rook.GoldLevel, goldBar, Link.StageClearInfo.GoldGain));
    }

    [Fact]
    public void A_level_bought_while_the_report_travels_is_not_refunded_by_the_reply()
    {
        using var scope = App.Enter();
        string[] flags =
            ["PvPEnabled", "BonusBoxEnabled", "ItemForgeEnabled", "DungeonEnabled", "AchievementCleared", "NotifyNewSystemMail"];
        // The reply builds on the gold gain in the report, here 1000 + 50 = 1050. The 100 spent
        // after sending is missing from it, so the client has to take it off again to show 950.
        Server.Replies[MessageType.StageClearInfo] = report => flags
            .Aggregate(withoutQuestNews(), (reply, flag) => reply.Add(flag, false))
            .AddRecord("UserData", user(gold: 1000 + report.Double("sti4"), stage: 91));
        Link.StageClearInfo.AddGold(50);

        Link.RequestStageClearInfo(new StageClearInfoRequest { HasWon = true }, null, null);
        buyLevel(price: 100);
        Run();

        Assert.Equal((91, 950), (Database.UserData.CurrentStage, goldBar));
    }

    [Fact]
    public void A_report_without_a_connection_fails_at_once_and_keeps_the_tally()
    {
        using var scope = App.Enter();
        buyLevel(price: 100);
        Link.Stop();
        var hasFailed = false;

        // There is no Run after this call, so the failure callback has to come from the request
        // itself.
        Link.RequestStageClearInfo(new StageClearInfoRequest(), null, () => hasFailed = true);

        Assert.True(hasFailed);
        Assert.Equal(-100, Link.StageClearInfo.GoldGain);
    }

    [Theory]
    [InlineData(EServerResponse.Ok, 5, 0)]
    [InlineData(EServerResponse.LoginUserIsBanned, 900, 1)]
    public void Only_a_successful_login_replaces_the_gold_and_voids_the_tally(EServerResponse status, double gold, int changes)
    {
        using var scope = App.Enter();
        buyLevel(price: 100);

        // A refused login must ignore the 5 gold in its record: the bar stays at 1000 - 100 = 900
        // and the one level change stays in the tally.
        Receive(MessageType.Login, new MessageBody()
            .Add("Status", (int)status).AddRecord("UserData", user(gold: 5, stage: 90)).Add("OfflineGold", 0));

        Assert.Equal((gold, changes), (goldBar, Link.StageClearInfo.CharacterLevelUpStatus.Count));
    }

    [Fact]
    public void A_gold_grant_moves_the_bar_without_undoing_this_stages_spending()
    {
        using var scope = App.Enter();
        buyLevel(price: 100);

        // The server's 1300 does not include the 100 spent locally, so the bar must show 1300 -
        // 100 = 1200.
        Receive(MessageType.GameSpeed, new MessageBody().Add("Status", true).AddRecord("UserData", user(gold: 1300, stage: 90)));

        Assert.Equal(1200, goldBar);
    }

    [Fact]
    public void A_hero_who_leaves_the_slot_keeps_levels_that_are_paid_for_but_not_reported()
    {
        using var scope = App.Enter();
        buyLevel(price: 100);

        // The record of the leaving hero says level 10, which is older than the paid level 11 held
        // here.
        Receive(MessageType.CharacterActiveType, new MessageBody()
            .AddRecord("CurrentCharacter", new CharacterData { Id = "rattle" })
            .AddRecord("PreviousCharacter", hero(goldLevel: 10)));

        Assert.Equal(11, rook.GoldLevel);
    }

    /// <summary>
    /// Does locally what a purchase does, without any message. Subtract comes before the level
    /// rises, so the tally notes the level the hero had before.
    /// </summary>
    void buyLevel(double price)
    {
        CurrencyManager.Instance.PseudoSubtract(ECurrencyType.Gold, price);
        Link.StageClearInfo.Subtract(rook, price, levels: 1);
        rook.GoldLevel++;
    }

    static UserData user(double gold, int stage) => new() { UserId = "me", Gold = gold, CurrentStage = stage };

    static CharacterData hero(long goldLevel) => new() { Id = "rook", GoldLevel = goldLevel, IsUnlocked = true };

    static MessageBody withoutQuestNews() => new MessageBody().Add("NotifyDailyQuest", false).Add("NotifyWeeklyQuest", false);
}
