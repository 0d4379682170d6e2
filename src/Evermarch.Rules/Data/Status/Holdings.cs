/*
 * Answers the status calculator's lookups by filtering the given sequences anew on each call.
 * Nothing is cached, so a change in a source list shows in the next answer.
 */
namespace Evermarch.Rules.Data;

/// <summary>A player's holdings, read straight from plain lists of records.</summary>
public sealed class Holdings(
    IEnumerable<CharacterData> heroes,
    IEnumerable<ItemInstance> items,
    IEnumerable<CharacterSkillLevel> skillLevels,
    IEnumerable<Investment> investments) : IHoldings
{
    /// <summary>
    /// Sorting keeps the party's skills adding up in one order, whatever order the records arrive
    /// in.
    /// </summary>
    public IReadOnlyList<CharacterData> Party => [.. heroes.Where(hero => hero.IsInParty()).OrderBy(hero => hero.CharacterType)];

    public IReadOnlyList<ItemInstance> ItemsOf(EItemType itemType) => [.. items.Where(item => item.ItemType == (long)itemType)];

    /// <summary>
    /// When several items qualify, the first in list order wins.
    /// </summary>
    public ItemInstance? EquippedBy(long characterType, EItemType itemType) => items.FirstOrDefault(item =>
        item.IsEquipped && item.ItemType == (long)itemType && (itemType == EItemType.Pet || item.CharacterType == characterType));

    public IReadOnlyList<CharacterSkillLevel> PassiveSkillsOf(long characterType) =>
        [.. skillLevels.Where(skill => skill.IsPassive && skill.CharacterType == characterType)];

    /// <summary>
    /// A missing record counts as level 0, which gives no bonus.
    /// </summary>
    public long LevelOf(EInvestmentType investment) =>
        investments.FirstOrDefault(held => held.InvestmentId == (long)investment)?.Level ?? 0;
}
