/*
 * Draws the details of the selected item and keeps the state that the equip, level-up and forge
 * actions read. ShowSelectedItemInfo is the way in: it stores the item, then refreshes texts,
 * stats, buttons, price and preview. It needs currentCharacterData and both preview items, which
 * handleTrigger sets when a portrait is chosen.
 */
namespace Evermarch.Game.Progression;

// The selected item: its name, its stats and what can be done with it.
public sealed partial class ItemManager
{
    Toggle statsChangeButton = null!;
    ItemSummary indivItemSummary = null!, partyItemSummary = null!;
    Button equipButton = null!, itemLevelUpButton = null!;

    /// <summary>
    /// The item that the buttons act on. A redraw replaces it with the instance that the slot then
    /// holds.
    /// </summary>
    ItemInstanceEntry selectedItem = null!;

    // What the preview wears: the last of each kind that was looked at, owned or not.
    ItemInstanceEntry selectedWeapon = null!, selectedArmor = null!;

    static ItemLevelUpCompareManager ilcm => ItemLevelUpCompareManager.Instance;

    public void ShowSelectedItemInfo(ItemInstanceEntry value)
    {
        selectedItem = value;
        // Only the piece of this kind is replaced, so a weapon can be tried on together with an
        // armour looked at before. Any kind but Armor counts as a weapon here.
        if (value.Kind == EItemType.Armor)
            selectedArmor = value;
        else
            selectedWeapon = value;

        var row = value.Row;
        ItemBadge.ShowIcon(Find<Image>("ItemIcon"), row);
        Find<Label>("ItemNickNameText").Tinted(row.Hue.Light).Text = ItemNameHelper.GetQualityLine(row);
        Find<Label>("ItemNameText").Text = ItemNameHelper.GetEnchantedName(ItemNameHelper.GetItemName(row), value.Level);
        showStats();
        // Both the hero and the item must be unlocked, and an item already worn can't be equipped
        // again.
        equipButton.Interactable = currentCharacterData.IsUnlocked && value.IsUnlocked && !value.IsEquipped;
        setLevelUpInfo(value);
        uiSkeletonManager.SetSkeletonModel(currentCharacterData.Type, selectedArmor.ItemId, selectedWeapon.ItemId);
    }

    void bindDetails()
    {
        indivItemSummary = Find<ItemSummary>("IndivItemSummary");
        partyItemSummary = Find<ItemSummary>("PartyItemSummary");
        statsChangeButton = Find<Toggle>("StatsChangeButton");
        statsChangeButton.Changed += _ => showStats();
        equipButton = Bind("EquipButton", requestItemEquip);
        itemLevelUpButton = Bind("ItemLevelUpButton", () =>
        {
            // The comparison is filled before the popup opens, so it shows the item selected at
            // the time of the click.
            ilcm.Compare(selectedItem);
            ilcm.ShowPopup(true);
        });
    }

    /// <summary>
    /// Runs on each selection and on each change of the switch. The switch affects the wearer's
    /// table alone: on, it sets the item against the worn one of its kind; off, it shows the item's
    /// own stats.
    /// </summary>
    void showStats()
    {
        indivItemSummary.Show(statsChangeButton.IsOn
            ? GearStats.Against(currentCharacterData.Worn(selectedItem.Kind), selectedItem)
            : GearStats.Worn(selectedItem.Row, selectedItem.Level));
        partyItemSummary.Show(GearStats.Party(selectedItem.Row, selectedItem.Level));
    }

    void setLevelUpInfo(ItemInstanceEntry value)
    {
        itemLevelUpButton.Interactable = value.CanLevelUp;
        Find<CurrencyRequiredBar>("CurrencyRequiredBar").SetRequired(value.LevelUpPrice);
        // The comparison popup gets the same price and the same verdict as the button here, so the
        // two agree.
        ilcm.Offer(value.LevelUpPrice, itemLevelUpButton.Interactable);
    }
}
