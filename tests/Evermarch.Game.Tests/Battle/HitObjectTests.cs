/*
 * Checks what launched hits do to fighters: whom they hurt, when they land, what a cancel takes
 * back and what a reused hit object forgets. Each test opens its own quiet arena, places dummies
 * by their x position and launches through Hit or Cast. It then either lets the player's clock run
 * or calls OnHit itself. Results are read from LossOf a fighter and from LiveHits.
 */
namespace Evermarch.Game.Tests.Battle;

public class HitObjectTests
{
    [Fact]
    public void An_arrow_arcs_to_a_far_target_and_hits_a_near_one_at_once()
    {
        using var arena = Arena.Quiet();
        var (near, far) = (arena.Dummy(1), arena.Dummy(6));
        // The shot starts at x 0, level with the far target's damage point, so the distance is six
        // units and a rise above this height comes from the arc.
        var start = Vector3.UnitY * far.ActualDamagePos.Y;

        // No time passes between launch and check: at one unit the arrow is already spent when Hit
        // returns.
        Assert.False(arena.Hit(arena.Rook, near, type: EProjectileType.Fx_Object_arrow1, from: start).IsActive);
        Assert.True(Arena.LossOf(near) > 0);

        var arrow = arena.Hit(arena.Rook, far, type: EProjectileType.Fx_Object_arrow1, from: start);
        var (peak, launchTime) = (0f, Time.GameTime);
        // The condition also records the peak. It stands left of the && so that it runs at each
        // poll, before the target has lost anything.
        arena.Player.Until(() => (peak = Math.Max(peak, arrow.Object.Position.Y)) > 0 && Arena.LossOf(far) > 0, seconds: 1);
        Assert.Equal(start.Y + 0.3, peak, tolerance: 0.05);
        // Six units at 14 units a second take about 0.43 seconds.
        Assert.Equal(6 / 14.0, Time.GameTime - launchTime, tolerance: 0.05);
    }

    [Theory]
    [InlineData(ECharacterSlotType.Sword, false, 2, 2)] // the blade, there and back
    [InlineData(ECharacterSlotType.Sword, true, 4, 4)] // the whirl
    [InlineData(ECharacterSlotType.Spear, false, 1, 0)] // the slam
    [InlineData(ECharacterSlotType.Magic, false, 3, 0)] // the meteors
    [InlineData(ECharacterSlotType.Magic, true, 1, 1)] // the storm
    [InlineData(ECharacterSlotType.Bow, false, 1, 1)] // the piercing shot
    [InlineData(ECharacterSlotType.Bow, true, 4, 4)] // the rain
    public void A_skill_hits_whom_its_kind_says(ECharacterSlotType slot, bool isSecond, int hitsOnNear, int hitsOnFar)
    {
        using var arena = Arena.Quiet();
        var hero = arena.Field.Players.Single(hero => hero.CharacterSlotType == slot);
        // With the hero at the origin, the dummies' x positions are their distances from it.
        hero.Object.Position = Vector3.Zero;
        var (near, far) = (arena.Dummy(1.5f), arena.Dummy(5));

        // So strong that the amounts in the table vanish beside it, and every hit takes about the same.
        hero.AttackDamage = 1e6;
        near.CharacterData.GoldLevel = far.CharacterData.GoldLevel = hero.CharacterData.GoldLevel;
        var skill = isSecond ? hero.CharacterBase.SecondSkillId : hero.CharacterBase.FirstSkillId;
        arena.Cast(hero, _ => arena.Database.GetActiveSkillData(skill));
        // The wait must outlast the slowest of the seven skills, since no hit may be live at the
        // end.
        arena.Player.Wait(3.5);

        // Loss divided by the size of one hit gives the number of hits. Rounding removes the small
        // spread: a loss of 2.05 hits counts as 2.
        var oneHit = 0.95e6 * hero.GetActiveSkillAmplifier(skill);
        Assert.Equal((hitsOnNear, hitsOnFar), (Math.Round(Arena.LossOf(near) / oneHit), Math.Round(Arena.LossOf(far) / oneHit)));
        Assert.Empty(arena.LiveHits);
    }

    [Fact]
    public void A_boss_summons_beholders_to_either_side_of_it()
    {
        using var arena = Arena.Quiet();
        var boss = arena.Dummy(4, ECharacterType.Admin_Golem, ENpcType.Unique);
        var call = new SkillData { SummonTargets = [new() { CharacterType = ECharacterType.Beholder_Dark, Count = 3 }] };

        // The boss is both source and target, and the changed order carries the summon list in
        // place of a real skill.
        arena.Hit(boss, boss, damage: 0, EProjectileType.Fx_Object_Summon, order => order with { SkillData = call });

        // The boss is the first enemy in the quiet arena, so all after it were summoned.
        var summoned = arena.Field.EnemyPlayers[1..];
        // The sides alternate half a unit from the boss, so the third beholder shares the first
        // one's place.
        Assert.Equal([new(4, -0.5f, 0), new(4, 0.5f, 0), new(4, -0.5f, 0)], summoned.Select(monster => monster.CurrentPosition));
        Assert.All(summoned, monster => Assert.True(arena.Rook.IsAliveEnemyTo(monster) && !monster.IsBoss));
    }

    [Fact]
    public void A_cancel_takes_back_only_what_is_still_the_skills_own()
    {
        using var arena = Arena.Quiet();
        var foe = arena.Dummy(1);
        arena.Rook.AttackSpeed = 5;
        arena.Cast(arena.Rook, hero => hero.AvailableCombatSkills.Last());
        arena.Player.Until(() => arena.LiveHits.Any(), seconds: 5);
        var reused = arena.LiveHits.Single();
        // The hit goes back to the pool while Rook's skill is still running, so that another
        // fighter can get the same object.
        reused.Delete();

        // Launches for Bram until the pool hands out that very object, which now carries his
        // order.
        while (arena.Hit(arena.Bram, foe, type: reused.ProjectileType) != reused) { }
        // A skill that had already ended would leave nothing to cancel, and the last check would
        // prove nothing.
        Assert.True(arena.Rook.IsUsingSkill);
        arena.Rook.CancelSkill();

        Assert.True(reused.IsActive);
    }

    [Fact]
    public void A_cancelled_meteor_never_lands()
    {
        using var arena = Arena.Quiet();
        var foe = arena.Dummy(1.5f);
        arena.Cast(arena.Lumi, hero => hero.FirstSkill);
        arena.Player.Until(() => arena.LiveHits.Any(), seconds: 2);

        // The stun comes when the meteor is already live, so it must take back a launched hit and
        // not merely stop a cast.
        arena.Lumi.ApplyCrowdControl(Arena.Control(ECrowdControlType.Stun, 1), foe);
        arena.Player.Wait(2);

        Assert.Equal(0, Arena.LossOf(foe));
    }

    [Fact]
    public void A_heros_thrust_strikes_its_area_also_when_the_order_names_no_target()
    {
        using var arena = Arena.Quiet();
        var (within, beyond) = (arena.Dummy(1.5f), arena.Dummy(4));

        // Only the place of the strike is left to find a victim: it lies on the near dummy and 2.5
        // units short of the far one.
        arena.Hit(arena.Rook, within, type: EProjectileType.Fx_Damage_physicsB1, change: order => order with { Target = null },
            from: within.ActualDamagePos);

        Assert.Equal((true, 0), (Arena.LossOf(within) > 0, Arena.LossOf(beyond)));
    }

    [Fact]
    public void A_reused_impact_effect_does_not_hit_its_old_target()
    {
        using var arena = Arena.Quiet();
        var foe = arena.Dummy(2);
        const EProjectileType impact = EProjectileType.Fx_Damage_physicsA2;
        // ToList launches the ten hits once. A lazy query would launch new ones each time it is
        // walked through below.
        var used = Enumerable.Range(0, 10).Select(_ => arena.Hit(foe, arena.Rook, type: impact)).ToList();
        used.Concat(used).ToList().ForEach(hit => hit.Delete());
        // Taken after the foe's own hits, so that only a later loss counts against the reused
        // impacts.
        var loss = Arena.LossOf(arena.Rook);

        // FinalEffect names the impact that each strike of the whirl leaves on the foe, the same
        // type that was just parked.
        var record = new Projectile { Damage = -1, FinalEffect = (int)impact };
        var whirl = arena.Hit(arena.Rook, foe, type: EProjectileType.Fx_Direction_Sword1,
            change: order => order with { ParticleData = record });
        for (var strike = 0; strike < 20; strike++)
            whirl.OnHit();

        // Twenty distinct impacts also show that deleting twice queued nothing twice.
        Assert.Equal(20, arena.LiveHits.Count(hit => hit.ProjectileType == impact));
        Assert.Equal(loss, Arena.LossOf(arena.Rook));
    }

    [Fact]
    public void The_bonus_for_a_tap_is_handed_on_to_the_impact()
    {
        using var arena = Arena.Quiet();
        var record = new Projectile { Damage = -1000, FinalEffect = (int)EProjectileType.Fx_Damage_physicsB3 };

        arena.Hit(arena.Rook, arena.Dummy(1), type: EProjectileType.Fx_Object_arrow1,
            change: order => order with { ParticleData = record, IsUsedByUserInput = true });

        // An arrow at one unit is spent at once, so the single live hit is its impact.
        Assert.True(arena.LiveHits.Single().Order.IsUsedByUserInput);
    }
}
