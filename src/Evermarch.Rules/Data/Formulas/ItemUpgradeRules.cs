using Evermarch.Rules.Wire;

namespace Evermarch.Rules.Data;

/// <summary>When a weapon, an armour or a pet can be levelled up or forged.</summary>
public static class ItemUpgradeRules
{
    /// <summary>The copies that the item's next level uses up.</summary>
    public static int CopiesToLevelUp(ItemInstance item, ItemBase row) =>
        FormularManager.GetItemRequiredCountToLevelUp(row.Rarity, item.Level, isPet: row.ItemType == (long)EItemType.Pet);

    /// <summary>True when the item is owned and below the top level, and the player has both the points and the copies.</summary>
    public static bool CanLevelUp(ItemInstance item, ItemBase row, StatusBase party, double itemPoints) =>
        CanLevelUp(item, row, party, itemPoints, CopiesToLevelUp(item, row));

    public static bool CanLevelUp(ItemInstance item, ItemBase row, StatusBase party, double itemPoints, int copiesNeeded) =>
        item.IsUnlocked
        && item.Level < FormularManager.ItemMaxLevel
        && itemPoints >= Prices.ItemLevelUp(row, item.Level, party)
        && item.RemainingUses >= copiesNeeded;

    /// <summary>True when the item is owned, all but fully grown and held twice, and a better one can be made of it.</summary>
    public static bool IsRipeForForge(ItemInstance item, ItemBase row) =>
        item.IsUnlocked
        && item.Level >= FormularManager.ItemMaxLevel - 1
        && item.RemainingUses >= ServerMessage.ItemForgeRequiredCount
        && row.ItemQuality < ServerMessage.ItemForgeMaxQuality;
}
