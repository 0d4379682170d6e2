/*
 * Works out what growth costs and yields for skills, investments, gold levels, character grades
 * and items, from the stored level and without any state. Most prices are a base times a growth
 * factor raised to the level, cut down to a whole number. Curve types arrive as plain integers and
 * are cast to their enums; an unknown one is worth 0 and costs long.MaxValue. ItemUpgradeRules
 * uses the copy count here to decide whether an item can be levelled up.
 */
namespace Evermarch.Rules.Data;

public static partial class FormularManager
{
    /// <summary>
    /// GetAchievementMaxCount uses this too, so a change moves the targets of the ultimate
    /// achievements along with the investment prices.
    /// </summary>
    const double TenthMore = 1.1f;
    /// <summary>
    /// As a double this is slightly under 1.3, so a rank 0 item at level 1 costs 259 points, not
    /// 260: 200 times the factor is cut down.
    /// </summary>
    const double ItemPriceGrowth = 1.3f;
    const double GradePriceGrowth = 1.6f;

    /// <summary>What a skill or an investment is worth at a level.</summary>
    public static float GetValuePerLevelType(int valuePerLevelType, float skillLevel) =>
        (EValuePerLevelType)valuePerLevelType switch
        {
            EValuePerLevelType.ArmorClass0 => 0.024f * skillLevel + 0.06f,
            EValuePerLevelType.ArmorClass1 => 0.024f * skillLevel + 0.13f,
            EValuePerLevelType.ArmorClass2 => 0.024f * skillLevel + 0.21f,
            EValuePerLevelType.JumpStage => skillLevel * 1.67f / 100,
            EValuePerLevelType.InvestEnhanceCharacter => (0.12f * skillLevel * skillLevel + 0.6f) * 0.75f,
            EValuePerLevelType.PassiveSkillDamageIndiv0 => 0.036f * skillLevel + 0.06f,
            EValuePerLevelType.PassiveSkillDamageIndiv1 => 0.06f * skillLevel + 0.13f,
            EValuePerLevelType.PassiveSkillDamageIndiv2 => 0.08f * skillLevel + 0.23f,
            EValuePerLevelType.PassiveSkillDamageIndiv3 => 0.095f * skillLevel + 0.297f,
            EValuePerLevelType.CharacterPointGain => 0.01f * skillLevel + 0.002f * skillLevel * skillLevel + 0.06f,
            EValuePerLevelType.ItemPointGain => 0.02f * skillLevel + 0.0023f * skillLevel * skillLevel + 0.063f,
            EValuePerLevelType.PointExpenseReduce => 0.0008f * skillLevel * skillLevel + 0.03f,
            EValuePerLevelType.GoldGain => 0.0024f * skillLevel * skillLevel + 0.6f,
            _ => 0,
        };

    /// <summary>The undiscounted price of a skill's or an investment's next level. Nobody can pay an unknown curve.</summary>
    public static long GetRequiredPrice(int requiredPriceType, float skillLevel)
    {
        // The range cases depend on the declaration order of ERequiredPriceType; a member inserted
        // inside a range takes that range's price.
        return (ERequiredPriceType)requiredPriceType switch
        {
            ERequiredPriceType.PriceEquation0 => skill(130, growth: 1.2f),
            ERequiredPriceType.PriceEquation1 => skill(170, growth: 1.3f),
            ERequiredPriceType.PriceEquation2 => skill(230, growth: 1.4f),
            ERequiredPriceType.PriceEquation3 => skill(270, growth: 1.45f),
            ERequiredPriceType.Inv_GoldGain => investment(17),
            ERequiredPriceType.Inv_CharacterPointGain => investment(23),
            ERequiredPriceType.Inv_ItemPointGain => investment(25),
            ERequiredPriceType.Inv_GoldExpenseReduce => investment(22),
            ERequiredPriceType.Inv_CharacterPointReduce => investment(29),
            ERequiredPriceType.Inv_ItemPointExpenseReduce => investment(26),
            ERequiredPriceType.Inv_JumpStage => investment(15),
            >= ERequiredPriceType.Inv_EnhanceRogue and <= ERequiredPriceType.Inv_EnhanceArcher => investment(23),
            >= ERequiredPriceType.Inv_EnhanceRogueHitPoint and <= ERequiredPriceType.Inv_EnhanceArcherHitPoint => investment(27),
            _ => long.MaxValue,
        };

        // Math.Max keeps level 0 from being free. PriceEquation0 gives 130 at level 0, 156 at
        // level 1 and 374 at level 2.
        long skill(float perLevel, float growth) => (long)(Math.Max(1, skillLevel) * perLevel * Math.Pow(growth, skillLevel));

        // Twice the base, with the same floor for level 0: Inv_GoldGain costs 34, 37 and 82 at
        // levels 0, 1 and 2.
        long investment(float perLevel) => (long)(2.0 * (Math.Max(1, skillLevel) * perLevel) * Math.Pow(TenthMore, skillLevel));
    }

    /// <summary>
    /// Stays a double because the price outgrows long: it is 69 at level 0 but about 10 to the 29th
    /// at PlayerGoldLevelMax.
    /// </summary>
    public static double GetRequiredGoldToLevelUp(long currentGoldLevel) => Math.Truncate(69 * Math.Pow(1.03, currentGoldLevel));

    /// <summary>
    /// The first five grades are set by hand; the curve takes over at level 5 with 9175.
    /// </summary>
    public static long GetCharacterGradeUpPointPrice(long level) => level switch
    {
        0 => 230,
        1 => 530,
        2 => 1150,
        3 => 2233,
        4 => 5567,
        _ => (long)(875 * Math.Pow(GradePriceGrowth, level)),
    };

    /// <summary>The copies of an item that its next level uses up. Pets and the rarest items need fewer.</summary>
    public static int GetItemRequiredCountToLevelUp(long rank, long level, bool isPet)
    {
        var isScarce = isPet || rank >= (long)ERarity.Legendary;
        // The linear part starts at level 5, where a scarce item needs 9 copies and a common one
        // 30, the same as at level 4.
        return level switch
        {
            0 => 2,
            1 => isScarce ? 3 : 4,
            2 => isScarce ? 4 : 10,
            3 => isScarce ? 7 : 20,
            4 => isScarce ? 8 : 30,
            _ => (int)(isScarce ? 3 * level - 6 : 10 * level - 20),
        };
    }

    public static int GetItemLevelUpPointPrice(long rank, long level) =>
        (int)((200 * rank + 200) * Math.Pow(ItemPriceGrowth, level));

    /// <summary>
    /// Before rounding down this is 65% of the level-up price: rank 2 at level 3 costs 856 here and
    /// 1318 there.
    /// </summary>
    public static int GetItemForgePrice(long rank, long level) => (int)((130 * rank + 130) * Math.Pow(ItemPriceGrowth, level));
}
