namespace Evermarch.Rules.Data;

/// <summary>What one player owns, as far as it counts towards the status totals.</summary>
public interface IHoldings
{
    /// <summary>The heroes in the party, in the order of their character types.</summary>
    IReadOnlyList<CharacterData> Party { get; }

    IReadOnlyList<ItemInstance> ItemsOf(EItemType itemType);

    /// <summary>A hero's weapon or armour; for <see cref="EItemType.Pet"/> the party's pet, whoever asks.</summary>
    ItemInstance? EquippedBy(long characterType, EItemType itemType);

    IReadOnlyList<CharacterSkillLevel> PassiveSkillsOf(long characterType);

    long LevelOf(EInvestmentType investment);
}
