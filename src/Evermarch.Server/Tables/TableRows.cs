/*
 * Collects the records of all tables from a folder of sources. Read fills the lists whose files
 * match their records directly, then lets SkillSource, ItemSource and MonsterSetSource append to
 * the others, whose rows have to be combined or resolved first.
 */
using Evermarch.Rules.Data;

namespace Evermarch.Server.Tables;

/// <summary>The rows of the sixteen tables as their sources give them, not yet checked.</summary>
public sealed class TableRows
{
    /// <summary>
    /// ItemSource goes through these to give every hero its gear.
    /// </summary>
    public List<CharacterBase> Characters { get; init; } = [];
    public List<ItemBase> Items { get; } = [];
    /// <summary>
    /// These carry the level caps, and for spell casters the swapped physical and magical values;
    /// PartyStats have neither.
    /// </summary>
    public List<ItemStatBase> WearerStats { get; } = [];
    public List<ItemStatBase> PartyStats { get; } = [];
    public List<SkillData> Skills { get; } = [];
    public List<PassiveSkillData> PassiveSkills { get; init; } = [];
    public List<Projectile> Projectiles { get; } = [];
    public List<CrowdControl> CrowdControls { get; } = [];
    public List<DeBuff> DeBuffs { get; } = [];
    public List<MapMonsterRelation> MonsterSets { get; } = [];
    public List<DungeonBase> Dungeons { get; } = [];
    public List<Container> Boxes { get; init; } = [];
    public List<InvestmentBase> Investments { get; init; } = [];
    public List<QuestBase> Quests { get; init; } = [];
    public List<AchievementBase> Achievements { get; init; } = [];
    public List<PvPRewardBase> PvPRewards { get; init; } = [];

    /// <exception cref="InvalidDataException">A source is malformed; the message names its file and row.</exception>
    public static TableRows Read(string directory)
    {
        // Nothing is cached: each call for a file reads and parses it again.
        var sources = new SourceFolder(directory);
        var rows = new TableRows
        {
            Characters = sources.Records<CharacterBase>("characters.json"),
            PassiveSkills = sources.Records<PassiveSkillData>("passive-skills.json"),
            Boxes = sources.Records<Container>("boxes.json"),
            Investments = sources.Records<InvestmentBase>("investments.json"),
            Quests = sources.Records<QuestBase>("quests.json"),
            Achievements = sources.Records<AchievementBase>("achievements.json"),
            PvPRewards = sources.Records<PvPRewardBase>("pvp-rewards.json"),
        };
        SkillSource.AddTo(rows, sources);
        // This needs the characters set above. With an empty list it would add pets but no weapons
        // or armours, and raise no error. The other two sources do not depend on it or on each
        // other.
        ItemSource.AddTo(rows, sources);
        MonsterSetSource.AddTo(rows, sources);
        return rows;
    }
}
