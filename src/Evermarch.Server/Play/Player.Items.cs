/*
 * Handles gaining, wearing, levelling and forging items. The account holds one record per item
 * from the start, locked and with no copies unless it is a default, and GainItem unlocks it and
 * adds to RemainingUses. Those copies are what TryLevelUpItem and TryForge use up, along with item
 * points. Drop and TryForge both hand out items through GainItem, so both count for the item
 * quests.
 */
namespace Evermarch.Server;

sealed partial class Player
{
    public ItemInstance? FindItem(string id) => account.Items.Find(item => item.Id == id);

    public ItemBase RowOf(ItemInstance item) => tables.Items[item.ItemId];

    public ItemInstance GainItem(ItemBase row, int copies = 1)
    {
        // First throws if the account has no record for this row, so newItem must have made one
        // before.
        var item = account.Items.First(item => item.ItemId == row.ItemId);
        item.IsUnlocked = true;
        item.RemainingUses += copies;
        Count(EQuestType.ItemGainDaily, EQuestType.ItemGainWeekly, copies);
        return item;
    }

    /// <summary>Draws an item for one of the player's heroes, or a pet. A kind without the rarity gives its nearest.</summary>
    public void Drop(EItemType type, ERarity rarity, Haul haul)
    {
        var owners = account.Heroes.Where(hero => hero.IsUnlocked).Select(hero => hero.CharacterType).ToHashSet();
        // Groups by distance from the wanted rarity and keeps the nearest group. If 3 is wanted
        // and only 2 and 4 exist, both are at distance 1 and are drawn from together.
        var pool = tables.Items.Values
            .Where(row => row.ItemType == (long)type && (type == EItemType.Pet || owners.Contains(row.CharacterType)))
            .GroupBy(row => Math.Abs(row.Rarity - (long)rarity))
            .MinBy(rows => rows.Key)!
            .ToList();
        haul.Add(GainItem(dice.Pick(pool)), 1);
    }

    /// <summary>Puts an owned item on its hero, or takes a pet along, and returns what it replaces.</summary>
    public ItemInstance? Equip(ItemInstance item)
    {
        var replaced = Holdings.EquippedBy(item.CharacterType, (EItemType)item.ItemType);
        // Clearing comes before setting: if the item was already worn, the other order would leave
        // it taken off.
        replaced?.IsEquipped = false;
        item.IsEquipped = true;
        return replaced == item ? null : replaced;
    }

    public bool TryLevelUpItem(ItemInstance item, StatusBase party)
    {
        var row = RowOf(item);
        if (!ItemUpgradeRules.CanLevelUp(item, row, party, User.ItemPoint))
            return false;
        if (!TrySpend(ECurrencyType.ItemPoint, Prices.ItemLevelUp(row, item.Level, party)))
            return false;

        // The copies are worked out while the item still has its old level, so this must stay
        // ahead of the increment.
        item.RemainingUses -= ItemUpgradeRules.CopiesToLevelUp(item, row);
        item.Level++;
        Count(EQuestType.ItemLevelUpDaily, EQuestType.ItemLevelUpWeekly);
        Count(EAchievementType.Favoritism);
        return true;
    }

    /// <summary>The item that was made, or null.</summary>
    public ItemInstance? TryForge(ItemInstance item)
    {
        var row = RowOf(item);
        var isRipe = User.ItemForgeEnabled && ItemUpgradeRules.IsRipeForForge(item, row);
        var gear = tables.GearOf(row.CharacterType, (EItemType)row.ItemType);
        // Takes the first item of higher quality in the order that GearOf gives. The best item has
        // none, and is refused before anything is spent.
        if (!isRipe || gear.FirstOrDefault(other => other.ItemQuality > row.ItemQuality) is not { } better)
            return null;
        if (!TrySpend(ECurrencyType.ItemPoint, Prices.ItemForge(row, Status.PartyTotal())))
            return null;

        item.RemainingUses -= ServerMessage.ItemForgeRequiredCount;
        return GainItem(better);
    }

    /// <summary>
    /// A default item starts unlocked, worn and with one copy.
    /// </summary>
    ItemInstance newItem(ItemBase row) => new()
    {
        Id = recordId("item", row.ItemId),
        ItemId = row.ItemId,
        ItemType = row.ItemType,
        CharacterType = row.CharacterType,
        IsUnlocked = row.IsDefault,
        IsEquipped = row.IsDefault,
        RemainingUses = row.IsDefault ? 1 : 0,
    };
}
