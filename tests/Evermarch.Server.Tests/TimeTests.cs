/*
 * Tests what the server does as time passes: recharging, quest resets, pay for time away, and
 * mail. Nothing waits for real time; each test moves the host's manual clock and then asks the
 * server again, mostly through a local function that does both and returns the values to compare.
 * Because the clock carries over from one step to the next, the order of the assertions matters.
 */
namespace Evermarch.Server.Tests;

public sealed class TimeTests : ServerTest
{
    [Fact]
    public void Points_and_keys_recharge_from_the_moment_of_spending_and_keep_the_odd_minutes()
    {
        var me = Host.SignIn("device", "advance me 449");
        // Moves the clock off the moment of signing in, so that recharging counted from there
        // would give other results.
        Host.Clock.Advance(TimeSpan.FromMinutes(25));
        var spent = Host.Clock.GetUtcNow();
        for (var times = 0; times < 5; times++)
        {
            me.Ask(MessageType.PvPMatchMake);
            me.Ask(MessageType.DungeonEnter, ("ClientTimeTick", spent.UtcTicks), ("DayOfWeek", DayOfWeek.Wednesday),
                ("Difficulty", 0));
        }

        // Spending leaves 5 points and 1 key. A point takes 30 minutes and a key 120, so 125
        // minutes give 4 points and 1 key; both recharge times then stand at two hours, which
        // keeps the odd 5 minutes. The last check shows the limits, 10 and 6.
        Assert.Equal((5, 1), after(minutes: 29));
        Assert.Equal((9, 2), after(minutes: 125));
        Assert.Equal((spent.AddHours(2).UtcTicks, spent.AddHours(2).UtcTicks),
            (me.User.PvPPointRechargeTime, me.User.DungeonKeyRechargeTime));
        Assert.Equal((10, 6), after(minutes: 5000));

        (long Points, long Keys) after(int minutes)
        {
            // Counted from the spending, not from the last call; the minutes must rise, since
            // SetUtcNow refuses to go back.
            Host.Clock.SetUtcNow(spent.AddMinutes(minutes));
            return (me.Refresh().PvPPoint, me.User.DungeonKey);
        }
    }

    [Fact]
    public void Quests_start_over_at_the_players_midnight_and_on_the_players_Monday()
    {
        var me = Host.Connect(utcOffsetMinutes: 9 * 60).SignIn();
        // At nine hours ahead, noon UTC is 21:00 for the player, so Thursday begins three hours
        // later.
        var midnight = TestServer.WednesdayNoon.AddHours(3);
        me.Report(hasWon: true);
        me.Ask(MessageType.QuestReceiveRewardAll);

        Assert.Equal((1, 1, 1, true), at(midnight.AddSeconds(-1)));
        Assert.Equal((0, 1, 2, false), at(midnight));
        // Late on Sunday. Only days on which the server was asked count: Wednesday, Thursday and
        // Sunday make 3. Monday starts the week again at 1, and the achievement, which never
        // starts over, reaches 4.
        Assert.Equal((0, 1, 3, false), at(midnight.AddDays(4).AddSeconds(-1)));
        Assert.Equal((0, 0, 1, false), at(midnight.AddDays(4)));
        Assert.Equal(4, me.Achievement(EAchievementType.LoginAccum).CurrentCount);

        (long Daily, long Weekly, long DaysThisWeek, bool IsLoginPaid) at(DateTimeOffset time)
        {
            Host.Clock.SetUtcNow(time);
            return (me.Quest(EQuestType.ClearStageDaily).CurrentCount, me.Quest(EQuestType.ClearStageWeekly).CurrentCount,
                me.Quest(EQuestType.LoginWeekly).CurrentCount, me.Quest(EQuestType.LoginDaily).HasReceivedReward);
        }
    }

    [Fact]
    public void Time_away_pays_once_for_twelve_hours_at_most_and_marches_only_below_the_best_stage()
    {
        var me = Host.SignIn("device", "advance me 200");
        Assert.Equal(0, away(TimeSpan.FromMinutes(4)).Double("OfflineGold"));

        var hour = away(TimeSpan.FromHours(1));
        // The gold of 24 common monsters at stage 200 with the party's bonus; an hour away must
        // pay for 30 to 80 such stages.
        var perStage = 24 * FormularManager.GetGoldPerMob(200, isBoss: false) * (1 + me.PartyTotal.GoldGain);
        Assert.InRange(hour.Double("OfflineGold") / perStage, 30, 80);
        Assert.Equal(200, me.User.CurrentStage);

        // Puts the player below the best stage, 200, so that the next absence can march; the hour
        // before left the stage alone.
        me.Ask(MessageType.ReturnToFirstStage, ("ResetStageType", 0), ("CharacterPointAmplifier", "0"));
        var week = away(TimeSpan.FromDays(7));
        Assert.Equal(TimeSpan.FromHours(12).Ticks, week.Long("OfflineTicks"));
        Assert.True(week.Long("OfflineItemPoint") > 0 && week.Long("OfflineGem") > 0);
        Assert.InRange(me.User.CurrentStage, 100, 199);
        Assert.Equal(me.User.PossibleOfflineStage, me.User.CurrentStage);
        Assert.Equal(0, away(TimeSpan.Zero).Double("OfflineGold"));

        // Back, and forward again to where it was.
        Assert.Equal(0, away(TimeSpan.FromHours(-5)).Double("OfflineGold"));
        Assert.Equal(0, away(TimeSpan.FromHours(5)).Double("OfflineGold"));

        Host.Clock.Advance(TimeSpan.FromHours(1));
        // An hour spent connected is not time away. TakeUnasked waits for an echo sent after the
        // message, before the login that follows.
        me.Send(new MessageFrame(MessageType.StayingAlive, new MessageBody()));
        me.TakeUnasked();
        Assert.Equal(0, away(TimeSpan.Zero).Double("OfflineGold"));

        MessageBody away(TimeSpan time)
        {
            var before = me.User;
            // AdjustTime, unlike SetUtcNow, can also turn the clock back.
            Host.Clock.AdjustTime(Host.Clock.GetUtcNow() + time);
            var reply = me.Login();
            // What the answer says was paid must be what the player's record gained; before was
            // kept because Login replaces User.
            Assert.Equal(
                (reply.Double("OfflineGold"), reply.Long("OfflineItemPoint"), reply.Long("OfflineGem"),
                    reply.Int("OfflineDiffStage")),
                (me.User.Gold - before.Gold, me.User.ItemPoint - before.ItemPoint, me.User.Gem - before.Gem,
                    me.User.CurrentStage - before.CurrentStage));
            return reply;
        }
    }

    [Fact]
    public void A_package_sends_gems_on_each_of_its_days_and_mail_keeps_for_thirty()
    {
        var me = Host.SignIn();
        Host.Execute(me, "package me 1 2");
        Assert.Equal(2, me.TakePush(MessageType.GameSpeedExpired).Record<UserData>("UserData").MonthlyGemPackage1);

        // The counts fit mail on days 0, 1 and 2, each gone after thirty days: the first is
        // missing on day 30, and none is left on day 32.
        Assert.Equal([2, 3, 3, 3, 2, 0], new[] { 1, 2, 3, 29, 30, 32 }.Select(day =>
        {
            Host.Clock.SetUtcNow(TestServer.WednesdayNoon.AddDays(day));
            return me.Mails.Count;
        }));
    }
}
