/*
 * Turns each row list into a dictionary when constructed, so the lookups never scan a list. A key
 * that occurs twice in a list makes the constructor throw. Rows added to a source list later are
 * not seen, but the row objects themselves are shared with the caller.
 */
namespace Evermarch.Rules.Data;

/// <summary>The rows behind the status totals, indexed once. It never changes, so threads may share it.</summary>
public sealed class StatusTables(
    IEnumerable<CharacterBase> characters,
    IEnumerable<ItemBase> items,
    IReadOnlyCollection<ItemStatBase> wearerStats,
    IEnumerable<ItemStatBase> partyStats,
    IEnumerable<PassiveSkillData> passiveSkills,
    IEnumerable<InvestmentBase> investments) : IStatusTables
{
    readonly Dictionary<long, CharacterBase> characterRows = characters.ToDictionary(row => row.CharacterType);
    /// <summary>
    /// The key includes the item type, so the same id may occur under two types. The stat rows
    /// below are keyed by id alone and must be unique across types.
    /// </summary>
    readonly Dictionary<(long, EItemType), ItemBase> itemRows = items.ToDictionary(row => (row.ItemId, (EItemType)row.ItemType));
    readonly Dictionary<long, ItemStatBase> wearerRows = wearerStats.ToDictionary(row => row.ItemId);
    readonly Dictionary<long, ItemStatBase> partyRows = partyStats.ToDictionary(row => row.ItemId);
    readonly Dictionary<int, PassiveSkillData> passiveRows = passiveSkills.ToDictionary(row => row.SkillId);
    readonly Dictionary<int, InvestmentBase> investmentRows = investments.ToDictionary(row => row.InvestmentId);

    /// <summary>
    /// This is a second pass over the wearer rows. Items with a null or empty cap list are left
    /// out, so FindLevelCaps gives null for them, and two caps for one stat of an item throw.
    /// </summary>
    readonly Dictionary<long, Dictionary<int, LevelStatCap>> levelCaps = wearerStats
        .Where(row => row.LevelStatCaps is { Count: > 0 })
        .ToDictionary(row => row.ItemId, row => row.LevelStatCaps!.ToDictionary(cap => (int)cap.StatusType));

    public CharacterBase? FindCharacter(long characterType) => characterRows.GetValueOrDefault(characterType);

    public ItemBase? FindItem(long itemId, EItemType itemType) => itemRows.GetValueOrDefault((itemId, itemType));

    public ItemStatBase? FindWearerStats(long itemId) => wearerRows.GetValueOrDefault(itemId);

    public ItemStatBase? FindPartyStats(long itemId) => partyRows.GetValueOrDefault(itemId);

    public IReadOnlyDictionary<int, LevelStatCap>? FindLevelCaps(long itemId) => levelCaps.GetValueOrDefault(itemId);

    public PassiveSkillData? FindPassiveSkill(int skillId) => passiveRows.GetValueOrDefault(skillId);

    public InvestmentBase? FindInvestment(EInvestmentType type) => investmentRows.GetValueOrDefault((int)type);
}
