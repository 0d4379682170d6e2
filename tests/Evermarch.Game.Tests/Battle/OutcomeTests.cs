/*
 * Checks how wins, defeats and rewards follow from the order in which fighters fall. The tests
 * kill through Arena.Kill and read the wave from SpawnIndex, the stage from the user data and the
 * state of the fight from FightReferee. Kills with no wait between them fall before the clock
 * moves on, which is how a test reaches the gap between two waves.
 */
namespace Evermarch.Game.Tests.Battle;

public class OutcomeTests
{
    [Fact]
    public void A_hero_who_falls_after_the_wave_does_not_win_it_again()
    {
        using var arena = Arena.Quiet();

        // The dummy is the only enemy, so its fall wins wave 0. Fenn falls before the next wave
        // comes, and a second win would push the index past 1.
        arena.Kill(arena.Dummy(2));
        arena.Kill(arena.Fenn);
        arena.Player.Wait(1.5);

        Assert.Equal(1, arena.Game.SpawnIndex);
    }

    [Fact]
    public void A_storm_of_the_last_fight_does_not_break_over_a_stage_that_is_loading()
    {
        using var arena = Arena.Quiet();
        // The amount is so large that a single stray strike on the new wave would show as a loss.
        arena.Hit(arena.Lumi, arena.Dummy(2), damage: -int.MaxValue, EProjectileType.Fx_Direction_Ice1);
        arena.Player.Wait(0.5);

        // As after a reconnection. A wave that fell while it loaded would never be called won.
        arena.Game.StartNewStage(GameMode.Normal, isFirst: true, skipCameraTransition: false);
        arena.Player.Until(() => !arena.Game.IsSceneLoading, seconds: 2);

        Assert.All(arena.Field.EnemyPlayers, enemy => Assert.Equal(0, Arena.LossOf(enemy)));
    }

    [Fact]
    public void A_wipe_between_waves_is_a_defeat()
    {
        using var arena = Arena.Quiet();
        var stage = arena.Database.UserData.CurrentStage;

        arena.Kill(arena.Dummy(2));
        // No time has passed since the last enemy fell, so the next wave is not there yet.
        arena.Kill(arena.Field.Players);

        Assert.True(arena.Field.PetEntityBase!.IsFleeing);
        arena.Player.Until(() => !arena.Rook.IsDead, seconds: 10);
        // After a defeat the stage may stay or fall back, but not go on.
        Assert.True(arena.Database.UserData.CurrentStage <= stage);
    }

    [Fact]
    public void A_wipe_after_the_last_wave_changes_nothing()
    {
        using var arena = Arena.Quiet();
        var stage = arena.Database.UserData.CurrentStage;
        // This dummy serves as wave 0, which is otherwise empty in a quiet arena.
        arena.Dummy(2);
        for (var wave = 0; wave < 3; wave++)
        {
            // Waits for the index so that each pass kills its own wave.
            arena.Player.Until(() => arena.Game.SpawnIndex == wave, seconds: 2);
            arena.Kill(arena.Field.EnemyPlayers);
        }
        // The win must be on record before the heroes fall.
        arena.Player.Until(() => arena.Database.UserData.CurrentStage > stage, seconds: 2);

        arena.Kill(arena.Field.Players);

        Assert.False(arena.Field.PetEntityBase!.IsFleeing);
        arena.Player.Until(() => !arena.Rook.IsDead, seconds: 10).Wait(0.5);
        Assert.Equal((stage + 1, false), (arena.Database.UserData.CurrentStage, FightReferee.Instance.IsFightOver));
    }

    [Fact]
    public void The_chest_of_a_boss_that_falls_to_an_area_hit_takes_about_ten_blows()
    {
        using var arena = Arena.Quiet();
        arena.Kill(arena.Dummy(2));
        arena.Player.Until(() => arena.Game.SpawnIndex == 1, seconds: 2);
        arena.Kill(arena.Field.EnemyPlayers);
        arena.Player.Until(() => arena.Game.SpawnIndex == 2, seconds: 2);
        arena.Database.UserData.CurrentStage = arena.Database.UserData.CurrentMaxStage = 199;
        arena.Dummy(2, ECharacterType.Admin_Golem, ENpcType.Unique);
        arena.Rook.AttackDamage = 1e12;

        var barrage = arena.Hit(arena.Rook, arena.Rook, type: EProjectileType.Fx_Direction_Ro1);
        // One strike fells the boss and the rest of the wave. The chest appears from it unhurt,
        // and the fight stays open while it stands.
        barrage.OnHit();

        var chest = Assert.Single(arena.Field.EnemyPlayers, enemy => !enemy.IsDead);
        Assert.Equal((EPlayerType.TreasureBox, 0), (chest.PlayerType, Arena.LossOf(chest)));
        Assert.False(FightReferee.Instance.IsFightOver);
        var blows = 0;
        for (; !chest.IsDead; blows++)
            barrage.OnHit();
        // Even an attack of 1e12 cannot break the chest sooner, so each blow takes a limited
        // share.
        Assert.InRange(blows, 10, 12);
    }

    [Fact]
    public void A_kill_pays_its_gold_once_and_a_boss_tenfold()
    {
        using var arena = Arena.Quiet();
        var tally = NetClientManager.Instance.StageClearInfo;
        var (monster, boss) = (arena.Dummy(2), arena.Dummy(3, rank: ENpcType.Elite));
        // Left alive so that the wave is not won.
        arena.Dummy(4);
        (arena.Database.UserData.CurrentStage, arena.Database.PartyStatusBase.GoldGain) = (100, 0.5f);
        var before = tally.GoldGain;

        // The monster is named twice to prove that it pays once, and Fenn to prove that a hero
        // pays nothing.
        arena.Kill(monster, monster, boss, arena.Fenn);

        // The monster pays 43 and the boss 445, in all 488. Paying the monster twice would give
        // 531.
        Assert.Equal((43 + 445, 1, 1), (tally.GoldGain - before, tally.NormalMobCount, tally.BossMobCount));
    }
}
