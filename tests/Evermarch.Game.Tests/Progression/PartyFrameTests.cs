/*
 * Works the party frames beside the battle: buying levels with gold by click or hold, casting
 * skills and firing the ultimate. Levels and gold change on the client first and reach the server
 * with the report of a stage. Several tests therefore wait for a later stage before they restart,
 * then compare what the server gives back. The skill tests raise the enemies' hit points so that
 * the fight lasts while buttons are pressed.
 */
using Evermarch.Game.Tests.Stage;
using static Evermarch.Game.Tests.Stage.StagePlay;

namespace Evermarch.Game.Tests.Progression;

public sealed class PartyFrameTests
{
    const string LevelUp = "PartyFrame/GoldLevelUpButton", Level = "PartyFrame/GoldLevelText";

    [Fact]
    public void A_click_buys_one_level_when_the_gold_covers_it()
    {
        using var player = Player.SignedIn("grant me gold 100");
        Assert.Equal("Lv.1 | 69", player.Read(LevelUp));
        Assert.True(player.Sees("AffordableFace"));

        // The first click leaves 100 - 69 = 31, which does not cover the next price of 71, so the
        // second one buys nothing.
        player.Click(LevelUp).Click(LevelUp);

        Assert.Equal("Lv.2 | 71", player.Read(LevelUp));
        Assert.Equal(31, Gold);
        Assert.False(player.Sees("AffordableFace"));
    }

    [Theory]
    [InlineData(1.05, "Lv.13 | 98")]
    [InlineData(3.05, "Lv.63 | 431")]
    public void A_hold_steps_every_tenth_of_a_second_and_buys_more_levels_a_step_as_it_goes_on(double seconds, string shown)
    {
        using var player = Player.SignedIn("grant me gold 50000").Click(LevelUp);
        Assert.Equal("Lv.2 | 71", player.Read(LevelUp));

        Assert.Equal(shown, player.Hold(LevelUp, seconds).Read(LevelUp));
    }

    [Fact]
    public void Holding_accelerates_and_the_levels_survive_the_stage_and_a_restart()
    {
        using var player = Player.SignedIn("grant me gold 50000");
        var levels = new List<long> { 0 };
        var button = player.Find<Button>(LevelUp).Bounds;
        player.Send(InputEvent.PointerDown(new Vector2(button.MidX, button.MidY)));
        // Notes the level after each step until there are 22 steps besides the starting 0.
        while (levels.Count <= 22)
        {
            player.Until(() => Heroes[0].Level > levels[^1], seconds: 1);
            levels.Add(Heroes[0].Level);
        }
        player.Send(InputEvent.PointerUp(Vector2.Zero));

        var steps = levels.Zip(levels.Skip(1), (before, after) => after - before);
        Assert.Equal([.. Enumerable.Repeat(1L, 11), .. Enumerable.Repeat(2L, 10), 3], steps);
        // The steps add up to 11 + 20 + 3 = 34, and the label shows one more than the level.
        Assert.Equal("Lv.35", player.See("StageText", "Stage 2").Read(Level));
        var gold = Gold;
        Assert.Equal("Lv.35", player.Restart().SignIn().Read(Level));
        Assert.Equal(gold, Gold);
    }

    [Fact]
    public void A_level_bought_after_the_report_has_left_goes_into_the_next()
    {
        using var player = Player.SignedIn("grant me gold 100").WinStage();
        // The stage is already won, so this purchase misses its report. The gold must show it all
        // the same: 100 + 33 - 69 = 64.
        player.Click(LevelUp).See("StageText", "Stage 2");
        Assert.Equal(100 + 33 - 69, Gold);

        // By stage 3 the next report has carried the level, so a restart must bring back both the
        // level and the gold.
        player.See("StageText", "Stage 3");
        var gold = Gold;
        Assert.Equal("Lv.2", player.Restart().SignIn().Read(Level));
        Assert.Equal(gold, Gold);
    }

    [Fact]
    public void Levels_that_a_reconnection_refunds_are_not_reported_afterwards()
    {
        using var player = Player.SignedIn("grant me gold 1e15");
        var frame = player.Find<PartyFrame>("PartyFrame[0]");
        frame.AutoLevelUp();
        player.Wait(1);
        NetClientManager.Instance.Disconnect();

        // The new records are in, and the field still has the old ones.
        player.Until(() => InGameManager.Instance.IsSceneLoading, seconds: 30);
        frame.AutoLevelUp();
        player.AwaitBattle();

        // The refunded hero is back at level 0, so a change that starts higher would come from the
        // old records.
        Assert.All(NetClientManager.Instance.StageClearInfo.CharacterLevelUpStatus.Values,
            change => Assert.Equal(0, change.PrevLevel));
    }

    [Fact]
    public void Skills_cast_queue_and_cool_down_from_their_buttons_and_the_switch_survives_a_restart()
    {
        using var player = Player.SignedIn("advance me 450").Click("PartyFrame/AutoSkillToggle").Restart().SignIn();
        var rook = player.Find<PartyFrame>("PartyFrame").Entity!;
        Assert.False(rook.IsAutoSkillEnabled);
        Assert.True(player.Find<PartyFrame>("PartyFrame[1]").Entity!.IsAutoSkillEnabled);
        Enemies.ForEach(enemy => enemy.HitPoint.Current = enemy.HitPoint.Max = 1e15);

        // Both skills must be ready and none running. The first click then casts, and the second
        // has to queue and reads Next.
        player.Until(() => !rook.IsUsingSkill && rook.CanUseSkill(rook.FirstSkill) && rook.CanUseSkill(rook.SecondSkill), 20);
        player.Click("PartyFrame/FirstSkillButton").Click("PartyFrame/SecondSkillButton").Frames(1);
        Assert.Equal("Next", player.Read("PartyFrame/SecondSkillButton/CoolTimeText"));

        player.Until(() => rook.IsOnCoolDown(rook.SecondSkill!), seconds: 5).Frames(1);
        // The label is the whole seconds left plus one, so 4.3 seconds read as 5.
        Assert.Equal($"{(int)rook.GetCoolTime(rook.FirstSkill!) + 1}", player.Read("PartyFrame/FirstSkillButton/CoolTimeText"));
        Assert.False(player.Find<Button>("PartyFrame/FirstSkillButton").IsUsable);
    }

    [Fact]
    public void The_portrait_fires_the_ultimate_once_its_gauge_is_full()
    {
        using var player = Player.SignedIn("advance me 450");
        var lumi = player.Find<PartyFrame>("PartyFrame[2]").Entity!;
        Assert.False(player.CanClick("PartyFrame[2]/UltimateTriggerButton"));
        Enemies.ForEach(enemy => enemy.HitPoint.Current = enemy.HitPoint.Max = 1e15);

        player.Until(() => lumi.CurrentTarget is not null, seconds: 10);
        // Fills the gauge by repeated gains. The limit of 1000 keeps the test from hanging if the
        // gauge never fills.
        for (var i = 0; i < 1000 && lumi.UltimateAmount < 1; i++)
            lumi.IncreaseUltimateGauge();
        player.See("PartyFrame[2]/UltimateFx", seconds: 1).Click("PartyFrame[2]/UltimateTriggerButton");

        Assert.Equal(1, NetClientManager.Instance.StageClearInfo.UltimateCount);
        Assert.False(player.Sees("PartyFrame[2]/UltimateFx"));
    }
}
