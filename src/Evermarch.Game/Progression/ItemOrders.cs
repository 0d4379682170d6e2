namespace Evermarch.Game.Progression;

/// <summary>
/// Equipping and levelling, for gear and pets alike. The link keeps one callback for each of the two messages, so a reply
/// goes to its screen by the item that it carries, whoever asked last.
/// </summary>
static class ItemOrders
{
    public static void Equip(ItemInstance item, string heroId = "")
    {
        var wornId = NetLocalDBManager.Instance.GetEquippedItem(item.CharacterType, item.Kind)?.Id ?? "";
        var request = new ItemEquipRequest { CharacterId = heroId, ItemInstanceId = item.Id, PrevItemInstanceId = wornId };
        NetClientManager.Instance.RequestItemEquip(request, onEquipped);
    }

    /// <summary>Pays at once. Without the points for it nothing is sent.</summary>
    public static void LevelUp(ItemInstance item)
    {
        var (purse, price) = (CurrencyManager.Instance, item.LevelUpPrice);
        if (!purse.HasEnoughCurrency(ECurrencyType.ItemPoint, price, showAlert: false))
            return;

        purse.PseudoSubtract(ECurrencyType.ItemPoint, price);
        NetClientManager.Instance.RequestItemLevelUp(new ItemLevelUpRequest { ItemInstanceId = item.Id }, onLevelledUp);
    }

    static void onEquipped(ItemEquipResult result)
    {
        if (result.Current.ItemId == (long)EItemId.None)
            return;

        NetLocalDBManager.Instance.CalculateTotals();
        if (result.Current.Kind == EItemType.Pet)
            CharacterManager.Instance.OnPetEquipped();
        else
            ItemManager.Instance.OnEquipped(result.Current);
    }

    static void onLevelledUp(ItemLevelUpResult result)
    {
        if (result.ItemInstance.Kind == EItemType.Pet)
            CharacterManager.Instance.OnPetLevelledUp();
        else
            ItemManager.Instance.OnLevelledUp(result.ItemInstance);
    }
}
