/*
 * Turns an item's stat coefficients, quality and level into the bonus it gives. GetStatus is the
 * gated way in for a wearer: it checks level caps and leaves out the speed stats, then calls
 * GetAmplifier. GetAmplifier picks the curve for the stat and applies either a wearer or a party
 * scale, and the named methods below it only fix the stat. Those methods and direct calls to
 * GetAmplifier skip the gate, so their callers must check level caps themselves.
 */
namespace Evermarch.Rules.Data;

public static partial class FormularManager
{
    /// <summary>What an item gives its wearer in one stat, once it has reached the level that opens that stat.</summary>
    public static float GetStatus(
        ItemStatBase itemStatBase,
        EStatusType statusType,
        long itemQuality,
        long itemLevel,
        IReadOnlyDictionary<int, LevelStatCap>? levelCaps)
    {
        // Without a cap table every stat is open, but a table that lacks the stat keeps it closed.
        // The cap is inclusive: a cap of 5 is closed at level 4 and open at level 5.
        var isOpen = levelCaps is null || (levelCaps.TryGetValue((int)statusType, out var cap) && cap.LevelCap <= itemLevel);
        // Attack and move speed come back neutral from here even if the item has them;
        // GetAmplifier still computes them when asked directly.
        var isSpeed = statusType is EStatusType.AttackSpeed or EStatusType.MoveSpeed;
        // A coefficient of zero or less also counts as neutral, so a negative one never becomes a
        // penalty here.
        return isOpen && !isSpeed && itemStatBase[statusType] > 0
            ? GetAmplifier(statusType, itemStatBase, itemQuality, itemLevel, isParty: false)
            : StatusBase.Neutral(statusType);
    }

    /// <summary>
    /// An item's effect on one stat, for its wearer or for the whole party: a factor for damage and hit points, an amount
    /// for armour and magic resistance, and a share for the rest.
    /// </summary>
    public static float GetAmplifier(EStatusType stat, ItemStatBase value, long itemQuality, long itemLevel, bool isParty)
    {
        // The copies are floats so that the divisions below keep their fractions. With whole
        // numbers, quality 11 in quality / (quality + 11) would give 0 instead of 0.5.
        float coefficient = value[stat], quality = itemQuality, level = itemLevel;
        // Shared by damage, hit points, armour and magic resistance. Quality 100 at level 10 gives
        // 10 + 6 + 19 = 35; quality 0 at level 0 gives 0.
        var strength = (float)(0.1 * itemQuality + (0.006 * itemQuality * itemLevel + 1.9 * itemLevel));

        // Any stat not listed gives 0, which means no bonus for a share or an amount but would
        // wipe out the value if used as a factor.
        return stat switch
        {
            EStatusType.PhysicalDamage or EStatusType.MagicalDamage => factor(party: 0.00813f),
            EStatusType.HitPoint => factor(party: 0.01f),
            EStatusType.ArmorClass or EStatusType.MagicResistance =>
                strength * coefficient * (isParty ? 9.83f : 210 * 1000 / (quality + 1000)),
            EStatusType.Accuracy => coefficient * quality / (quality + 11) * (level + 1) * (isParty ? 0.00047f : 1),
            EStatusType.ArmorPenetration => share(0.05f, 0.098f, 3, party: 0.00109f, wearer: 0.01f),
            EStatusType.MagicPenetration => share(0.05f, 0.098f, 3, party: 0.00109f, wearer: 0.01f),
            EStatusType.AttackSpeed => share(0.05f, 0.049f, 3, party: 0.00122f, wearer: 0.01f),
            EStatusType.CriticalChance => share(0.05f, 0.049f, 3, party: 0.001127f, wearer: 0.01f),
            EStatusType.CoolTimeReduce => share(0.05f, 0.049f, 3, party: 0.0018f, wearer: 0.01f),
            EStatusType.Evasion => share(0.05f, 0.049f, 3, party: 0.002994f, wearer: 0.0306f),
            EStatusType.UltimateGauge => share(0.05f, 0.049f, 3, party: 0.000986f, wearer: 0.01f),
            EStatusType.MoveSpeed => share(0.05f, 0.049f, 3, party: 0.002875f, wearer: 0.01f),
            EStatusType.CriticalDamage => share(0.3f, 0.09f, 1, party: 0.0004709f, wearer: 0.01f),
            EStatusType.GoldGain => share(0.1f, 0.124f, 1, party: 0.00592f, wearer: 0.046f),
            EStatusType.CharacterPointGain => share(1.7f, 0.29f, 1, party: 0.000547f, wearer: 0.103f),
            EStatusType.ItemPointGain => share(1.7f, 0.29f, 1, party: 0.0001367f, wearer: 0.0103f),
            _ => 0,
        };

        // Starts at 1 so that a zero coefficient changes nothing. The wearer's scale shrinks as
        // quality grows and is one half at quality 1000, while the party's is constant. With
        // strength 35 and coefficient 1, the wearer gets about 4.18.
        float factor(float party) => 1 + strength * (0.1f * coefficient) * (isParty ? party : 1000 / (quality + 1000));

        // The floor gives even quality 0 at level 0 something, while the level term vanishes at
        // quality 0 and nears its full size as quality grows. For armour penetration, quality 11
        // at level 10 gives 0.55 + 4.9 + 3 = 8.45, so a wearer with coefficient 1 gets 0.0845.
        float share(float perQuality, float perLevelSquared, float floor, float party, float wearer) =>
            (perQuality * quality + perLevelSquared * level * level * quality / (quality + 11) + floor)
            * coefficient * (isParty ? party : wearer);
    }

    /// <summary>
    /// With strength 35 and coefficient 1, the party factor is about 1.028.
    /// </summary>
    public static float GetPhysicalDamageAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.PhysicalDamage, value, itemQuality, itemLevel, isParty);

    public static float GetMagicalDamageAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.MagicalDamage, value, itemQuality, itemLevel, isParty);

    /// <summary>
    /// The party scale is a little higher than for damage: strength 35 and coefficient 1 give
    /// 1.035.
    /// </summary>
    public static float GetHitPointAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.HitPoint, value, itemQuality, itemLevel, isParty);

    /// <summary>
    /// An amount, not a factor: strength 35 from quality 100, with coefficient 1, gives a wearer
    /// about 6682 and the party about 344.
    /// </summary>
    public static float GetArmorClassAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.ArmorClass, value, itemQuality, itemLevel, isParty);

    public static float GetMagicResistanceAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.MagicResistance, value, itemQuality, itemLevel, isParty);

    public static float GetArmorPenetrationAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.ArmorPenetration, value, itemQuality, itemLevel, isParty);

    public static float GetMagicPenetrationAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.MagicPenetration, value, itemQuality, itemLevel, isParty);

    /// <summary>
    /// The result is positive for a faster item; GetAttackSpeed subtracts its amplifier because it
    /// works in seconds per attack.
    /// </summary>
    public static float GetAttackSpeedAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.AttackSpeed, value, itemQuality, itemLevel, isParty);

    public static float GetCriticalChanceAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.CriticalChance, value, itemQuality, itemLevel, isParty);

    public static float GetCoolTimeReduceAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.CoolTimeReduce, value, itemQuality, itemLevel, isParty);

    /// <summary>
    /// Uses the same curve as critical chance but a larger scale: quality 11 at level 10 with
    /// coefficient 1 gives a wearer 0.1836 against 0.06.
    /// </summary>
    public static float GetEvasionAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.Evasion, value, itemQuality, itemLevel, isParty);

    public static float GetUltimateGaugeAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.UltimateGauge, value, itemQuality, itemLevel, isParty);

    public static float GetMoveSpeedAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.MoveSpeed, value, itemQuality, itemLevel, isParty);

    public static float GetCriticalDamageAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.CriticalDamage, value, itemQuality, itemLevel, isParty);

    public static float GetGoldGainAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.GoldGain, value, itemQuality, itemLevel, isParty);

    public static float GetCharacterPointGainAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.CharacterPointGain, value, itemQuality, itemLevel, isParty);

    /// <summary>
    /// Follows the character point curve at a tenth of its scale for the wearer and about a quarter
    /// for the party.
    /// </summary>
    public static float GetItemPointGainAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.ItemPointGain, value, itemQuality, itemLevel, isParty);

    /// <summary>
    /// Has its own curve, linear in level + 1, so level 0 already counts, but quality 0 gives
    /// nothing.
    /// </summary>
    public static float GetAccuracyAmplifier(ItemStatBase value, long itemQuality, long itemLevel, bool isParty) =>
        GetAmplifier(EStatusType.Accuracy, value, itemQuality, itemLevel, isParty);
}
