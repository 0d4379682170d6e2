/*
 * Checks the rules that the arena and the dungeon share: locking, refusals, slow or lost replies,
 * server restarts and recharging. Most tests take the tab's name and build widget names from it,
 * such as "PvPButton" and "PvPPanel", so both modes must keep to that pattern. Each test signs in
 * its own player and disposes of it at the end.
 */
using static Evermarch.Game.Tests.Stage.ModePlaying;

namespace Evermarch.Game.Tests.Stage;

public sealed class SideModeTests
{
    [Theory]
    [InlineData("PvP", 350)]
    [InlineData("Dungeon", 450)]
    public void A_tab_is_locked_until_its_stage_is_reached(string tab, int stage)
    {
        using var player = Player.SignedIn($"advance me {stage - 2}");
        player.Click($"{tab}Button").See("GeneralAlertPanel", $"{stage}", seconds: 1).Escape();
        Assert.True(player.Sees($"{tab}Button/LockIcon"));

        // The condition also drives the play: each check fells the enemies, so the stages pass
        // quickly until the lock goes.
        player.Until(() =>
        {
            KnockOut(Field.EnemyPlayers);
            return !player.Sees($"{tab}Button/LockIcon");
        }, seconds: 60);
        // The announcement must come within a second, go away, and stay away while the stages run
        // on, for 350 until stage 353.
        player.Until(isAnnounced, seconds: 1).Until(() => !isAnnounced(), seconds: 10).Until(() =>
        {
            Assert.False(isAnnounced());
            if (Field.Players[0].IsInCombat)
                KnockOut(Field.EnemyPlayers);
            return User.CurrentStage > stage + 2;
        }, seconds: 120);
        player.Click($"{tab}Button").See($"{tab}Panel", seconds: 1);

        bool isAnnounced() => player.Sees("SystemMessagePanel", Localization.Get($"{tab}Enabled"));
    }

    [Fact]
    public void A_refusal_by_the_server_is_explained_and_frees_its_button()
    {
        using var player = Player.SignedIn();
        // Opens the tab in the client's data alone, without advancing the account, so that the
        // search gets as far as the server's refusal.
        User.PvPEnabled = true;
        player.Click("PvPButton").Wait(0.2).Click("LoadEnemyButton");
        player.See("GeneralAlertPanel", Localization.Get("NoPvPEnemy"), seconds: 1).Escape();
        Assert.True(player.CanClick("LoadEnemyButton"));

        player.Server("advance me 451").Click("DungeonButton").Wait(0.2);

        // The client reads the shared clock once a frame, so between two frames only the server sees it change.
        var (clock, now) = (player.World.Clock, player.World.Clock.GetUtcNow());
        clock.AdjustTime(now.AddHours(1));
        // Clicked on the widget itself, so that the request leaves while the clock is an hour
        // ahead and no frame runs before it is set back.
        player.Find<Button>("EnterButton").Click();
        clock.AdjustTime(now);
        player.See("GeneralAlertPanel", Localization.Get("TimeChangedDevice"), seconds: 1).Escape();
        Assert.True(player.CanClick("EnterButton"));
        // A refused entry must not cost a key.
        Assert.Equal(FormularManager.DungeonKeyMax, User.DungeonKey);
    }

    [Fact]
    public void A_fight_that_begins_on_a_slow_line_closes_what_was_opened_meanwhile()
    {
        using var player = Player.SignedIn("advance me 451");
        // The delay lets all the clicks below happen before the first reply, so both fights begin
        // while the character panel is open.
        player.Line.DelayFrames = 100;
        player.Click("DungeonButton").Click("EnterButton").Click("PvPButton").Click("LoadEnemyButton").Click("CharacterButton");
        player.See("PvPReadyPanel", seconds: 3).Wait(0.5);
        Assert.Equal(GameMode.DailyDungeon, InGameManager.Instance.GameMode);
        Assert.False(CharacterManager.Instance.IsVisible);

        player.Click("StartButton").See("PvPCountText", "3", seconds: 3);
        Assert.False(player.Sees("DungeonBasePanel"));
    }

    /// <summary>
    /// After one second the duel is still counting down; after six it is being fought.
    /// </summary>
    [Theory]
    [InlineData("PvP", 1)]
    [InlineData("PvP", 6)]
    [InlineData("Dungeon", 3)]
    public void A_server_restart_in_the_middle_leads_back_to_the_normal_stages(string tab, int secondsIn)
    {
        using var player = Player.SignedIn("advance me 451");
        player.Click($"{tab}Button").Wait(0.2);
        (tab == "PvP" ? player.Click("LoadEnemyButton").Click("StartButton") : player.Click("EnterButton")).Wait(secondsIn);
        // The dungeon's panel uses this button name too. Whatever the click opens must be gone
        // after the restart, since AssertBackOnTheRoad expects the first Escape to reach the
        // game's own quit alert.
        player.Click($"{tab}BasePanel/QuitPvPButton");

        player.World.StopServer();
        player.World.StartServer();
        player.AwaitBattle().AssertBackOnTheRoad();
    }

    [Theory]
    [InlineData("PvP", "LoadEnemyButton", "PvPReadyPanel")]
    [InlineData("Dungeon", "EnterButton", "DungeonBasePanel")]
    public void A_button_whose_reply_was_lost_works_again(string tab, string button, string next)
    {
        using var player = Player.SignedIn("advance me 451");
        player.Click($"{tab}Button").Wait(0.2).Click(button);
        Assert.False(player.CanClick(button));

        // Opening the tab again after the loss must free the button that was still waiting for its
        // reply.
        player.LoseReplies().Click($"{tab}Button").Wait(0.2).Click(button).See(next, seconds: 1);
    }

    [Theory]
    [InlineData("PvP", "LoadEnemyButton", "PvPPointBar", 30, "00:", "9/10", "10/10")]
    [InlineData("Dungeon", "EnterButton", "DungeonKeyBar", 120, "0:00:", "5/6", "6/6")]
    public void What_was_spent_comes_back_on_its_clock(
        string tab, string button, string bar, int minutes, string lastMinute, string spent, string full)
    {
        using var player = Player.SignedIn("advance me 451");
        player.Click($"{tab}Button").Wait(0.2).Click(button).Wait(0.2);
        // Returns 20 seconds before the spent point or key is due, so the bar is still one short
        // and the countdown is in its last minute.
        player.ComeBackAfter(TimeSpan.FromMinutes(minutes) - TimeSpan.FromSeconds(20)).Click($"{tab}Button").Wait(0.2);
        Assert.Equal(spent, player.Read($"{tab}Panel/{bar}"));
        Assert.StartsWith(lastMinute, player.Read($"{tab}Panel/RechargeTimeText"));

        // Listening starts only now, to leave out the requests of signing in. The extra second
        // below would reveal a client that keeps asking once the time is up.
        var requests = player.Overhear(MessageType.UserData);
        player.See($"{tab}Panel/{bar}", full, seconds: 20).Wait(1);
        Assert.False(player.Sees($"{tab}Panel/RechargeTimeText"));
        Assert.Single(requests);
    }
}
