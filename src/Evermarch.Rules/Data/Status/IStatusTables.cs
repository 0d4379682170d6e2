namespace Evermarch.Rules.Data;

/// <summary>The table rows that status totals are made from. Each lookup gives null for a row that does not exist.</summary>
public interface IStatusTables
{
    CharacterBase? FindCharacter(long characterType);

    ItemBase? FindItem(long itemId, EItemType itemType);

    ItemStatBase? FindWearerStats(long itemId);

    ItemStatBase? FindPartyStats(long itemId);

    IReadOnlyDictionary<int, LevelStatCap>? FindLevelCaps(long itemId);

    PassiveSkillData? FindPassiveSkill(int skillId);

    InvestmentBase? FindInvestment(EInvestmentType type);
}
