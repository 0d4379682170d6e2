/*
 * Plays stages through a signed-in Player and checks what the screen, the driver and the entities
 * hold afterwards. Most tests use the short cuts of StagePlay, which take a side's hit points away
 * at once, so that a stage need not be fought out. Heroes, enemies and the driver are read from
 * singletons, so a player must have signed in before they are used.
 */
using static Evermarch.Game.Tests.Stage.StagePlay;

namespace Evermarch.Game.Tests.Stage;

public sealed class StageLoopTests
{
    [Fact]
    public void A_new_party_fights_three_waves_and_marches_into_the_second_stage()
    {
        using var player = Player.SignedIn();
        Assert.Equal("Stage 1", player.Read("StageText"));
        Assert.False(player.Sees("NormalSpawnIndex/Image[1]"));

        player.See("ItemLootPanel", "+11 gold");
        Assert.Equal(11, Gold);
        // Three waves of 11 gold each make the 33 that is checked once the second stage shows.
        player.See("NormalSpawnIndex/Image[1]").See("NormalSpawnIndex/Image[2]").See("StageText", "Stage 2").Wait(0.2);

        Assert.Equal(33, Gold);
        Assert.False(player.Sees("NormalSpawnIndex/Image[1]"));
        Assert.Equal(EMapType.BG_Forest2, player.Find<Backdrop>("Backdrop").Map);
    }

    [Fact]
    public void Every_thirtieth_stage_brings_another_theme_and_its_music()
    {
        // An account advanced to 29 fights stage 30, so a single win brings it to stage 31 and the
        // new theme.
        using var player = Player.SignedIn("advance me 29");
        var sound = SoundManager.Instance;
        player.WinStage().See("StageText", "Stage 31").Wait(4);

        Assert.Equal(EMapType.BG_Desert1, player.Find<Backdrop>("Backdrop").Map);
        Assert.Same(sound.ThemeMusic(EMapType.BG_Desert1), sound.BGMCurrentAudioSource.Clip);
    }

    /// <summary>
    /// The battle is one stage past the number given: 8 leads to stage 9 without a boss, and 9 to
    /// stage 10 with one.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void Every_tenth_stage_ends_in_a_boss(int stage, bool hasBoss)
    {
        using var player = Player.SignedIn($"advance me {stage}");
        Assert.DoesNotContain(Enemies, enemy => enemy.IsBoss);
        player.ReachLastWave();

        // The comparison is in order, so the last wave must have exactly four enemies, with the
        // elite boss as the fourth.
        Assert.Equal([false, false, false, hasBoss], Enemies.Select(enemy => enemy.IsEliteBoss));
        Assert.InRange(Enemies[0].CurrentPosition.X - Heroes[0].CurrentPosition.X, 8.7, 9);
        Assert.False(player.Sees("BossHitPointSlider"));
    }

    [Fact]
    public void The_hundredth_boss_has_a_bar_and_leaves_a_chest_that_holds_the_loot()
    {
        using var player = Player.SignedIn("advance me 99").ReachLastWave();
        Assert.True(player.Sees("BossHitPointSlider"));

        Kill(Enemies);
        // The fallen enemies are still in the list, so the chest is found as the only one alive.
        var chest = Assert.Single(Enemies, enemy => !enemy.IsDead);
        Assert.Equal(ECharacterType.TreasureChest, chest.CharacterType);
        Assert.False(player.Sees("BossHitPointSlider"));

        // Nothing here kills the chest. The battle itself has to break it before the popup comes,
        // hence the long limit.
        player.See("GachaPopupPanel", seconds: 60);
        Assert.True(chest.IsDead);
        player.See("StageText", "Stage 101", seconds: 5);
    }

    [Fact]
    public void A_defeat_starts_one_new_stage_even_when_it_is_called_again_after_the_reply()
    {
        using var player = Player.SignedIn("advance me 45");
        Kill(Heroes);
        Assert.False(player.Sees("GoldLevelUpButton"));
        // The stage is noted once the reply is in, so that the second request can be shown not to
        // move it again.
        var stageAfterReply = player.Wait(1).Find<NetLocalDBManager>("NetLocalDBManager").UserData.CurrentStage;

        Driver.RequestStageClearInfo(false);

        // StartsWithin counts the frames on which loading begins. The two windows follow each
        // other, so a second start would show up in the later one.
        Assert.Equal(1, player.StartsWithin(seconds: 1.5));
        Assert.Equal(0, player.StartsWithin(seconds: 4));
        Assert.Equal(stageAfterReply, Driver.StageInfo.Stage);
        Assert.True(player.Sees("GoldLevelUpButton"));
    }

    [Fact]
    public void No_wave_comes_for_a_party_that_fell_after_winning_the_last()
    {
        using var player = Player.SignedIn("advance me 45");
        Kill(Enemies);
        // No frame passes between the two kills, so the party is down before the next wave can be
        // brought in.
        Kill(Heroes);
        player.Wait(1.5);

        Assert.Equal(0, Driver.SpawnIndex);
        Assert.All(Enemies, enemy => Assert.True(enemy.IsDead));
    }

    [Fact]
    public void A_new_hero_is_revealed_and_fights_from_a_frame_of_her_own()
    {
        using var player = Player.SignedIn("advance me 24");
        Assert.False(player.Sees("PartyFrame[1]"));

        player.WinStage().See("NewCharacterBackground", "Lumi", seconds: 10).Gone("TransitionFXPanel", seconds: 5);

        var lumi = player.Find<PartyFrame>("PartyFrame[1]").Entity!;
        Assert.Equal(ECharacterType.Actor_So, lumi.CharacterType);
        Assert.True(lumi.AttackDamage > 0);
        // This wins stage 26. The reveal belongs to the win before it and must not come again.
        Assert.False(player.WinStage().See("StageText", "Stage 27").Wait(2).Sees("NewCharacterBackground"));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1.5)]
    [InlineData(2.0)]
    public void Reconnecting_just_after_a_win_ends_in_the_battle(double secondsAfterWin)
    {
        using var player = Player.SignedIn().WinStage().Wait(secondsAfterWin);
        NetClientManager.Instance.Disconnect();

        // The short cut wins only stage 1. Stage 3 can show only if the party then wins stage 2 by
        // itself, so this proves that the battle really goes on after reconnecting.
        player.AwaitBattle().See("StageText", "Stage 3", seconds: 60);
    }

    [Fact]
    public void A_party_that_runs_on_without_enemies_signs_in_again()
    {
        using var player = Player.SignedIn();
        // With the next stage cancelled and the enemies dead, nothing stops the party. Moving the
        // first hero to 200 saves the long run.
        Driver.CancelNextNormalStage();
        Kill(Enemies);
        Heroes[0].Object.Position = new Vector3(200, 0, 0);

        player.See("LoadingScreenPanel", seconds: 2).AwaitBattle().See("StageText", "Stage 2", seconds: 60);
    }

    [Fact]
    public void The_tick_follows_real_time_at_any_speed_until_a_forced_quit_stops_everything()
    {
        using var player = Player.SignedIn();
        var ticks = 0;
        Driver.OnTickChanged += _ => ticks++;
        Driver.SetGameSpeed(2);
        // The hero is slowed but not halted, because a hero that stood still anyway would prove
        // nothing about the forced quit below.
        Heroes[0].MoveSpeed = 0.1f;
        Enemies[0].MoveSpeed = 0;
        // At double speed a tick in game time would give about 20. The extra 0.2 seconds keep the
        // tenth tick clear of the last frame.
        player.Wait(10.2);
        Assert.Equal(10, ticks);

        Driver.SetForceQuit(true);
        var place = Heroes[0].CurrentPosition;
        player.Wait(2);
        Assert.Equal((10, place), (ticks, Heroes[0].CurrentPosition));
    }

    [Fact]
    public void Every_formation_has_a_place_for_each_monster_and_the_boss()
    {
        var formations = FormationList.Shipped.FormationDatas;

        // The lists are compared in order, so each formation must appear once, in the order of the
        // enum's values.
        Assert.Equal(Enum.GetValues<EFormation>(), formations.Select(formation => formation.EFormation));
        // The boss has the last index, BossPosition, so the range needs one more to include it.
        Assert.All(formations, formation =>
            Assert.All(Enumerable.Range(0, FormationData.BossPosition + 1), k => Assert.InRange(formation[k].Y, 0.1f, 0.4f)));
    }
}
