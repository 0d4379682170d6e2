/*
 * Plays dungeon runs from the panel to the result and checks their price, their waves and what is
 * reported to the server. The constructor signs in a player far enough on, starts listening for
 * result messages and opens the panel, so each test begins there. Most of them call enter, knock
 * foes out through clearWaves or KnockOut, and compare the outcomes reported with what the screen
 * shows. Several delay the line, to act between a request and its reply.
 */
using static Evermarch.Game.Tests.Stage.ModePlaying;

namespace Evermarch.Game.Tests.Stage;

// The world begins on a Wednesday, whose dungeon pays crystals.
public sealed class DungeonTests : IDisposable
{
    readonly Player player = Player.SignedIn("advance me 451");
    readonly List<MessageBody> reports;

    public DungeonTests()
    {
        // Starts before any run, and the list goes on filling, so it holds every result sent
        // during the test.
        reports = player.Overhear(MessageType.DungeonResult);
        player.Click("DungeonButton").Wait(0.2);
    }

    static InGameManager game => InGameManager.Instance;

    /// <summary>
    /// Evaluated at each use, so it covers the reports up to that moment. Waves count from zero: a
    /// run won in the fourth wave reports 3.
    /// </summary>
    IEnumerable<(bool HasWon, int Wave)> outcomes =>
        reports.Select(body => (body.Text("HasWon") == "True", body.Int("SpawnIndex")));

    public void Dispose() => player.Dispose();

    [Fact]
    public void Another_days_dungeon_costs_gems_on_top_of_the_key_except_on_Sunday()
    {
        Assert.Equal("The Crystal Deeps", player.Read("DungeonNameText"));
        Assert.False(player.Sees("EnterButton/PriceText"));

        player.Server("grant me gem 100").Click("DungeonButton").Wait(0.2).Click("FridayBar");
        // Worked out from the price on the button before entering, while that price can still be
        // read.
        var gemsAfter = User.Gem - int.Parse(player.Read("EnterButton/PriceText"));
        enter();
        Assert.Equal((gemsAfter, 5), (User.Gem, User.DungeonKey));
        Assert.Equal("Sir Nightfall", player.Read("DungeonBasePanel/EnemyUserNameText"));

        // Four days after Wednesday is Sunday, when Friday's dungeon shows no price either.
        player.ComeBackAfter(TimeSpan.FromDays(4)).Click("DungeonButton").Wait(0.2);
        Assert.Equal("The Wobbling Wood", player.Read("DungeonNameText"));
        Assert.False(player.Sees("ActiveImage") || player.Click("FridayBar").Sees("EnterButton/PriceText"));
        var gems = User.Gem;
        enter();
        Assert.Equal(gems, User.Gem);
    }

    [Fact]
    public void The_panel_takes_its_day_from_the_server_and_not_from_the_device()
    {
        player.ComeBackAfter(TimeSpan.FromDays(1)).Line.DelayFrames = 10;

        // Five frames are too few for a reply that takes ten, so the name must still be blank
        // instead of guessed from the device's clock.
        player.Click("DungeonButton").Frames(5);
        Assert.Equal("", player.Read("DungeonNameText"));

        player.Frames(10);
        Assert.Equal(Localization.Get("DungeonName_Thursday"), player.Read("DungeonNameText"));
        Assert.False(player.Sees("ThursdayBar/ActiveImage"));
    }

    [Fact]
    public void Locked_steps_of_an_open_difficulty_can_be_seen_but_not_entered()
    {
        var entries = player.Overhear(MessageType.DungeonEnter);
        Assert.False(player.CanClick("DungeonPanel/LeftButton"));
        // Counts from zero, so this clears step 3-3 and the panel opens at 3-4, the first one not
        // yet cleared. Four clicks to the left pass 3-3, 3-2 and 3-1 and end at 2-7.
        User.DungeonClearStatus = FormularManager.SetDungeonClear(0, DayOfWeek.Monday, difficulty: 2, subDifficulty: 2);
        player.Click("MondayBar");
        Assert.Equal(("Hard 3-4", false), level());
        Assert.Equal(("Normal 2-7", false), level("LeftButton", clicks: 4));
        Assert.Equal("120", player.Read("MondayBar/RewardCurrencyText"));
        // Seven clicks reach the last step of the open difficulty, and the other three change
        // nothing.
        Assert.Equal(("Hard 3-7", true), level("RightButton", clicks: 10));

        // With plenty of gems, the refusal can come only from the step that is not yet cleared.
        // The gems are then taken away to bring about the other refusal.
        CurrencyManager.Instance.PseudoAdd(ECurrencyType.Gem, 1000);
        player.Click("EnterButton").See("GeneralAlertPanel", Localization.Get("PrevDungeonClearRequired"), seconds: 0).Escape();
        CurrencyManager.Instance.PseudoSubtract(ECurrencyType.Gem, CurrencyManager.Instance.GetCurrency(ECurrencyType.Gem));
        player.Click("TuesdayBar").Click("EnterButton").See("GeneralAlertPanel", Localization.Get("NotEnoughGem"), seconds: 0);
        // Both refusals happen in the client, without a message to the server.
        Assert.Empty(entries);

        (string, bool) level(string button = "", int clicks = 0)
        {
            for (var i = 0; i < clicks; i++)
                player.Click($"DungeonPanel/{button}");
            return (player.Read("DifficultyText"), player.Sees("DifficultyBackgroundLock"));
        }
    }

    [Fact]
    public void Four_waves_and_a_summoning_boss_pay_what_was_promised_and_open_the_next_step()
    {
        var promised = player.Read("WednesdayBar/RewardCurrencyText");
        enter();
        var crystals = User.ItemPoint;
        clearWaves(3);
        Assert.True(player.Sees("BossHitPointSlider"));
        // The boss is already counted here, so a larger number means that it has called for help.
        var arrivals = Field.EnemyPlayers.Count;
        player.SparUntil(() => Field.EnemyPlayers.Count > arrivals, seconds: 60);
        KnockOut(Field.EnemyPlayers);

        // This Escape comes too early and must not close the result, as the next check shows.
        player.See("ResultPanel", "Cleared!", seconds: 1).Escape();
        Assert.False(player.Sees("ResultPanel/GachaCard") || player.CanClick("ResultPanel/QuitButton"));
        Assert.False(player.Sees("DungeonPanel"));
        player.Wait(0.25);
        // The rewards appear one after the other: a quarter of a second later the first is there
        // and the second is not.
        Assert.True(player.Sees("ResultPanel/GachaCard") && !player.Sees("ResultPanel/GachaCard[1]"));
        Assert.Equal((promised, "0"), (player.Read("ResultItemPointText"), player.Read("ResultGemText")));
        Assert.Equal(crystals + int.Parse(promised), User.ItemPoint);

        player.Wait(1.1).Escape().See("DifficultyText", "Easy 1-2", seconds: 1);
        Assert.Equal([(true, 3)], outcomes);
        player.Click("DungeonPanel/MenuCloseButton").AssertBackOnTheRoad();
    }

    [Fact]
    public void The_clock_runs_on_game_time_and_its_end_is_the_only_one()
    {
        enter();
        clearWaves(1);
        player.Escape();
        // At double speed the time runs out sooner in real seconds, which shows that the clock
        // follows game time.
        player.Server("event double 600").Until(() => Time.Scale == 2, seconds: 2);
        player.SparUntil(() =>
        {
            // Checked at every look, so a clock that fell below zero would fail at once.
            Assert.Matches(@"^[01]:\d\d:\d\d$", player.Find<Label>("DungeonBasePanel/PvPTimeText").Text);
            return reports.Count > 0;
        }, seconds: 60);
        Assert.Equal("0:00:00", player.Read("DungeonBasePanel/PvPTimeText"));

        // Beating the foes after the time is up must neither turn the defeat into a win nor bring
        // on another wave.
        KnockOut(Field.EnemyPlayers);
        player.See("ResultPanel", "Defeat", seconds: 1).Wait(2);
        Assert.False(player.Sees("DungeonQuitAlertPanel"));
        Assert.Equal([(false, 1)], outcomes);
        Assert.Equal(1, game.SpawnIndex);
    }

    [Fact]
    public void Quitting_before_the_reply_repeats_the_first_outcome_and_only_the_first_reply_is_shown()
    {
        var promised = player.Read("WednesdayBar/RewardCurrencyText");
        enter();
        clearWaves(3);
        player.Line.DelayFrames = 100;
        KnockOut(Field.EnemyPlayers);
        // The win is reported but not yet answered. Giving up now sends a second report, which
        // must repeat the win and not pay twice.
        giveUp().Wait(5);

        Assert.Equal([(true, 3), (true, 3)], outcomes);
        Assert.Equal(promised, player.Read("ResultItemPointText"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_wave_comes_after_the_end(bool byGivingUp)
    {
        enter();
        KnockOut(Field.EnemyPlayers);
        if (byGivingUp)
            giveUp();
        else
            KnockOut(Field.Players);
        // Longer than the 1.1 seconds within which the next wave would otherwise have come.
        player.Wait(2);

        Assert.Equal([(false, 0)], outcomes);
        Assert.All(Field.EnemyPlayers, enemy => Assert.True(enemy.IsDead));
        player.Click("ResultPanel/QuitButton").Wait(0.3);
        enter();
        // A new run starts with all four lives showing, whatever became of the heroes in the last
        // one.
        Assert.Equal(4, player.CountMarkers("DungeonBasePanel/PvPMyLifePanel"));
        giveUp().See("ResultPanel", seconds: 1).Escape().Escape().AssertBackOnTheRoad();
    }

    [Fact]
    public void The_run_is_the_one_that_was_paid_for()
    {
        player.Line.DelayFrames = 25;
        // Another day is chosen while the request is still on its way; the run must keep to
        // Wednesday, for which it was sent.
        player.Click("EnterButton").Click("SaturdayBar").See("DungeonBasePanel", "Old Mossback", seconds: 1).Wait(0.5);
        giveUp();
        Assert.Equal((int)DayOfWeek.Wednesday, reports.Single().Int("DayOfWeek"));
    }

    /// <summary>
    /// Waits for the panel to go and the scene to load, since knocking out foes makes sense only
    /// once they stand on the field.
    /// </summary>
    void enter() => player.Click("EnterButton").Gone("DungeonPanel", seconds: 1).Until(() => !game.IsSceneLoading, 1).Wait(0.2);

    Player giveUp() => player.Click("DungeonBasePanel/QuitPvPButton").Click("DungeonQuitAlertPanel/QuitButton");

    /// <summary>
    /// Expects a fresh run and a count of at most 3, because it waits for the next wave after each
    /// one and the fourth has none. With one wave beaten, three markers are left and the index is
    /// 1.
    /// </summary>
    void clearWaves(int count)
    {
        for (var wave = 1; wave <= count; wave++)
        {
            KnockOut(Field.EnemyPlayers);
            Assert.Equal(4 - wave, player.CountMarkers("DungeonBasePanel/PvPEnemyLifePanel"));
            player.Until(() => game.SpawnIndex == wave, seconds: 1.1);
        }
    }
}
