/*
 * Names the currencies, the permanent investments, and the price and value curves of skills and
 * investments. Price curves follow the order of the investments, while value curves have an order
 * of their own.
 */
namespace Evermarch.Rules.Data;

/// <summary>The six things that a player can spend.</summary>
public enum ECurrencyType
{
    /// <summary>
    /// ERewardType numbers the same currencies differently, with Gem at -3, so convert by name and
    /// not by cast.
    /// </summary>
    Gem = 0,
    Gold = 1,
    CharacterPoint = 2,
    ItemPoint = 3,
    PvPPoint = 4,
    DungeonKey = 5,
}

/// <summary>The price curves of skills and investments.</summary>
public enum ERequiredPriceType
{
    PriceEquation0 = 0,
    PriceEquation1 = 1,
    PriceEquation2 = 2,
    PriceEquation3 = 3,
    /// <summary>
    /// From here a price curve is its investment's number plus 4: JumpStage is 6 in EInvestmentType
    /// and 10 here. Both lists must keep the same order.
    /// </summary>
    Inv_GoldGain = 4,
    Inv_CharacterPointGain = 5,
    Inv_ItemPointGain = 6,
    Inv_GoldExpenseReduce = 7,
    Inv_CharacterPointReduce = 8,
    Inv_ItemPointExpenseReduce = 9,
    Inv_JumpStage = 10,
    Inv_EnhanceRogue = 11,
    Inv_EnhanceFighter = 12,
    Inv_EnhanceSorceress = 13,
    Inv_EnhanceArcher = 14,
    Inv_EnhanceRogueHitPoint = 15,
    Inv_EnhanceFighterHitPoint = 16,
    Inv_EnhanceSorceressHitPoint = 17,
    Inv_EnhanceArcherHitPoint = 18,
}

/// <summary>The value curves of skills and investments.</summary>
public enum EValuePerLevelType
{
    ArmorClass0 = 0,
    ArmorClass1 = 1,
    ArmorClass2 = 2,
    JumpStage = 3,
    InvestEnhanceCharacter = 4,
    PassiveSkillDamageIndiv0 = 5,
    PassiveSkillDamageIndiv1 = 6,
    PassiveSkillDamageIndiv2 = 7,
    CharacterPointGain = 8,
    ItemPointGain = 9,
    PointExpenseReduce = 10,
    /// <summary>
    /// Continues the Indiv series at 11, so 5 + n holds only for n from 0 to 2.
    /// </summary>
    PassiveSkillDamageIndiv3 = 11,
    GoldGain = 12,
}

/// <summary>The permanent investments.</summary>
public enum EInvestmentType
{
    GoldGain = 0,
    CharacterPointGain = 1,
    ItemPointGain = 2,
    GoldExpenseReduce = 3,
    CharacterPointReduce = 4,
    ItemPointExpenseReduce = 5,
    JumpStage = 6,
    EnhanceRogue = 7,
    EnhanceFighter = 8,
    EnhanceSorceress = 9,
    EnhanceArcher = 10,
    /// <summary>
    /// The hit point investments follow four after their hero's first one: EnhanceArcher is 10,
    /// EnhanceArcherHitPoint 14.
    /// </summary>
    EnhanceRogueHitPoint = 11,
    EnhanceFighterHitPoint = 12,
    EnhanceSorceressHitPoint = 13,
    EnhanceArcherHitPoint = 14,
}
