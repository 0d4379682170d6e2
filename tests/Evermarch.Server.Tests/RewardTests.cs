/*
 * Checks that quests, achievements, mails, coupons and referrals pay what they should and pay it
 * once. Most tests use gemsFrom, which sends one claim and returns the change in the gem balance,
 * so a repeated claim must give 0. Claims change what later claims can pay, so the order of
 * requests matters, and some tests first collect what a new account already has waiting.
 */
namespace Evermarch.Server.Tests;

public sealed class RewardTests : ServerTest
{
    [Fact]
    public void A_quest_pays_when_it_is_done_and_only_once()
    {
        var me = Host.SignIn();
        var (login, kills) =
            (GameTables.Shipped.Quests[EQuestType.LoginDaily], GameTables.Shipped.Quests[EQuestType.KillNormalDaily]);
        // The claims run in the order of the array. The kill quest is unfinished and pays nothing,
        // the login quest was completed by signing in and pays, and its second claim finds nothing
        // left.
        Assert.Equal([0, login.QuestRewardCount, 0],
            new[] { EQuestType.KillNormalDaily, EQuestType.LoginDaily, EQuestType.LoginDaily }
            .Select(type => gemsFrom(me, MessageType.QuestReceiveReward, ("QuestId", me.Quest(type).Id))));

        // One kill short of the goal must stay silent; the single kill in the next report crosses
        // it and raises the notice. Kills count although both stages are lost.
        Assert.False(me.Report(hasWon: false, ("sti1", kills.MaxCount - 1)).TypedBool("NotifyDailyQuest"));
        Assert.True(me.Report(hasWon: false, ("sti1", 1)).TypedBool("NotifyDailyQuest"));
        // The login reward is already taken, so the kill quest is all that remains for the
        // collective claim.
        Assert.Equal(kills.QuestRewardCount, gemsFrom(me, MessageType.QuestReceiveRewardAll));
        Assert.Equal(0, gemsFrom(me, MessageType.QuestReceiveRewardAll));
    }

    [Fact]
    public void An_achievement_is_announced_and_pays_each_level_once()
    {
        var me = Host.SignIn();
        // Collects what the new account has already earned. Otherwise the collective claim below
        // would pay more than the AdWatcher levels.
        me.Ask(MessageType.AchievementReceiveRewardAll);
        var row = GameTables.Shipped.Achievements[EAchievementType.AdWatcher];
        // Levels count from 0, so reaching the goal of level 2 leaves three levels, 0 to 2,
        // waiting to be paid.
        for (var videos = 0; videos < FormularManager.GetAchievementMaxCount(row.AchievementType, row.MinStartCount, 2); videos++)
            me.Ask(MessageType.GameSpeed, ("GameSpeedType", EGameRewardType.AdDoubleSpeed10Minutes));
        me.TakePush(MessageType.AchievementCleared);

        (string, object) id = ("AchievementId", me.Achievement(EAchievementType.AdWatcher).AchievementId);
        // A single claim pays just the lowest open level. The collective claim then pays the other
        // two together.
        Assert.Equal(reward(0), gemsFrom(me, MessageType.AchievementReceiveReward, id));
        Assert.Equal(reward(1) + reward(2), gemsFrom(me, MessageType.AchievementReceiveRewardAll));
        Assert.Equal(0,
            gemsFrom(me, MessageType.AchievementReceiveReward, id) + gemsFrom(me, MessageType.AchievementReceiveRewardAll));

        long reward(int level) => FormularManager.GetRewardMinCount(row.AchievementType, row.RewardMinCount, level);
    }

    [Fact]
    public void A_mail_is_announced_and_collected_once()
    {
        var me = Host.SignIn();
        Host.Execute(me, "mail me gem 77");
        me.TakePush(MessageType.NotifyNewSystemMail);
        (string, object) id = ("SystemMailId", me.Mails[0].Id);
        // The elements are evaluated from left to right, so the first claim finds the 77 gems and
        // the second finds the mail already collected.
        Assert.Equal([77, 0], [gemsFrom(me, MessageType.SystemMailReceive, id), gemsFrom(me, MessageType.SystemMailReceive, id)]);

        // Collecting a mail does not remove it, so it is still first in the list and is deleted
        // here before the next mails arrive.
        Assert.True(me.Ask(MessageType.SystemMailDelete, ("SystemMailId", me.Mails[0].Id)).Bool("Success"));
        Array.ForEach(["mail me 5 2", "mail me 5 1", "mail me item-point 9"], command => Host.Execute(me, command));
        var all = me.Ask(MessageType.SystemMailReceiveAndDeleteAll);
        // Two mails bring 2 and 1 copies of item 5. The reply must merge them into one entry of 3,
        // not list the item twice.
        Assert.True(all.List<GachaResult>("NewItemCount") is [{ ItemId: 5, Count: 3 }]);
        Assert.Equal((9, 9, 3, 0), (all.Long("ItemPoint"), me.User.ItemPoint, me.Item(5).RemainingUses, me.Mails.Count));
    }

    [Fact]
    public void A_coupon_pays_by_mail_once_for_each_account()
    {
        Host.Server.Execute("coupon Spring gem 50");
        Assert.All(["ann", "bob"], device =>
        {
            var me = Host.SignIn(device);
            // Empties the mailbox of a new account, so that the final collection measures the
            // coupon's 50 gems alone.
            me.Ask(MessageType.SystemMailReceiveAndDeleteAll);
            Assert.Equal(CouponAnswerFrame.NotFoundText, me.Redeem("WINTER").Message);
            // The coupon was created as Spring. Redeeming it as spring and then as SPRING shows
            // that case matters neither for finding it nor for refusing a second use.
            Assert.True(me.Redeem("spring").Success);
            Assert.Equal(CouponAnswerFrame.AlreadyRedeemedText, me.Redeem("SPRING").Message);
            Assert.Equal(50, gemsFrom(me, MessageType.SystemMailReceiveAndDeleteAll));
        });
    }

    [Fact]
    public void A_referral_thanks_both_players_once()
    {
        var (me, friend) = (Host.SignIn("mine"), Host.SignIn("friend"));
        // A player's own name gets the same answer as an unknown one. Neither failed attempt uses
        // up the referral, so the friend's name still succeeds, and only then is another refused.
        Assert.Equal(
            [EServerResponse.NotExistingUserName, EServerResponse.NotExistingUserName, EServerResponse.Ok,
                EServerResponse.AlreadyReferred],
            new[] { "Nobody", me.User.UserName, friend.User.UserName, friend.User.UserName }
                .Select(name => (EServerResponse)me.Ask(MessageType.UserReferral, ("ReferralUserName", name)).Int("Status")));
        Assert.Equal((2, 2), (me.Mails.Count, friend.Mails.Count));
    }

    /// <summary>
    /// Ignores the reply and trusts the balance alone, so a claim that merely reports success does
    /// not count as a payment.
    /// </summary>
    static long gemsFrom(TestClient me, string type, params (string, object)[] values)
    {
        var before = me.User.Gem;
        me.Ask(type, values);
        return me.User.Gem - before;
    }
}
