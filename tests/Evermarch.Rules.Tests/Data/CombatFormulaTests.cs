/*
 * Checks the combat arithmetic of FormularManager against fixed figures: hit and critical stats,
 * armour, distance, growth of monsters and heroes, and the amplifiers of items. The formulas are
 * static and share no state, so each test is a plain call and comparison. Figures that went
 * through single precision are compared by near, which allows a relative error; the rest must
 * match exactly.
 */
using System.Numerics;
using Evermarch.Rules.Data;
using static Evermarch.Rules.Data.FormularManager;

namespace Evermarch.Rules.Tests.Data;

public class CombatFormulaTests
{
    [Fact]
    public void Stats_grow_by_their_own_rule_up_to_their_limit()
    {
        // Bonuses do not simply add up. A critical chance of 0.1 with a bonus of 0.5 gives 0.15,
        // half as much again, while 0.4 with the same bonus would give 0.6 and stops at 0.45.
        // Accuracy likewise stops at 1.
        near(0.9, GetAccuracy(0.8f, 0.5f));
        near(1, GetAccuracy(0.8f, 3));
        near(0.15, GetCriticalChance(0.1f, 0.5f));
        near(0.45, GetCriticalChance(0.4f, 0.5f));
        near(4.5, GetCriticalDamage(3, 1));
        near(0.3, GetAttackSpeed(0.5f, 0.9f));
        near(0.08, GetLevelDiffAmplifier(20));
    }

    [Fact]
    public void Armour_counts_against_the_attackers_level_and_none_removes_nothing()
    {
        Assert.Equal(0.5f, GetDamageReduction(750, 50));
        Assert.Equal(0, GetDamageReduction(0, 0));
    }

    /// <summary>
    /// The result can fall below zero, so it is no plain length: the straight distance here is the
    /// root of 30, about 5.48.
    /// </summary>
    [Fact]
    public void A_vertical_gap_brings_fighters_nearer() => near(-0.8641016, GetDistanceBetweenUnits(Vector3.Zero, new(1, 2, 5)));

    /// <summary>
    /// The neighbours 24 and 25, 69 and 70, 119 and 120 lie on both sides of a jump in the curve:
    /// one stage more takes the damage from 15.36 to 32.50.
    /// </summary>
    [Theory]
    [InlineData(0, 1.165667)]
    [InlineData(24, 15.36011)]
    [InlineData(25, 32.50204)]
    [InlineData(69, 160.0451)]
    [InlineData(70, 246.1411)]
    [InlineData(119, 645.0086)]
    [InlineData(120, 873.7554)]
    [InlineData(2500, 1.140412e+07)]
    [InlineData(2505, 1.153339e+07)]
    [InlineData(4000, 1.332119e+08)]
    public void Monsters_grow_with_the_stage_and_keep_their_base_hit_points(int stage, double damage)
    {
        near(damage, GetDamage(isPlayer: false, 100, 0, stage, 0));
        // A monster's hit points are its base plus the damage figure for the same input, so stage
        // 0 gives 101.165667.
        near(100 + damage, GetMaxHitPoint(isPlayer: false, 100, 0, stage, 0));
    }

    [Theory]
    [InlineData(0, 0, 30)]
    [InlineData(6, 500, 6250)]
    [InlineData(7, 501, 7471.317)]
    [InlineData(29, 2000, 467147.7)]
    public void Heroes_grow_with_grade_and_gold_level(int grade, int goldLevel, double expected)
    {
        // Heroes use one curve for both figures, unlike monsters. At grade 0 and gold level 0,
        // base 10 with amplifier 2 gives 10 × (1 + 2) = 30.
        near(expected, GetDamage(isPlayer: true, 10, grade, goldLevel, amplifier: 2));
        near(expected, GetMaxHitPoint(isPlayer: true, 10, grade, goldLevel, amplifier: 2));
    }

    [Theory]
    [InlineData(EStatusType.PhysicalDamage, 3.7375, 1.02315)]
    [InlineData(EStatusType.MagicalDamage, 3.7375, 1.02315)]
    [InlineData(EStatusType.HitPoint, 3.7375, 1.02847)]
    [InlineData(EStatusType.ArmorClass, 5748.75, 279.86)]
    [InlineData(EStatusType.MagicResistance, 5748.75, 279.86)]
    [InlineData(EStatusType.ArmorPenetration, 0.131494, 0.0143329)]
    [InlineData(EStatusType.MagicPenetration, 0.131494, 0.0143329)]
    [InlineData(EStatusType.AttackSpeed, 0.103247, 0.0125961)]
    [InlineData(EStatusType.CriticalChance, 0.103247, 0.0116359)]
    [InlineData(EStatusType.CoolTimeReduce, 0.103247, 0.0185845)]
    [InlineData(EStatusType.Evasion, 0.315936, 0.0309122)]
    [InlineData(EStatusType.UltimateGauge, 0.103247, 0.0101802)]
    [InlineData(EStatusType.MoveSpeed, 0.103247, 0.0296835)]
    [InlineData(EStatusType.CriticalDamage, 0.246882, 0.0116257)]
    [InlineData(EStatusType.GoldGain, 0.673819, 0.0867176)]
    [InlineData(EStatusType.CharacterPointGain, 12.3824, 0.0657591)]
    [InlineData(EStatusType.ItemPointGain, 1.23824, 0.0164338)]
    [InlineData(EStatusType.Accuracy, 9.41176, 0.00442353)]
    public void Each_item_stat_has_its_curve_for_the_wearer_and_for_the_party(EStatusType stat, double wearer, double party)
    {
        // The indexer sets just the stat under test, so the result can't come from another field
        // of the row.
        var row = new ItemStatBase { [stat] = 1.5f };
        near(wearer, GetAmplifier(stat, row, itemQuality: 40, itemLevel: 7, isParty: false));
        near(party, GetAmplifier(stat, row, itemQuality: 40, itemLevel: 7, isParty: true));
    }

    [Fact]
    public void An_items_stat_counts_from_its_opening_level_and_speeds_never_do()
    {
        var row = new ItemStatBase { PhysicalDamage = 1, Evasion = 1, AttackSpeed = 1 };
        var caps = new Dictionary<int, LevelStatCap> { [(int)EStatusType.PhysicalDamage] = new() { LevelCap = 5 } };

        // A closed stat gives its neutral value: 1 for damage, which is a factor, and 0 for
        // evasion, which is added. Evasion stays closed at level 20 because the caps have no entry
        // for it; with null caps it is open from level 0.
        Assert.Equal(1, GetStatus(row, EStatusType.PhysicalDamage, 10, 4, caps));
        Assert.Equal(GetPhysicalDamageAmplifier(row, 10, 5, false), GetStatus(row, EStatusType.PhysicalDamage, 10, 5, caps));
        Assert.Equal(0, GetStatus(row, EStatusType.Evasion, 10, 20, caps));
        Assert.Equal(GetEvasionAmplifier(row, 10, 0, false), GetStatus(row, EStatusType.Evasion, 10, 0, null));
        Assert.Equal(0, GetStatus(row, EStatusType.AttackSpeed, 10, 20, null));
    }

    /// <summary>
    /// The tolerance is one part in 100,000 of the expected value, since a fixed one would be too
    /// strict for 1.3e+08 or too loose for 0.004.
    /// </summary>
    static void near(double expected, double actual) => Assert.Equal(expected, actual, tolerance: Math.Abs(expected) * 1e-5);
}
