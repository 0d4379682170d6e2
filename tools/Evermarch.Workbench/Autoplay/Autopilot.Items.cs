/*
 * Runs two errands, one over the weapon and armour of each active hero and one over the pets,
 * through the same loop in improve. The rivals it gets are a lazy query, so each pass looks the
 * items up again and sees what the clicks before it changed. The select method it is handed has to
 * bring the item up on the screen before the equip or level button is pressed.
 */
namespace Evermarch.Workbench;

// Weapons, armours and pets: the best of each is used, and crystals go to those first.
sealed partial class Autopilot
{
    // Spare items help the party a little, so they get the crystals that the ones in use cannot be waiting for.
    const double CrystalsInHandPerSpareCrystal = 3;

    static readonly EStatusType[] MainStats = [EStatusType.PhysicalDamage, EStatusType.MagicalDamage, EStatusType.HitPoint];

    static IEnumerable<ItemInstanceEntry> ownedPets => owned(ndb.ItemIdPetBase.Keys, EItemType.Pet);

    static IEnumerable<ItemInstanceEntry> owned(IEnumerable<long> itemIds, EItemType kind) =>
        itemIds.Select(id => ndb.GetItemInstanceByItemId(id, kind)!).Where(item => item.IsUnlocked);

    /// <summary>
    /// Level counts for gear, through its strongest main stat, but not for a pet, which is ranked
    /// by quality alone.
    /// </summary>
    static float worthOf(ItemInstance item) => item.Kind == EItemType.Pet
        ? item.Row.ItemQuality
        : MainStats.Max(stat => FormularManager.GetAmplifier(
            stat, ndb.ItemStatBases[item.ItemId], item.Row.ItemQuality, item.Level, isParty: false));

    /// <summary>
    /// A spare whose level costs 100 gets it only while 300 crystals are in hand; an item in use
    /// needs no such reserve.
    /// </summary>
    static bool deservesALevel(ItemInstance item) =>
        item.CanLevelUp
        && (item.IsEquipped || canAfford(ECurrencyType.ItemPoint, item.LevelUpPrice * CrystalsInHandPerSpareCrystal));

    void improveGear()
    {
        foreach (var hero in ndb.ActiveCharacters.ToList())
        {
            foreach (var kind in new[] { EItemType.Weapon, EItemType.Armor })
            {
                improve(owned(ndb.GetCharacterItemBases(hero.CharacterType, kind)!, kind), selectGear,
                    "ItemPanel/EquipButton", "ItemPanel/ItemLevelUpButton", "ItemLevelUpComparePanel");
            }
        }
    }

    void improvePets() => improve(ownedPets, selectPet, "PetEquipButton", "PetEnchantButton", "PetLevelUpComparePanel");

    void improve(
        IEnumerable<ItemInstanceEntry> rivals, Action<ItemInstance> select, string equipButton, string levelButton, string popup)
    {
        // With nothing unlocked MaxBy gives null, and neither this step nor the loop below does
        // anything.
        if (rivals.MaxBy(worthOf) is { IsEquipped: false } best)
        {
            select(best);
            upgrade(equipButton);
        }

        while (rivals.Where(deservesALevel).MaxBy(worthOf) is { } item)
        {
            select(item);
            click(levelButton);
            upgrade($"{popup}/ItemLevelUpButton");
            click($"{popup}/MenuCloseButton");
        }
    }

    void selectGear(ItemInstance item)
    {
        open("ItemButton", "ItemPanel");
        chooseHero("ItemPanel", item.CharacterType);
        choose($"ItemPanel/{item.Kind}TabButton");
        // The row is looked up last, among those that the chosen hero and tab leave active; rowOf
        // throws if the item is not there.
        choose(rowOf<InventoryItem>("UserInventory", slot => slot.ItemInstance!.ItemId == item.ItemId));
    }

    void selectPet(ItemInstance pet)
    {
        open("CharacterButton", "CharacterPanel");
        choose("PetsTabButton");
        choose(rowOf<InventoryItem>("PetInventory", slot => slot.PetInstance!.ItemId == pet.ItemId));
    }
}
