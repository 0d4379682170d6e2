/*
 * Checks how long stuns, buffs and mind control last and what they leave behind. Each test puts an
 * effect on a fighter of a quiet Arena, lets game time run through the player and looks at the
 * fighter's state.
 */
namespace Evermarch.Game.Tests.Battle;

public class DurableEffectTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void An_effect_ends_on_time_and_one_that_is_armed_again_lasts_to_its_next_full_check(bool isArmedAgain, double lasts)
    {
        using var arena = Arena.Quiet();
        var foe = arena.Dummy(2);
        var start = Time.GameTime;

        foe.ApplyCrowdControl(Arena.Control(ECrowdControlType.Stun, 2), arena.Rook);
        arena.Player.Wait(1);
        // Armed again after 1 second for 1 more, both stuns would be over at 2. The effect is
        // expected to hold for another full 2 seconds instead, until 4.
        if (isArmedAgain)
            foe.ApplyCrowdControl(Arena.Control(ECrowdControlType.Stun, 1), arena.Rook);
        Assert.True(foe.Fx_Stats_Stun.ActiveSelf);
        arena.Player.Until(() => !foe.IsStunned, seconds: 10);

        Assert.Equal(lasts, Time.GameTime - start, tolerance: 1e-9);
        Assert.False(foe.Fx_Stats_Stun.ActiveSelf);
    }

    [Fact]
    public void A_stunned_monster_neither_walks_nor_strikes_until_it_comes_to()
    {
        using var arena = Arena.Quiet();
        var foe = arena.Dummy(3);
        // A dummy has neither speed nor skills, so it would stand still even without the stun.
        // SetData makes it a monster that can walk and strike.
        foe.SetData(150, ENpcType.Normal, isSame: false);
        foe.ApplyCrowdControl(Arena.Control(ECrowdControlType.Stun, 3), arena.Rook);

        arena.Player.Wait(2.9);
        Assert.Equal(3, foe.CurrentPosition.X);
        arena.Player.Until(() => Arena.LossOf(arena.Rook) > 0, seconds: 10);
    }

    [Fact]
    public void A_buff_without_a_duration_holds_until_the_next_placement()
    {
        using var arena = Arena.Quiet();
        arena.Dummy(2);
        // No Duration is given, so it is 0, which must mean endless and not over at once. A
        // percentage of 1 makes the factor 2.
        arena.Rook.ApplyBuff(new Buff { BuffType = (int)EBuffType.PhysicalDamage, Percentage = 1 });

        arena.Player.Wait(20);
        Assert.Equal(2, arena.Rook.PhysicalDamageBuff.Factor);
        arena.Rook.Initialize();
        Assert.Equal(1, arena.Rook.PhysicalDamageBuff.Factor);
    }

    [Fact]
    public void A_second_mind_control_still_gives_the_first_side_back()
    {
        using var arena = Arena.Quiet();
        var foe = arena.Dummy(2);

        foe.ApplyCrowdControl(Arena.Control(ECrowdControlType.MindControl, 1), arena.Lumi);
        // The foe has already changed sides here. If the second control noted that side as the one
        // to return to, the foe would never be an enemy again.
        foe.ApplyCrowdControl(Arena.Control(ECrowdControlType.MindControl, 1), arena.Lumi);
        Assert.Equal(EAlignmentEnum.Lawful, foe.Alignment);
        arena.Player.Wait(1.1);

        Assert.True(arena.Rook.IsAliveEnemyTo(foe));
    }
}
