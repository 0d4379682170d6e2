using static Evermarch.Rules.Data.EStatusType;

namespace Evermarch.Game.Progression;

/// <summary>The stat tables of a weapon or an armour. They list only what the item gives.</summary>
public static class GearStats
{
    static readonly EStatusType[] Order =
    [
        PhysicalDamage, MagicalDamage, CoolTimeReduce, CriticalChance, CriticalDamage, EStatusType.HitPoint,
        ArmorClass, MagicResistance, ArmorPenetration, MagicPenetration, UltimateGauge, Accuracy, Evasion,
        GoldGain, CharacterPointGain, ItemPointGain,
    ];

    public static int MostLines => Order.Length;

    /// <summary>What its wearer gets at a level. A multiplier is shown whole: 135 %.</summary>
    public static IEnumerable<StatLine> Worn(ItemBase row, long level) =>
        from stat in Order
        let value = wornValue(stat, row, level)
        where value > StatusBase.Neutral(stat)
        select StatLine.Of(stat, value, wornFormat(stat));

    /// <summary>What would change if the item were put on in place of the worn one.</summary>
    public static IEnumerable<StatLine> Against(ItemInstance worn, ItemInstance item) =>
        from stat in Order
        let before = wornValue(stat, worn.Row, worn.Level)
        let after = wornValue(stat, item.Row, item.Level)
        where Math.Max(before, after) > StatusBase.Neutral(stat)
        select StatLine.Change(stat, before, after, stat == CriticalDamage ? ConstantVars.ToFirstDigit : wornFormat(stat));

    /// <summary>What owning it gives the party at a level. Of a multiplier only the added part is shown: 35 %.</summary>
    public static IEnumerable<StatLine> Party(ItemBase row, long level) =>
        from stat in Order
        where row.PartyStats[stat] > 0
        let format = isGain(stat) ? ConstantVars.ToFirstDigit : ConstantVars.ToSecondDigit
        select StatLine.Of(stat, row.PartyBonus(stat, level), format);

    static float wornValue(EStatusType stat, ItemBase row, long level)
    {
        var ndb = NetLocalDBManager.Instance;
        return FormularManager.GetStatus(
            ndb.ItemStatBases[row.ItemId], stat, row.ItemQuality, level, ndb.GetLevelStatCap(row.ItemId));
    }

    static string wornFormat(EStatusType stat) =>
        StatusBase.IsFactor(stat) || isGain(stat) ? ConstantVars.ToFirstDigit : ConstantVars.ToSecondDigit;

    static bool isGain(EStatusType stat) => stat is GoldGain or CharacterPointGain or ItemPointGain;
}
