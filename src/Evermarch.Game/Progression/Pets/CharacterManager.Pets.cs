/*
 * Runs the pet list, its rarity tabs and the details of the chosen pet. A tab calls
 * showPetCharList, which fills the slots from listedPets and hands one to
 * handlePetPortraitTrigger, or calls showNoPet when none is listed. The choice is kept in
 * currentPetItem, and the stats and the orders read the pet through it. After an upgrade,
 * redrawPets refills the slots but keeps the choice.
 */
namespace Evermarch.Game.Progression;

// The Pets tab: the list, and the pet that is shown.
public sealed partial class CharacterManager
{
    SceneObject petPanel = null!;
    List<Toggle> petTabButtons = null!;
    List<InventoryItem> petItems = null!;
    UISkeletonModel petUISkeletonManager = null!;
    ItemSummary petItemSummary = null!;
    Toggle statsChangeButton = null!;

    InventoryItem? currentPetItem;

    ItemInstanceEntry? currentPetInstance => currentPetItem?.PetInstance;

    // The first tab lists them all; each of the others has the number of its rarity.
    List<ItemBaseEntry> listedPets
    {
        get
        {
            var tab = petTabButtons.FindIndex(button => button.IsOn);
            // Tab 3, for example, keeps the rows whose Rarity is 3, lowest quality first.
            return [.. ndb.ItemIdPetBase.Values.Where(row => tab == 0 || row.Rarity == tab).OrderBy(row => row.ItemQuality)];
        }
    }

    static string ultimateText(ItemBase pet)
    {
        var type = (ECharacterType)pet.CharacterType;
        FormularManager.GetPetUltimateGauge(
            pet.Rarity, type, ndb.UserData.CurrentStage, out var share, out var seconds, out var gold);
        // All three values are passed even when zero, as empty text, so each keeps its place in
        // the localized sentence. A share of 0.25 is turned into 25 before it is formatted.
        return Localization.Format($"{type}_UltimateDesc",
            share == 0 ? "" : (share * 100).ToString(ConstantVars.Zero),
            seconds == 0 ? "" : seconds.ToString(ConstantVars.ToFirstDigit),
            gold == 0 ? "" : NumberFormatter.ToBigNumber(gold));
    }

    void initPet()
    {
        petPanel = Object.Find("PetsPanel");
        petUISkeletonManager = petPanel.GetInChildren<UISkeletonModel>();
        petItemSummary = petPanel.GetInChildren<ItemSummary>();
        statsChangeButton = petPanel.Find<Toggle>("StatsChangeButton");
        statsChangeButton.Changed += _ => showPetStats();

        petTabButtons = petPanel.Find("TabPanel").GetAllInChildren<Toggle>();
        // Set silently and before the handlers are attached, so nothing is drawn yet. listedPets
        // needs a tab that is on, or FindIndex would give -1.
        petTabButtons[0].SetWithoutNotify(true);
        petTabButtons.ForEach(tab => tab.WhenChosen(showPetCharList));

        petItems = petPanel.GetAllInChildren<InventoryItem>();
        // Each pass of foreach has its own slot variable, so each handler keeps the slot it was
        // made for.
        foreach (var slot in petItems)
            slot.ToggleButton.WhenChosen(() => handlePetPortraitTrigger(slot));

        initPetEquip();
        initPetLevelUp();
    }

    void showPetCharList()
    {
        fillPetSlots();
        // The scroll position is reset here and not in redrawPets, so an upgrade leaves the list
        // where the player had it.
        petPanel.Find<ScrollView>("PetInventory").VerticalPosition = 1;

        var shown = petItems.FindAll(slot => slot.Object.ActiveSelf);
        petPanel.Find("NoPetText").SetActive(shown.Count == 0);
        petUISkeletonManager.SetActive(shown.Count > 0);
        if (shown.Count == 0)
            showNoPet();
        else
            handlePetPortraitTrigger(shown.Find(slot => slot.PetInstance!.IsEquipped) ?? shown[0]);
    }

    void fillPetSlots() => petItems.Fill(listedPets, (slot, row) => slot.SetValue(row.ItemId, row));

    void handlePetPortraitTrigger(InventoryItem item)
    {
        // Stored first, because showPetStats below reads the pet through it.
        currentPetItem = item;
        // Silent, because this method is itself the toggle's handler and would otherwise be called
        // again.
        item.ToggleButton.SetWithoutNotify(true);

        var pet = item.PetInstance!;
        var row = pet.Row;
        Find<Label>("PetNameText").Text = ItemNameHelper.GetEnchantedName(ItemNameHelper.GetPetName(row), pet.Level);
        Find<Label>("PetGradeText").Tinted(row.Hue.Light).Text = ItemNameHelper.GetRarityName(row);
        Find<Label>("PetUltimateText").Text = ultimateText(row);
        petUISkeletonManager.SetSkeletonModel((ECharacterType)row.CharacterType);
        showPetStats();
        // Both buttons are decided afresh from the pet, which also frees one that an order has
        // disabled.
        petEquipButton.Interactable = pet.IsUnlocked && !pet.IsEquipped;
        setPetLevelUp(pet.LevelUpPrice, pet.CanLevelUp);
    }

    void showNoPet()
    {
        // Cleared before showPetStats, which then picks the empty table.
        currentPetItem = null;
        Find<Label>("PetNameText").Text = Find<Label>("PetGradeText").Text = Find<Label>("PetUltimateText").Text = "";
        showPetStats();
        petEquipButton.Interactable = false;
        setPetLevelUp(price: 0, isUsable: false);
    }

    /// <summary>
    /// The order of the cases matters: no pet comes first, then the comparison, which needs an
    /// equipped pet as well as the switch. With the switch on but nothing equipped, the plain party
    /// table is shown.
    /// </summary>
    void showPetStats() =>
        petItemSummary.Show((currentPetInstance, ndb.EquippedPetInstance) switch
        {
            (null, _) => PetStats.Empty,
            ({ } pet, { } equipped) when statsChangeButton.IsOn => PetStats.Against(equipped, pet),
            ({ } pet, _) => PetStats.Party(pet.Row, pet.Level),
        });

    /// <summary>
    /// The choice is a slot, not a pet, so the refill must put the same pet back into it.
    /// listedPets sorts by quality, not level, and OrderBy keeps ties in order.
    /// </summary>
    void redrawPets()
    {
        fillPetSlots();
        if (currentPetItem is not null)
            handlePetPortraitTrigger(currentPetItem);
    }
}
