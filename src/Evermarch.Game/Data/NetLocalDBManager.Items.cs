using ItemTable = System.Collections.Generic.OrderedDictionary<long, Evermarch.Game.Data.ItemInstanceEntry>;

namespace Evermarch.Game.Data;

public sealed partial class NetLocalDBManager
{
    readonly ItemTable itemIdWeaponItemInstances = [];
    readonly ItemTable itemIdArmorItemInstances = [];
    readonly ItemTable itemIdPetItemInstances = [];

    // Copies of their own, one a hero: whoever holds one sees each new weapon or armour that the hero puts on.
    readonly Dictionary<long, ItemInstanceEntry> charEquippedWeapon = [];
    readonly Dictionary<long, ItemInstanceEntry> charEquippedArmor = [];

    public ItemInstanceEntry? EquippedPetInstance { get; private set; }

    /// <summary>Merges each item, and lights the item button's dot when one of them is worth a look.</summary>
    public void Merge(IEnumerable<ItemInstance> value, bool checkNotification)
    {
        var isWorthALook = false;
        foreach (var item in value)
            isWorthALook |= Merge(item, checkNotification);

        if (isWorthALook && CheckNotificationAdvanced.Count > 0)
            ItemManager.Instance.ToggleNotificationIcon(true);
    }

    /// <returns>Whether the item is new or has just become upgradable.</returns>
    public bool Merge(ItemInstance value, bool checkNotification)
    {
        if (value.ItemId == (long)EItemId.None || instancesOf((EItemType)value.ItemType) is not { } table)
            return false;

        if (value.IsEquipped)
            equippedEntryFor(value).SetValue(value);

        // The tracker compares the item with what it was, so it goes first.
        var isNewOrUpgradable = this.checkNotification(table.GetValueOrDefault(value.ItemId), value, checkNotification);
        table.GetOrAdd(value.ItemId).SetValue(value);
        return isNewOrUpgradable;
    }

    public ItemInstanceEntry? GetItemInstanceByItemId(long itemId, EItemType itemType) =>
        instancesOf(itemType)?.GetValueOrDefault(itemId);

    /// <summary>A hero's weapon or armour; for <see cref="EItemType.Pet"/> the party's pet, whichever hero is named.</summary>
    public ItemInstanceEntry? GetEquippedItem(long characterType, EItemType itemType) => itemType switch
    {
        EItemType.Weapon => charEquippedWeapon.GetValueOrDefault(characterType),
        EItemType.Armor => charEquippedArmor.GetValueOrDefault(characterType),
        EItemType.Pet => EquippedPetInstance,
        _ => null,
    };

    ItemTable? instancesOf(EItemType itemType) => itemType switch
    {
        EItemType.Weapon => itemIdWeaponItemInstances,
        EItemType.Armor => itemIdArmorItemInstances,
        EItemType.Pet => itemIdPetItemInstances,
        _ => null,
    };

    ItemInstanceEntry equippedEntryFor(ItemInstance item) => (EItemType)item.ItemType switch
    {
        EItemType.Weapon => charEquippedWeapon.GetOrAdd(item.CharacterType),
        EItemType.Armor => charEquippedArmor.GetOrAdd(item.CharacterType),
        _ => EquippedPetInstance ??= new ItemInstanceEntry(),
    };

    // The weapon and armour rows go too; the next login sends them again.
    void forgetItems()
    {
        itemIdWeaponBase.Clear();
        itemIdArmorBase.Clear();
        charWeaponItemBase.Clear();
        charArmorItemBase.Clear();
        itemIdWeaponItemInstances.Clear();
        itemIdArmorItemInstances.Clear();
        itemIdPetItemInstances.Clear();
        charEquippedWeapon.Clear();
        charEquippedArmor.Clear();
        EquippedPetInstance = null;
    }
}
