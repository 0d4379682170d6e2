/*
 * Checks what a hit does to hit points, to the numbers over a fighter's head and to the damage
 * meter. Each test opens a quiet Arena, where fighters stand still with huge hit points and no
 * armour, and sends single hits with Arena.Hit. A launched hit does its damage at once, so losses
 * can be read without running a frame; only texts, shields and the meter need the player to wait.
 * Negative damage hurts, positive damage heals.
 */
namespace Evermarch.Game.Tests.Battle;

public class DamageTests
{
    [Fact]
    public void Each_step_of_the_formula_scales_the_hit()
    {
        using var arena = Arena.Quiet();
        var hero = arena.Rook;
        // The armour that halves a blow grows with the level: at level 100 it would be 1500.
        var halvingArmor = 15f * hero.CharacterData.GoldLevel;
        var spell = new SkillData { SkillId = Arena.PlainSkillId, IsSpell = true };
        var ticking = new Projectile { Damage = -1000, Tick = 4 };

        expect(1000, _ => { });
        expect(1500, _ => hero.AttackDamage = 500);
        expect(3000, _ => (hero.CriticalChance, hero.CriticalDamage) = (1, 3));
        // Twenty levels of difference are worth 8 percent, up or down.
        expect(1080, foe => foe.CharacterData.GoldLevel -= 20);
        expect(920, foe => foe.CharacterData.GoldLevel += 20);
        expect(500, foe => foe.ArmorClass = halvingArmor);
        // Penetration of 0.75 leaves a quarter of four times the halving armour, so the blow is
        // halved again. The next case gets there with twice the armour and a debuff of half.
        expect(500, foe => (foe.ArmorClass, hero.ArmorPenetration) = (4 * halvingArmor, 0.75f));
        expect(500, foe => { foe.ArmorClass = 2 * halvingArmor; foe.ArmorClassBuff.SetState(5, -0.5f); });
        // Spells pass armour by and are halved by magic resistance instead.
        expect(1000, foe => foe.ArmorClass = halvingArmor, order => order with { SkillData = spell });
        expect(500, foe => foe.MagicResistance = halvingArmor, order => order with { SkillData = spell });
        // The buff's value is added to one: 1.5 makes 2.5 times the damage. A value of -0.5 is
        // expected to leave the blow at 1000, and a spell gains nothing from a physical buff.
        expect(2500, _ => hero.PhysicalDamageBuff.SetState(5, 1.5f));
        expect(1000, _ => hero.PhysicalDamageBuff.SetState(5, -0.5f));
        expect(1000, _ => hero.PhysicalDamageBuff.SetState(5, 1.5f), order => order with { SkillData = spell });
        // 1000 over 4 ticks is 250 each. The halving armour takes nothing off, or 125 would be
        // left.
        expect(250, foe => foe.ArmorClass = halvingArmor, order => order with { ParticleData = ticking });
        expect(1100, _ => { }, order => order with { IsUsedByUserInput = true });

        // The spread is 0.9 to 1, so the strongest of many hits gives the amount away.
        void expect(double amount, Action<EntityBase> arrange, Func<HitOrder, HitOrder>? change = null)
        {
            // The hero is shared by all cases, so buffs and stats of the last one must go first.
            // CriticalDamage may stay, as it does nothing at a chance of 0. The foe is new each
            // time.
            hero.ReleaseFromAllDurableEffects();
            (hero.AttackDamage, hero.CriticalChance, hero.ArmorPenetration) = (0, 0, 0);
            var foe = arena.Dummy(2);
            arrange(foe);
            var losses = Enumerable.Range(0, 100).Select(_ =>
            {
                // Refilled before each blow, so that each loss is that of one hit.
                foe.HitPoint.Current = foe.HitPoint.Max;
                arena.Hit(hero, foe, change: change).Delete();
                return Arena.LossOf(foe);
            }).ToList();
            // For 1000 the strongest of 100 hits must lie between 990 and 1000.1 and the weakest
            // between 899.9 and 910. If the spread is even, 100 hits all miss its top tenth about
            // 3 times in 100,000.
            Assert.InRange(losses.Max(), 0.99 * amount, 1.0001 * amount);
            Assert.InRange(losses.Min(), 0.8999 * amount, 0.91 * amount);
        }
    }

    [Fact]
    public void A_number_shows_whose_hit_it_was_and_how_mighty()
    {
        using var arena = Arena.Quiet();
        var foe = arena.Dummy(2);

        arena.Hit(arena.Rook, foe, damage: -500);
        (arena.Rook.CriticalChance, arena.Rook.CriticalDamage) = (1, 2);
        arena.Hit(arena.Rook, foe);
        arena.Hit(foe, arena.Rook);

        Assert.Equal(
            [(ETextType.WhiteDamage, 40f), (ETextType.SkillDamage, 52f)],
            foe.TextList.Select(text => (text.TextType, text.FontSize)));
        // A critical hit of twice 1000 lands between 1800 and 2000, shown in thousands as 1.8a to
        // 1.99a.
        Assert.Matches(@"^1\.[89]\d?a$", foe.TextList[1].Text);
        Assert.Equal(ETextType.Miss, arena.Rook.TextList.Single().TextType);
        arena.Player.Wait(0.54);
        Assert.Empty(foe.TextList);
    }

    [Fact]
    public void A_miss_spares_the_hit_points_but_not_the_effects()
    {
        using var arena = Arena.Quiet();
        var foe = arena.Dummy(2);
        // The plain skill has no effects of its own; they are looked up by skill id, so the test
        // enters them there.
        arena.Database.CrowdControls[Arena.PlainSkillId] = [Arena.Control(ECrowdControlType.Stun, 1)];
        arena.Database.DeBuffs[Arena.PlainSkillId] = [new DeBuff { DeBuffType = (int)EDeBuffType.ArmorClass, Duration = 1 }];
        arena.Rook.Accuracy = 0;

        arena.Hit(arena.Rook, foe);

        Assert.Equal((0, "Miss"), (Arena.LossOf(foe), foe.TextList[0].Text));
        Assert.True(foe.IsStunned && foe.ArmorClassBuff.InStatus);
    }

    [Fact]
    public void A_heal_ignores_armour_and_stops_at_the_maximum()
    {
        using var arena = Arena.Quiet();
        // 1500 points are missing. The first heal gives 900 to 1000 and leaves 500 to 600, less
        // than the second gives, so that one has to stop at the maximum.
        var bram = arena.Bram;
        (bram.ArmorClass, bram.HitPoint.Current) = (1e6f, bram.HitPoint.Max - 1500);

        arena.Hit(arena.Lumi, bram, damage: 1000);
        Assert.InRange(Arena.LossOf(bram), 500, 600);
        arena.Hit(arena.Lumi, bram, damage: 1000);
        Assert.Equal(0, Arena.LossOf(bram));
    }

    [Fact]
    public void A_number_over_a_tall_boss_stays_below_the_banner_and_behind_what_the_heroes_say()
    {
        using var arena = Arena.Quiet();
        var boss = arena.Dummy(2, ECharacterType.Skeleton_Ro, ENpcType.Elite);

        arena.Hit(arena.Rook, boss);

        var number = boss.TextList.Single().Object.Position;
        // The boss's own mark lies above 3, so a number placed there unchecked would break the
        // limit. A greater Z is further back.
        Assert.True(number.Y < 3 && boss.ModelEffect!.Dummy_HP.Position.Y > 3);
        Assert.True(number.Z > arena.Rook.SpeechBubble.Object.Position.Z);
    }

    [Fact]
    public void The_shield_blocks_for_its_time_and_pays_the_blows_back()
    {
        using var arena = Arena.Quiet();
        var (bram, foe) = (arena.Bram, arena.Dummy(2));
        arena.Cast(bram, hero => hero.SecondSkill);
        // Cast ends by clearing Bram's skills. He gets them back while the blows are blocked and
        // loses them again before his own hit.
        bram.SetPlayerSkillData();
        arena.Player.Until(() => arena.Rook.IsPartyBlocked, seconds: 1);

        for (var blow = 0; blow < 100; blow++)
            arena.Hit(foe, arena.Rook).Delete();
        bram.ClearSkillData();
        // Dummy took Rook's level; a difference to Bram's would scale the blow and blur the range
        // below.
        foe.CharacterData.GoldLevel = bram.CharacterData.GoldLevel;
        arena.Hit(bram, foe);

        Assert.Equal((0, "Block"), (Arena.LossOf(arena.Rook), arena.Rook.TextList[0].Text));
        // Four times a plain hit of 900 to 1000, however many blows were blocked. The bonus is
        // spent by that one hit.
        Assert.InRange(Arena.LossOf(foe), 3600, 4000);
        Assert.False(bram.InstantDamageBuff.InStatus || foe.IsPartyBlocked);
        arena.Player.Wait(3.1);
        Assert.False(arena.Rook.IsPartyBlocked);
    }

    [Fact]
    public void The_meter_shares_out_the_heroes_damage_resets_and_hides()
    {
        using var arena = Arena.Quiet();
        var (meter, foe) = (DamageMeterManager.Instance, arena.Dummy(2));
        // The fight before the arena went quiet may have left damage in the meter.
        arena.Player.Click("DamageMeter/ResetButton");

        meter.CalculateDamageMeter(ECharacterSlotType.Magic, time: 2, damage: 1200);
        // Half a second counts as a whole one, so the rate is 398 and not 796. With 1200 in 2
        // seconds and 2 in one, the rates add up to 1000, which gives shares of 60, 39.8 and 0.2
        // percent.
        meter.CalculateDamageMeter(ECharacterSlotType.Sword, time: 0.5f, damage: 398);
        meter.CalculateDamageMeter(ECharacterSlotType.Bow, time: 1, damage: 2);
        // Neither a monster's blow nor a heal may count, so Bram's bar stays at 0.
        arena.Hit(foe, arena.Bram);
        arena.Hit(arena.Bram, arena.Rook, damage: 1000);
        arena.Player.Wait(0.3);

        Assert.Equal(
            [line("600", "60"), line("398", "39.8"), line("2", "0.2"), line("0", "0")],
            meter.DamageMeterBars.Select(bar => bar.StatusText));
        // A bar with any damage is filled to at least 0.01, though 0.2 percent would be less;
        // after a reset it is 0.
        Assert.Equal((ECharacterSlotType.Magic, 0.01f), (meter.DamageMeterBars[0].Slot, meter.DamageMeterBars[2].Fill));

        arena.Player.Click("DamageMeter/ResetButton");
        Assert.All(meter.DamageMeterBars, bar => Assert.Equal((line("0", "0"), 0f), (bar.StatusText, bar.Fill)));

        arena.Player.Click("DamageMeterHideButton").Restart().SignIn();
        Assert.False(arena.Player.Sees("DamageMeterBar"));
        arena.Player.Click("DamageMeterShowButton").See("DamageMeterBar", seconds: 1);

        static string line(string perSecond, string share) => $"{perSecond} <color=yellow>[{share}%]</color>";
    }
}
