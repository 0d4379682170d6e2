namespace Evermarch.Rules.Data;

/// <summary>What the player pays once the party's discounts are taken off: the screens show it, the server charges it.</summary>
/// <remarks>Every <c>party</c> is the party's status total, and every level the stored one.</remarks>
public static class Prices
{
    /// <summary>Gems for every change of name after the first.</summary>
    public const long UserNameChange = 330;

    /// <summary>Gold for a hero's next gold level.</summary>
    public static double GoldLevelUp(long goldLevel, StatusBase party) =>
        Math.Truncate(FormularManager.GetRequiredGoldToLevelUp(goldLevel) * (1 - party.GoldExpenseReduce));

    /// <summary>Character points for a hero's next grade.</summary>
    public static long GradeUp(long realLevel, StatusBase party) =>
        discounted(FormularManager.GetCharacterGradeUpPointPrice(realLevel), party.CharacterPointReduce);

    /// <summary>Character points for a skill's next level. Learning a new skill costs the price of level 0.</summary>
    public static long SkillLevelUp(UpgradableSkillBase skill, long level, StatusBase party) =>
        discounted(FormularManager.GetRequiredPrice(skill.RequiredPriceType, Math.Max(0, level)), party.CharacterPointReduce);

    /// <summary>Item points for the next level of a weapon, an armour or a pet.</summary>
    public static long ItemLevelUp(ItemBase row, long level, StatusBase party) =>
        discounted(FormularManager.GetItemLevelUpPointPrice(row.Rarity, level), party.ItemPointExpenseReduce);

    /// <summary>Item points for forging an item, whatever its level.</summary>
    public static long ItemForge(ItemBase row, StatusBase party) =>
        discounted(FormularManager.GetItemForgePrice(row.Rarity, level: 1), party.ItemPointExpenseReduce);

    /// <summary>Gems for an investment's next level. No discount applies.</summary>
    public static long InvestmentLevelUp(InvestmentBase row, long level) =>
        FormularManager.GetRequiredPrice(row.RequiredPriceType, level);

    /// <summary>The character points that giving up a run pays, before any doubling.</summary>
    public static long ReturnReward(int currentStage, float characterPointGain) =>
        (long)(FormularManager.GetReturnCharacterPoint(currentStage) * (1 + characterPointGain));

    /// <summary>What a dungeon step pays. In seven steps a difficulty climbs from the easier one's reward to its own.</summary>
    public static int DungeonReward(DungeonBase row, DungeonBase? easier, int subDifficulty)
    {
        var start = easier?.CurrencyCount ?? 0;
        return start + (row.CurrencyCount - start) / (7 - subDifficulty);
    }

    static long discounted(float price, float discount) => (long)((1 - discount) * price);
}
