/*
 * Checks daily and weekly quests and achievements from progress through payment to renewal. The
 * tests bring the player far enough with server commands, collect through the quest and
 * achievement panels, and compare the gems, the texts of the rows and the notification dots with
 * the local database. Renewal is tested by restarting with days in between. The last test sets a
 * bar's values directly to cover unusual counts and goals.
 */
namespace Evermarch.Game.Tests.Economy;

public sealed class QuestTests
{
    const int Day = 24 * 60 * 60;

    static NetLocalDBManager ndb => NetLocalDBManager.Instance;
    static double gems => CurrencyManager.Instance.GetCurrency(ECurrencyType.Gem);

    [Fact]
    public void Playing_finishes_a_quest_and_lights_the_dots_that_lead_to_it()
    {
        using var player = Player.SignedIn("advance me 30");
        // A day away renews the daily quests. What is already done is collected first, so the dot
        // awaited below can only come from playing on.
        nextVisit(player, Day).Click("QuestButton").See("DailyQuestPanel", seconds: 1);
        player.Click("QuestPanel/ReceiveAllButton").Wait(0.2).Escape();
        Assert.False(player.Sees("QuestButton/NotificationIcon"));

        player.See("QuestButton/NotificationIcon", seconds: 1800).Click("QuestButton");
        Assert.True(player.Sees("DailyQuestTabButton/NotificationIcon"));
        player.See("DailyQuestPanel/ReceiveButton", "Collect", seconds: 1);
        // Looking at the tab puts its dot out, although a quest in it can still be collected.
        player.Gone("DailyQuestTabButton/NotificationIcon", seconds: 0);
        Assert.Contains(ndb.DailyQuests.Values, QuestBar.CanCollect);
    }

    [Fact]
    public void Each_tab_lists_its_quests_without_gaps_where_those_of_the_pvp_lobby_are_left_out()
    {
        using var player = Player.SignedIn().Click("QuestButton");
        // Rows count from 0, so this is the tenth. A quest left out with an empty row in its place
        // would push this text to another index.
        player.See("DailyQuestPanel/QuestBar[9]", "Return to the first stage", seconds: 1).Click("WeeklyQuestTabButton");
        player.See("WeeklyQuestPanel/QuestBar[9]", "Return to the first stage", seconds: 0).Gone("DailyQuestPanel", seconds: 0);
    }

    [Fact]
    public void Quests_pay_once_singly_or_together_and_start_again_the_next_day_and_week()
    {
        using var player = Player.SignedIn("advance me 460").Click("QuestButton").See("DailyQuestPanel", seconds: 1);
        // The query runs anew each time it is read. Summing it here, before the first click, fixes
        // the amount owed while all of these quests are still uncollected.
        var ready = ndb.DailyQuests.Values.Concat(ndb.WeeklyQuests.Values).Where(QuestBar.CanCollect);
        var (before, owed) = (gems, ready.Sum(quest => ndb.QuestBases[quest.QuestType].QuestRewardCount));

        // Both are under way before the first reply comes.
        player.Line.DelayFrames = 10;
        player.Click("DailyQuestPanel/ReceiveButton[0]").Click("DailyQuestPanel/ReceiveButton[3]");
        // The button locks with the click and not with the reply, which is ten frames away.
        Assert.False(player.CanClick("DailyQuestPanel/ReceiveButton[0]"));
        player.See("DailyQuestPanel/QuestBar[3]", "Collected", seconds: 1);
        Assert.Equal("Drop by today | [1/1] | Collected | +30", player.Read("DailyQuestPanel/QuestBar[0]"));
        Assert.Equal(before + 30 + 20, gems);

        player.Click("QuestPanel/ReceiveAllButton").Wait(0.5).Gone("WeeklyQuestTabButton/NotificationIcon", seconds: 0);
        // The sum owed includes the two quests collected singly, so paying one of them twice would
        // overshoot it.
        Assert.Equal((before + owed, false), (gems, player.CanClick("QuestPanel/ReceiveAllButton")));

        // One day later the daily quest has begun again while the weekly one is still collected.
        // Five more days, six in all, bring in a new week.
        Assert.Equal(("Under way", "Collected"), itemQuestsAfter(Day));
        Assert.Equal(("Under way", "Under way"), itemQuestsAfter(5 * Day));

        (string Daily, string Weekly) itemQuestsAfter(int seconds)
        {
            // Takes back the delay of ten frames that was set for the two clicks.
            player.Line.DelayFrames = 2;
            nextVisit(player, seconds).Click("QuestButton").See("DailyQuestPanel", seconds: 1);
            var daily = player.Read("DailyQuestPanel/ReceiveText[3]");
            return (daily, player.Click("WeeklyQuestTabButton").Read("WeeklyQuestPanel/ReceiveText[3]"));
        }
    }

    [Fact]
    public void A_collected_achievement_shows_its_next_goal_and_collecting_all_leaves_none_done()
    {
        using var player = Player.SignedIn("advance me 460").See("AchievementButton/NotificationIcon", seconds: 60);
        player.Click("AchievementButton").See("AchievementPanel/QuestBar[0]", "Familiar Face 1", seconds: 1);
        var before = gems;

        player.Click("AchievementPanel/ReceiveButton[0]").See("AchievementPanel/QuestBar[0]", "Familiar Face 2", seconds: 1);
        Assert.Equal((before + 30, "Under way"), (gems, player.Read("AchievementPanel/ReceiveText[0]")));
        // The first goal was 1. The next one must be higher, or the bar would still end in /1].
        Assert.DoesNotContain("/1]", player.Read("AchievementPanel/ProgressText[0]"));

        player.Click("AchievementPanel/ReceiveAllButton").Wait(0.2);
        // Collecting raises an achievement to its next goal, which may be reached already. None
        // may be left done after one click.
        Assert.DoesNotContain(ndb.Achievements.Values, ndb.IsDone);
        Assert.False(player.CanClick("AchievementPanel/ReceiveAllButton"));
        player.Escape().Gone("AchievementButton/NotificationIcon", seconds: 0);
    }

    /// <summary>
    /// The text shows the numbers as they are, while the fill stays within 0 and 1: 7 of 5 gives 1,
    /// and 1 of 4 gives 0.25. A goal of 0 counts as full instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(7, 5, "[7/5]", 1)]
    [InlineData(1, 4, "[1/4]", 0.25)]
    [InlineData(0, 0, "[0/0]", 1)]
    public void A_bar_shows_any_count_against_any_goal(long count, int goal, string text, float fill)
    {
        using var player = Player.SignedIn().Click("QuestButton").See("DailyQuestPanel", seconds: 1);
        // The quest made below names no type and so falls on entry 0, whose goal is set here.
        ndb.QuestBases[0].MaxCount = goal;
        player.Find<QuestBar>("DailyQuestPanel").SetValue(new Quest { CurrentCount = count });
        Assert.Equal((text, fill), (player.Read("DailyQuestPanel/ProgressText"), player.Find<Slider>("DailyQuestPanel").Value));
    }

    // The back key closes the offline reward.
    static Player nextVisit(Player player, int seconds) => player.Restart(seconds).SignIn().Escape();
}
