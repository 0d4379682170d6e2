/*
 * Turns the tables and the player's holdings into stat totals. The database passes itself to one
 * StatusCalculator twice, as IStatusTables for the static rows and as IHoldings for what the
 * player owns, and the calculator reads back through the explicit interface members below. The
 * Calculate methods write into entries that are kept here, while the GetStatus methods return a
 * single contribution and store nothing.
 */
namespace Evermarch.Game.Data;

// The totals do not follow changes by themselves: whoever alters gear, skills or investments asks for them again.
public sealed partial class NetLocalDBManager : IStatusTables, IHoldings
{
    /// <summary>What counts for each hero alone, by character type.</summary>
    public Dictionary<long, StatusBaseEntry> IndividualStatusBase { get; } = [];

    /// <summary>What counts for every hero, and the party's gains and discounts.</summary>
    public StatusBaseEntry PartyStatusBase { get; } = new();

    /// <summary>
    /// The calculator sees the active heroes as the party, although individual totals are filled
    /// for all of CharacterDatas.
    /// </summary>
    IReadOnlyList<CharacterData> IHoldings.Party => ActiveCharacters;

    /// <summary>
    /// Created on first use, because a property initializer cannot refer to this.
    /// </summary>
    StatusCalculator calculator => field ??= new StatusCalculator(this, this);

    public void CalculateIndividualStatusBase()
    {
        // Existing entries are refilled rather than replaced, so references to them stay valid. An
        // entry is not removed when its hero leaves CharacterDatas.
        foreach (var hero in CharacterDatas)
            calculator.FillIndividual(IndividualStatusBase.GetOrAdd(hero.CharacterType), hero.CharacterType);
    }

    public void CalculatePartyStatusBase() => calculator.FillParty(PartyStatusBase);

    public void CalculateTotals()
    {
        CalculatePartyStatusBase();
        CalculateIndividualStatusBase();
    }

    public float GetStatusFromPassiveSkill(long characterType, EStatusType statusType, bool isParty) =>
        calculator.FromPassiveSkills(characterType, statusType, isParty);

    public float GetStatusFromInvestment(EInvestmentType statusType) => calculator.FromInvestment(statusType);

    /// <summary>What a hero's active skill adds at its level; 0 while it is not learned.</summary>
    public float GetStatusFromActiveSkill(long characterType, int skillId) =>
        activeCharacterSkillLevels.GetValueOrDefault(characterType)?.GetValueOrDefault(skillId) is { Level: >= 0 } learned
            ? activeSkillValue(skillId, learned.Level)
            : 0;

    /// <summary>
    /// The level comes from the caller, since the opponent's levels are not in the player's own
    /// tables.
    /// </summary>
    public float GetPvPEnemyStatusFromActiveSkill(long characterType, int skillId, int skillLevel) =>
        activeSkillValue(skillId, skillLevel);

    /// <summary>
    /// A skill without a row adds 0, so a stale skill id does not stop a calculation.
    /// </summary>
    float activeSkillValue(int skillId, long level) =>
        GetActiveSkillData(skillId) is { } row ? FormularManager.GetValuePerLevelType(row.ValuePerLevelType, level) : 0;

    CharacterBase? IStatusTables.FindCharacter(long characterType) => GetCharacterBase(characterType);

    ItemBase? IStatusTables.FindItem(long itemId, EItemType itemType) => GetItemBaseByItemId(itemId, itemType);

    ItemStatBase? IStatusTables.FindWearerStats(long itemId) => ItemStatBases.GetValueOrDefault(itemId);

    ItemStatBase? IStatusTables.FindPartyStats(long itemId) => ItemStatBaseParty.GetValueOrDefault(itemId);

    IReadOnlyDictionary<int, LevelStatCap>? IStatusTables.FindLevelCaps(long itemId) => GetLevelStatCap(itemId);

    PassiveSkillData? IStatusTables.FindPassiveSkill(int skillId) => GetPassiveSkillData(skillId);

    InvestmentBase? IStatusTables.FindInvestment(EInvestmentType type) => GetInvestmentBase((long)type);

    /// <summary>
    /// An item type without a table reads as owning nothing, so the calculator can loop without a
    /// null check.
    /// </summary>
    IReadOnlyList<ItemInstance> IHoldings.ItemsOf(EItemType itemType) => instancesOf(itemType) is { } table ? table.Values : [];

    ItemInstance? IHoldings.EquippedBy(long characterType, EItemType itemType) => GetEquippedItem(characterType, itemType);

    /// <summary>
    /// A hero gets an entry only with the first learned passive skill, so a missing one is normal
    /// and gives an empty list.
    /// </summary>
    IReadOnlyList<CharacterSkillLevel> IHoldings.PassiveSkillsOf(long characterType) =>
        passiveCharacterSkillLevels.TryGetValue(characterType, out var levels) ? levels.Values : [];

    /// <summary>
    /// An investment that was never made counts as level 0.
    /// </summary>
    long IHoldings.LevelOf(EInvestmentType investment) => GetInvestment((long)investment)?.Level ?? 0;
}
