/*
 * Checks skills from cast to end: dashes, shields, choice of target, and ultimates that hide their
 * hero and must always give it back. Most tests cast through the quiet arena, let time pass and
 * compare losses, while isSeen tells whether a hero is shown. Several break into a running skill
 * by a stun, sleep mode, a new stage or a change of armour. The last two set a fighter up again
 * and take harm to Rook as proof that it fights.
 */
namespace Evermarch.Game.Tests.Battle;

public class SkillTests
{
    [Fact]
    public void A_hero_dashes_in_strikes_and_fills_its_gauge()
    {
        using var arena = Arena.Quiet();
        var (rook, foe) = (arena.Rook, arena.Dummy(9));
        rook.SetPlayerSkillData();
        rook.RecalculateBaseCombatStatus();
        rook.ResetUltimate();
        rook.IsAutoSkillEnabled = false;
        arena.Field.Players.ForEach(hero => hero.Object.Position += new Vector3(hero == rook ? 0 : 4, 0, 0));

        // The waits are chained, so the dash must be seen before the gauge rises.
        arena.Player.Until(() => rook.IsMovingFast, seconds: 5).Until(() => rook.UltimateAmount > 0, seconds: 5);

        Assert.Equal(rook.UltimateGauge, rook.UltimateAmount);
        Assert.True(Arena.LossOf(foe) > 0);
        // Neither skill is cooling down, so the strike that filled the gauge was a plain attack.
        Assert.False(rook.IsOnCoolDown(rook.FirstSkill!) || rook.IsOnCoolDown(rook.CommonSkill!));
    }

    [Fact]
    public void The_shield_goes_along_with_its_bearer()
    {
        using var arena = Arena.Quiet();
        arena.Cast(arena.Bram, hero => hero.SecondSkill);
        arena.Player.Until(() => arena.Rook.IsPartyBlocked, seconds: 2);

        arena.Bram.Object.Position = new Vector3(3, 0, 0);
        // One frame must be enough for the shield to catch up with Bram.
        arena.Player.Frames(1);

        Assert.Equal(3, arena.LiveHits.OfType<WarriorShield>().Single().Object.Position.X);
    }

    [Fact]
    public void A_class_strikes_its_favourite_prey_beyond_its_range_once_anyone_is_within_it()
    {
        using var arena = Arena.Quiet();
        // The near goblin is there to let the cast begin, yet the blow must pass it by for the one
        // at 4.5.
        var (swordsman, spearman) = (arena.Dummy(1, ECharacterType.Goblin_Ro), arena.Dummy(4.5f, ECharacterType.Goblin_Wa));

        arena.Cast(arena.Lumi, hero => hero.AvailableCombatSkills.Last());
        arena.Player.Wait(2.5);

        Assert.Equal((false, true), (Arena.LossOf(swordsman) > 0, Arena.LossOf(spearman) > 0));
    }

    [Fact]
    public void Every_ultimate_hides_its_hero_hits_everyone_and_gives_the_hero_back()
    {
        using var arena = Arena.Quiet();
        foreach (var hero in arena.Field.Players)
        {
            // One foe stands close and one at 11, so an ultimate bound to a short range would miss
            // the second.
            EntityBase[] foes = [arena.Dummy(1.5f), arena.Dummy(11)];
            arena.Cast(hero, self => self.UltimateSkill);
            // A hit on the hero while it is hidden must do no harm.
            arena.Hit(foes[0], hero);
            Assert.Equal((false, false, 0), (isSeen(hero), hero.HitPoint.IsCanvasShown, Arena.LossOf(hero)));

            arena.Player.Until(() => !hero.IsUsingSkill, seconds: 3);

            Assert.True(isSeen(hero) && hero.HitPoint.IsCanvasShown);
            Assert.All(foes, foe => Assert.True(Arena.LossOf(foe) > 0));
        }
        // Four heroes have cast one ultimate each.
        Assert.Equal(4, NetClientManager.Instance.StageClearInfo.UltimateCount);
    }

    [Fact]
    public void An_ultimate_that_is_cut_short_or_slept_through_gives_its_hero_back()
    {
        using var arena = Arena.Quiet();
        var (rook, foe) = (arena.Rook, arena.Dummy(1.5f));
        var dusk = arena.Player.App.Scene.GetInChildren<BackTone>();

        arena.Cast(rook, hero => hero.UltimateSkill);
        arena.Player.Wait(0.5);
        Assert.True(dusk.Alpha > 0);
        // The stun comes half a second in, before the ultimate has struck, so the foe must stay
        // unhurt and the dusk must lift.
        rook.ApplyCrowdControl(Arena.Control(ECrowdControlType.Stun, 0.1f), foe);
        arena.Player.Wait(3);
        Assert.Equal((true, 0, 0), (isSeen(rook), Arena.LossOf(foe), dusk.Alpha));

        arena.Cast(rook, hero => hero.UltimateSkill);
        // Sleep mode begins right after the cast, so the whole ultimate runs its course in it.
        arena.Game.SetSleepMode(true);
        arena.Player.Wait(3);
        Assert.True(isSeen(rook));
        arena.Game.SetSleepMode(false);

        arena.Cast(rook, hero => hero.UltimateSkill);
        // The new stage starts while the third ultimate is still running and must end it.
        arena.Game.StartNewStage(GameMode.Normal, false, false);
        arena.Player.Wait(0.5);
        Assert.True(isSeen(rook) && !rook.TempUltimateHack);
    }

    [Fact]
    public void Armour_can_be_changed_in_the_middle_of_an_ultimate()
    {
        using var arena = Arena.Quiet();
        var rook = arena.Rook;
        arena.Dummy(1.5f);
        arena.Cast(rook, hero => hero.UltimateSkill);
        var oldModel = rook.ModelEffect;

        // The animation state is saved before SetModel swaps the model and loaded into the new one
        // afterwards.
        rook.SaveAnimationState();
        var armors = arena.Database.GetCharacterItemBases((long)rook.CharacterType, EItemType.Armor)!;
        // The equipped item itself is changed, so that SetModel finds another armour when it looks
        // for the skin.
        arena.Database.GetEquippedItem((long)rook.CharacterType, EItemType.Armor)!.ItemId = armors[^1];
        rook.SetModel(rook.CharacterType, useSkin: true);
        rook.LoadAnimationState();

        // The new model must take over the hiding too, as the ultimate is not over yet.
        Assert.True(rook.ModelEffect != oldModel && !isSeen(rook));
        arena.Player.Until(() => isSeen(rook), seconds: 3);
    }

    [Fact]
    public void A_reused_fighter_forgets_the_skill_that_the_player_queued()
    {
        using var arena = Arena.Quiet();
        var reused = arena.Dummy(1);
        reused.PendingSkillByUserInput = arena.Database.GetActiveSkillData((int)ESkillIdType.RogueFirst);

        // Sets up the same object again, as reuse does. A skill left in the queue would show as a
        // monster that never hurts Rook.
        reused.SetUpAsMonster(ECharacterType.Goblin_Ro, level: 150, ENpcType.Normal, arena.Game.SpawnIndex);

        arena.Player.Until(() => Arena.LossOf(arena.Rook) > 0, seconds: 10);
    }

    [Fact]
    public void A_boss_whose_skill_is_missing_fights_without_it()
    {
        using var arena = Arena.Quiet();
        // Must be changed before the set-up, which gives the boss its skills.
        arena.Database.GetCharacterBase((long)ECharacterType.Admin_Golem)!.FirstSkillId = Arena.PlainSkillId;

        arena.Dummy(2).SetUpAsMonster(ECharacterType.Admin_Golem, level: 150, ENpcType.Unique, arena.Game.SpawnIndex);

        arena.Player.Until(() => Arena.LossOf(arena.Rook) > 0, seconds: 10);
    }

    /// <summary>
    /// Both flags count: a skeleton can be switched off while it is still valid.
    /// </summary>
    static bool isSeen(EntityBase fighter) => fighter.ModelEffect!.Skeleton is { Enabled: true, Valid: true };
}
