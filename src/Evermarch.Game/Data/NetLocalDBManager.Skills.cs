/*
 * Holds the skill tables and the levels that the player's heroes have reached. Table setters
 * replace everything, while Merge changes only the hero and skill named in each record. Active and
 * passive skills live in separate tables of the same shape, hero first and then skill, and Merge
 * chooses between them by IsPassive. Static rows that are absent read as null, but an absent level
 * throws.
 */
namespace Evermarch.Game.Data;

public sealed partial class NetLocalDBManager
{
    readonly Dictionary<int, SkillData> activeSkillDatas = [];
    readonly Dictionary<int, PassiveSkillData> passiveSkillDatas = [];
    readonly Dictionary<long, CharUpgradableSkillLevel> activeCharacterSkillLevels = [];
    readonly Dictionary<long, CharUpgradableSkillLevel> passiveCharacterSkillLevels = [];

    // What each skill launches and inflicts, by skill id.
    public Dictionary<int, List<Projectile>> Projectiles { get; } = [];
    public Dictionary<int, List<CrowdControl>> CrowdControls { get; } = [];
    public Dictionary<int, List<DeBuff>> DeBuffs { get; } = [];

    public void SetActiveSkillDatas(IEnumerable<SkillData> rows) => activeSkillDatas.Refill(rows, row => row.SkillId);

    public void SetPassiveSkillDatas(IEnumerable<PassiveSkillData> rows) => passiveSkillDatas.Refill(rows, row => row.SkillId);

    /// <summary>
    /// A skill can have several rows here, so they are grouped rather than overwritten. A skill
    /// without rows has no key at all, and readers must allow for that.
    /// </summary>
    public void SetProjectiles(IEnumerable<Projectile> rows) => Projectiles.Regroup(rows, row => row.SkillId);

    public void SetCrowdControls(IEnumerable<CrowdControl> rows) => CrowdControls.Regroup(rows, row => row.SkillId);

    public void SetDeBuffs(IEnumerable<DeBuff> rows) => DeBuffs.Regroup(rows, row => row.SkillId);

    public SkillData? GetActiveSkillData(int skillId) => activeSkillDatas.GetValueOrDefault(skillId);

    public PassiveSkillData? GetPassiveSkillData(int skillId) => passiveSkillDatas.GetValueOrDefault(skillId);

    public void Merge(IEnumerable<CharacterSkillLevel> levels)
    {
        foreach (var level in levels)
            Merge(level);
    }

    public void Merge(CharacterSkillLevel value)
    {
        var table = value.IsPassive ? passiveCharacterSkillLevels : activeCharacterSkillLevels;
        // The hero's inner table is made on the first record. A later record for the same skill
        // takes the old one's place in the order.
        table.GetOrAdd(value.CharacterType)[value.SkillId] = value;
    }

    public CharacterSkillLevel GetActiveCharacterSkillLevel(long characterType, int skillId) =>
        requireLevel(activeCharacterSkillLevels, nameof(activeCharacterSkillLevels), characterType, skillId);

    public CharacterSkillLevel GetPassiveCharacterSkillLevel(long characterType, int skillId) =>
        requireLevel(passiveCharacterSkillLevels, nameof(passiveCharacterSkillLevels), characterType, skillId);

    /// <summary>
    /// Throws if either the hero or the skill is absent. Both steps report the same table name, so
    /// the key in the message is what tells them apart.
    /// </summary>
    static CharacterSkillLevel requireLevel(
        Dictionary<long, CharUpgradableSkillLevel> table, string tableName, long characterType, long skillId) =>
        table.Require(characterType, tableName).Require(skillId, tableName);

    /// <summary>One hero's skill levels, by skill id.</summary>
    sealed class CharUpgradableSkillLevel : OrderedDictionary<long, CharacterSkillLevel>;
}
