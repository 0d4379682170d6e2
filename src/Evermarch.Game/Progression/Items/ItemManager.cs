/*
 * Runs the item screen, from the choice of a hero down to the choice of an item. A portrait leads
 * to handleTrigger, then triggerTab, which fills the slots and selects one; select passes its item
 * on to the details. The hero, the slot and the item are shared by the other parts of the class,
 * so they must be set in that order. After a server reply, redraw repeats the filling and the
 * selection in place.
 */
namespace Evermarch.Game.Progression;

/// <summary>The screen of each hero's weapons and armours, where they are tried on, equipped and levelled up.</summary>
public sealed partial class ItemManager : Panel<ItemManager>
{
    PartyPortraits charPortraits = null!;
    Toggle weaponTabButton = null!;
    ScrollView userInventory = null!;
    List<InventoryItem> userInventoryItems = null!;
    UISkeletonModel uiSkeletonManager = null!;

    CharacterDataEntry currentCharacterData = null!;
    InventoryItem currentItem = null!;

    static NetLocalDBManager ndb => NetLocalDBManager.Instance;

    EItemType selectedItemType => weaponTabButton.IsOn ? EItemType.Weapon : EItemType.Armor;

    /// <summary>
    /// Inactive slots are left out, so an item remaining in a hidden slot is neither found nor
    /// marked.
    /// </summary>
    IEnumerable<InventoryItem> shownSlots => userInventoryItems.Where(slot => slot.Object.ActiveSelf);

    public void CustomUpdate()
    {
        if (IsVisible)
            uiSkeletonManager.CustomUpdate();
    }

    /// <summary>
    /// Hides at once whatever the caller passes, so OnCloseButton's false has no effect on the base
    /// call. The figure is switched off first.
    /// </summary>
    public override void HidePopup(bool instant)
    {
        HideAllSkeletonModel();
        base.HidePopup(instant: true);
    }

    public void HideAllSkeletonModel() => uiSkeletonManager.SetActive(false);

    /// <summary>For the return from the store: brings the figure back, and shows whatever the boxes held.</summary>
    public void ShowSkeletonModel()
    {
        uiSkeletonManager.SetActive(true);
        redraw();
        notifyPortraits();
        notifyTab();
    }

    protected override void OnBind()
    {
        uiSkeletonManager = Find<UISkeletonModel>("Preview");
        charPortraits = Find<PartyPortraits>("CharacterContent");
        charPortraits.Selected += handleTrigger;

        weaponTabButton = Find<Toggle>("WeaponTabButton");
        // Set silently: triggerTab needs currentCharacterData, which is null until a portrait has
        // been selected.
        weaponTabButton.SetWithoutNotify(true);
        weaponTabButton.WhenChosen(() => triggerTab(EItemType.Weapon));
        Find<Toggle>("ArmorTabButton").WhenChosen(() => triggerTab(EItemType.Armor));

        userInventory = Find<ScrollView>("UserInventory");
        userInventoryItems = userInventory.Object.GetAllInChildren<InventoryItem>();
        foreach (var slot in userInventoryItems)
            slot.ToggleButton.WhenChosen(() => select(slot));

        bindDetails();
        initItemForge();
    }

    protected override void OnOpen()
    {
        userInventoryItems.ForEach(slot => slot.StopFlashing());
        uiSkeletonManager.SetActive(true);
        // The portraits are filled first, because notifyPortraits marks those that are shown.
        charPortraits.Fill();
        notifyPortraits();
    }

    /// <summary>
    /// The close button also clears the notification marks and the tab bar's dot. A plain call of
    /// HidePopup leaves both as they are.
    /// </summary>
    protected override void OnCloseButton()
    {
        ndb.RemoveAllCheckNotification();
        ToggleNotificationIcon(false);
        HidePopup(false);
    }

    /// <summary>
    /// Both preview items are reset to what this hero wears before the tab is drawn. Otherwise the
    /// figure would keep the previous hero's piece of the kind that the open tab doesn't show.
    /// </summary>
    void handleTrigger(CharacterItem portrait)
    {
        currentCharacterData = portrait.CharacterData;
        selectedArmor = currentCharacterData.Worn(EItemType.Armor);
        selectedWeapon = currentCharacterData.Worn(EItemType.Weapon);
        Find<Label>("CharacterNameText").Text = currentCharacterData.Name;
        Find<Label>("CharacterNickNameText").Text = currentCharacterData.NickName;
        triggerTab(selectedItemType);
    }

    void triggerTab(EItemType itemType)
    {
        fillSlots();
        // Starts on the worn item, or on the first slot if the worn one isn't among those shown.
        select(slotOf(currentCharacterData.Worn(itemType).ItemId) ?? userInventoryItems[0]);
        userInventory.VerticalPosition = 1;
        notifyTab();
    }

    /// <summary>
    /// A hero without an entry in the database gives an empty list instead of null.
    /// </summary>
    void fillSlots() =>
        userInventoryItems.Fill(
            ndb.GetCharacterItemBases(currentCharacterData.CharacterType, selectedItemType) ?? [],
            (slot, itemId) => slot.SetValue(itemId, selectedItemType));

    /// <summary>
    /// The slot must have its ItemInstance already, so fillSlots has to come first.
    /// </summary>
    void select(InventoryItem slot)
    {
        currentItem = slot;
        // Notifying here would call select again through the slot's own handler.
        slot.ToggleButton.SetWithoutNotify(true);
        ShowSelectedItemInfo(slot.ItemInstance!);
    }

    // By the time of a reply the player may be looking at something else; the database holds what is true for either.
    void redraw()
    {
        fillSlots();
        // The slot is kept, not its item: the refill has put the current instance into it, and
        // selecting it again renews selectedItem, the stats and the buttons.
        select(currentItem);
    }

    /// <summary>
    /// Null when no active slot holds the item, for instance when it belongs to the other tab.
    /// </summary>
    InventoryItem? slotOf(long itemId) => shownSlots.FirstOrDefault(slot => slot.ItemInstance!.ItemId == itemId);
}
