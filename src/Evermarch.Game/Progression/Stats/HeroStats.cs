/*
 * Works out a hero's table by feeding the base values of its row, its own bonuses and the party's
 * into the formulas. Two local functions hold the difference: grown counts both levels and
 * multiplies the bonuses, raised adds them and takes no level.
 */
using static Evermarch.Rules.Data.EStatusType;
using static Evermarch.Rules.Data.FormularManager;

namespace Evermarch.Game.Progression;

/// <summary>The stat table of a hero: what he or she fights with, all gear, skills and investments counted.</summary>
public static class HeroStats
{
    /// <summary>
    /// Has to match the number of entries that Of returns.
    /// </summary>
    public const int Lines = 12;

    public static IEnumerable<StatLine> Of(CharacterData hero)
    {
        var ndb = NetLocalDBManager.Instance;
        var (row, own, party) = (hero.Row, ndb.IndividualStatusBase[hero.CharacterType], ndb.PartyStatusBase);
        var (damage, pierce) = row.IsSpellCaster ? (MagicalDamage, MagicPenetration) : (PhysicalDamage, ArmorPenetration);
        // The row's AttackSpeed is inverted for display: 0.8 becomes 1.25.
        return
        [
            new(damage, NumberFormatter.ToBigNumber(Math.Truncate(grown(damage, GetDamage)))),
            new(AttackSpeed, (1 / row.AttackSpeed).ToString(ConstantVars.ToSecondDigit)),
            raised(CoolTimeReduce, GetCoolTimeReduce),
            raised(CriticalChance, GetCriticalChance),
            raised(CriticalDamage, GetCriticalDamage),
            new(EStatusType.HitPoint, NumberFormatter.ToBigNumber(grown(EStatusType.HitPoint, GetMaxHitPoint))),
            raised(ArmorClass, GetArmorClass),
            raised(MagicResistance, GetArmorClass),
            raised(pierce, GetArmorPenetration),
            raised(Accuracy, GetAccuracy),
            raised(Evasion, GetEvasion),
            raised(UltimateGauge, GetUltimateGauge),
        ];

        // Bonuses here are factors: 1.2 of the hero's own and 1.5 of the party's make 1.8.
        double grown(EStatusType stat, Func<bool, float, float, float, float, double> formula) =>
            formula(true, row[stat], hero.RealLevel, hero.GoldLevel, own[stat] * party[stat]);

        // Bonuses here are amounts: 0.1 and 0.05 make 0.15.
        StatLine raised(EStatusType stat, Func<float, float, float> formula) =>
            StatLine.Of(stat, formula(row[stat], own[stat] + party[stat]));
    }
}
