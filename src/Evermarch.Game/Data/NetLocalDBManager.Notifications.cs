namespace Evermarch.Game.Data;

public sealed partial class NetLocalDBManager
{
    /// <summary>
    /// The ids of the weapons and armours that deserve a dot, by character type and item type. No level of it is ever left
    /// empty, so a hero is in it exactly when that hero has something to show.
    /// </summary>
    public Dictionary<long, Dictionary<long, List<long>>> CheckNotificationAdvanced { get; } = [];

    /// <summary>Marks every weapon and armour that can be levelled up now.</summary>
    public void ReCheckAfterItemPointGain()
    {
        var upgradable = itemIdWeaponItemInstances.Values.Concat(itemIdArmorItemInstances.Values).Where(canLevelUp).ToList();
        upgradable.ForEach(addToAdvanced);
        if (upgradable.Count > 0)
            ItemManager.Instance.ToggleNotificationIcon(true);
    }

    /// <summary>Unmarks every item that cannot be levelled up now.</summary>
    public void ReCalculateAfterLevelUp()
    {
        // A dictionary may lose entries while it is walked.
        foreach (var (characterType, itemTypes) in CheckNotificationAdvanced)
        {
            foreach (var (itemType, ids) in itemTypes)
            {
                ids.RemoveAll(id => GetItemInstanceByItemId(id, (EItemType)itemType) is not { } item || !canLevelUp(item));
                if (ids.Count == 0)
                    itemTypes.Remove(itemType);
            }
            if (itemTypes.Count == 0)
                CheckNotificationAdvanced.Remove(characterType);
        }
    }

    public void RemoveAllCheckNotification() => CheckNotificationAdvanced.Clear();

    bool checkNotification(ItemInstance? held, ItemInstance received, bool notify)
    {
        var isNewOrUpgradable = held is null ? notify || canLevelUp(received) : notify && checkUpgradable(held, received);
        if (isNewOrUpgradable)
            addToAdvanced(received);
        return isNewOrUpgradable;
    }

    bool checkUpgradable(ItemInstance held, ItemInstance received)
    {
        var isNewlyUnlocked = !held.IsUnlocked && received.IsUnlocked && rowOf(received) is not null;
        return isNewlyUnlocked || (!canLevelUp(held) && canLevelUp(received));
    }

    // Pets get no dots of their own, so the copies are counted as for gear throughout.
    bool canLevelUp(ItemInstance item) =>
        rowOf(item) is { } row
        && ItemUpgradeRules.CanLevelUp(
            item, row, PartyStatusBase,
            CurrencyManager.Instance.GetCurrency(ECurrencyType.ItemPoint),
            FormularManager.GetItemRequiredCountToLevelUp(row.Rarity, item.Level, isPet: false));

    void addToAdvanced(ItemInstance item)
    {
        if (item.ItemType == (long)EItemType.Pet)
            return;

        var ids = CheckNotificationAdvanced.GetOrAdd(item.CharacterType).GetOrAdd(item.ItemType);
        if (!ids.Contains(item.ItemId))
            ids.Add(item.ItemId);
    }

    ItemBaseEntry? rowOf(ItemInstance item) => GetItemBaseByItemId(item.ItemId, (EItemType)item.ItemType);
}
