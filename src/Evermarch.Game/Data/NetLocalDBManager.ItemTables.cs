/*
 * Holds the item rows that do not depend on what the player owns: bases split by item type, stats
 * for the wearer and for the party, level caps and item boxes. SetItemBases fills the three base
 * tables and then derives from two of them the id lists for each hero, which GetCharacterItemBases
 * serves. Most lookups answer null for an unknown id, while GetContainer demands that its row be
 * there.
 */
namespace Evermarch.Game.Data;

public sealed partial class NetLocalDBManager
{
    readonly Dictionary<long, ItemBaseEntry> itemIdWeaponBase = [];
    readonly Dictionary<long, ItemBaseEntry> itemIdArmorBase = [];
    readonly Dictionary<long, List<long>> charWeaponItemBase = [];
    readonly Dictionary<long, List<long>> charArmorItemBase = [];
    readonly Dictionary<long, Dictionary<int, LevelStatCap>> itemStatBaseIdLevelStatCap = [];
    readonly Dictionary<int, Container> containers = [];

    public Dictionary<long, ItemBaseEntry> ItemIdPetBase { get; } = [];

    /// <summary>What each item gives its wearer, by item id.</summary>
    public Dictionary<long, ItemStatBase> ItemStatBases { get; } = [];

    /// <summary>What each item gives the whole party, by item id.</summary>
    public Dictionary<long, ItemStatBase> ItemStatBaseParty { get; } = [];

    // The odds of the item boxes, worded by the server.
    public string BonusItemBoxLegendaryOdds { get; set; } = "";
    public string BonusItemBoxEpicOdds { get; set; } = "";
    public string TotalLegendaryOdds { get; set; } = "";
    public string TotalEpicOdds { get; set; } = "";

    public void SetItemBases(IEnumerable<ItemBase> rows)
    {
        // The lookup is built at once, so each row is copied a single time. It gives an empty
        // sequence for a type without rows, and rows of any other type are left out of the tables.
        var copies = rows.Select(row => new ItemBaseEntry(row)).ToLookup(row => (EItemType)row.ItemType);
        itemIdWeaponBase.Refill(copies[EItemType.Weapon], row => row.ItemId);
        itemIdArmorBase.Refill(copies[EItemType.Armor], row => row.ItemId);
        ItemIdPetBase.Refill(copies[EItemType.Pet], row => row.ItemId);
        // The lists are built from the tables just filled, so this has to come last. Armour is
        // sorted by quality: ids 7 and 5 with qualities 3 and 1 are listed as 5, 7. Equal
        // qualities keep the table's order.
        listByHero(charWeaponItemBase, itemIdWeaponBase.Values);
        listByHero(charArmorItemBase, itemIdArmorBase.Values.OrderBy(row => row.ItemQuality));
    }

    public void SetItemStatBases(IEnumerable<ItemStatBase> rows)
    {
        foreach (var row in rows)
        {
            // A later row for the same item replaces the earlier one.
            ItemStatBases[row.ItemId] = row;
            SetItemStatBaseLevelStatCap(row);
        }
    }

    public void SetItemStatBaseLevelStatCap(ItemStatBase row)
    {
        // An item without caps gets no entry, which is how GetLevelStatCap comes to answer null
        // for it.
        if (row.LevelStatCaps is { Count: > 0 } caps)
            itemStatBaseIdLevelStatCap.GetOrAdd(row.ItemId).Store(caps, cap => (int)cap.StatusType);
    }

    public void SetItemStatBaseParty(IEnumerable<ItemStatBase> rows) => ItemStatBaseParty.Store(rows, row => row.ItemId);

    public void SetContainer(IEnumerable<Container> rows) => containers.Refill(rows, row => row.ContainerId);

    /// <summary>
    /// The type picks the table, so the right id with the wrong type finds nothing.
    /// </summary>
    public ItemBaseEntry? GetItemBaseByItemId(long itemId, EItemType itemType) => itemType switch
    {
        EItemType.Weapon => itemIdWeaponBase.GetValueOrDefault(itemId),
        EItemType.Armor => itemIdArmorBase.GetValueOrDefault(itemId),
        EItemType.Pet => ItemIdPetBase.GetValueOrDefault(itemId),
        _ => null,
    };

    /// <summary>The ids of a hero's weapons in the table's order, or of its armours from the plainest up.</summary>
    public List<long>? GetCharacterItemBases(long characterType, EItemType itemType) => itemType switch
    {
        EItemType.Weapon => charWeaponItemBase.GetValueOrDefault(characterType),
        EItemType.Armor => charArmorItemBase.GetValueOrDefault(characterType),
        _ => null,
    };

    /// <summary>The levels at which an item's stats open, by <see cref="EStatusType"/>; null when all are open at once.</summary>
    public Dictionary<int, LevelStatCap>? GetLevelStatCap(long itemId) => itemStatBaseIdLevelStatCap.GetValueOrDefault(itemId);

    /// <summary>
    /// The number of the enum value serves as the container id, so the two must stay in step.
    /// </summary>
    public Container GetContainer(EGachaType value) => containers.Require((int)value, nameof(containers));

    static void listByHero(Dictionary<long, List<long>> lists, IEnumerable<ItemBaseEntry> rows)
    {
        // This drops the lists themselves and does not empty them, so a list handed out earlier
        // keeps its old ids and must be fetched again.
        lists.Clear();
        foreach (var row in rows)
            lists.GetOrAdd(row.CharacterType).Add(row.ItemId);
    }
}
