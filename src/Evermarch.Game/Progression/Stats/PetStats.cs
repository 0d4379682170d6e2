using static Evermarch.Rules.Data.EStatusType;

namespace Evermarch.Game.Progression;

/// <summary>The stat tables of a pet. They list every stat, given or not, but only the kinds of pierce that matter.</summary>
public static class PetStats
{
    static readonly EStatusType[] Order =
    [
        ArmorPenetration, MagicPenetration, CoolTimeReduce, CriticalChance, CriticalDamage, EStatusType.HitPoint,
        ArmorClass, MagicResistance, GoldGain, ItemPointGain, Accuracy, UltimateGauge, Evasion,
    ];

    public static int MostLines => Order.Length;

    /// <summary>The grey table of an empty list.</summary>
    public static IEnumerable<StatLine> Empty =>
        from stat in Order where stat != MagicPenetration select StatLine.Change(stat, 0, 0);

    /// <summary>What the pet gives the party at a level.</summary>
    public static IEnumerable<StatLine> Party(ItemBase pet, long level) =>
        from stat in Order
        where isListed(stat, pet.PartyStats)
        let value = pet.PartyBonus(stat, level)
        select value > 0 ? StatLine.Of(stat, value) : StatLine.Blank(stat);

    /// <summary>What would change if the pet came along in place of the equipped one.</summary>
    public static IEnumerable<StatLine> Against(ItemInstance equipped, ItemInstance pet) =>
        from stat in Order
        where isListed(stat, equipped.Row.PartyStats, pet.Row.PartyStats)
        select StatLine.Change(stat, equipped.Row.PartyBonus(stat, equipped.Level), pet.Row.PartyBonus(stat, pet.Level));

    static bool isListed(EStatusType stat, params ItemStatBase[] pets) => stat switch
    {
        ArmorPenetration => pets.All(pet => pet.MagicPenetration <= 0 || pet.ArmorPenetration > 0),
        MagicPenetration => pets.Any(pet => pet.MagicPenetration > 0),
        _ => true,
    };
}
