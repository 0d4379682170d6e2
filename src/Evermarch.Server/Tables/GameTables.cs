/*
 * Loads the game's tables from a directory and offers them in two forms: keyed by id or enum for
 * the server's own lookups, and as a WireTable for each CachedTable. Load is the only way in: it
 * reads the rows, has ContentCheck judge them and builds an instance only if no rule is broken.
 * The constructor then builds every index at once, so later calls only read. Shipped holds the one
 * instance for the directory beside the program.
 */
using Evermarch.Rules.Data;
using Evermarch.Rules.Wire;

namespace Evermarch.Server.Tables;

/// <summary>The game's tables, keyed for the server. Nobody changes a row, so every server and thread may share them.</summary>
public sealed class GameTables
{
    /// <summary>
    /// Lazy runs the load at the first use and lets one thread do it while others wait. It also
    /// keeps an exception, so after a failed load each later use throws the same one without
    /// reading the files again.
    /// </summary>
    static readonly Lazy<GameTables> shipped = new(() => Load(ShippedDirectory));

    readonly Dictionary<CachedTable, WireTable> wire;
    readonly ILookup<(long Hero, EItemType Type), ItemBase> gear;

    /// <summary>
    /// Expects rows that have passed ContentCheck, because ToDictionary throws on a duplicate key
    /// and names no row.
    /// </summary>
    GameTables(TableRows rows)
    {
        Characters = rows.Characters.ToDictionary(row => row.CharacterType);
        Heroes = [.. rows.Characters.Where(Cast.IsHero).OrderBy(row => row.CharacterType)];
        Items = rows.Items.ToDictionary(row => row.ItemId);
        // Both kinds can share one dictionary because checkRoster lets an id stand in only one of
        // the two tables. The key is widened to long to match the other ids.
        Skills = rows.Skills.Concat<UpgradableSkillBase>(rows.PassiveSkills).ToDictionary(row => (long)row.SkillId);
        Boxes = rows.Boxes.ToDictionary(row => (EGachaType)row.ContainerId);
        // Holds Monday to Saturday with difficulties 0 to 4. There is no key for Sunday, so the
        // indexer throws for it and callers need TryGetValue or a check of the day.
        Dungeons = rows.Dungeons.ToDictionary(row => ((DayOfWeek)row.DayOfWeek, row.Difficulty));
        Investments = rows.Investments.ToDictionary(row => (EInvestmentType)row.InvestmentId);
        Quests = rows.Quests.ToDictionary(row => (EQuestType)row.QuestId);
        Achievements = rows.Achievements.ToDictionary(row => (EAchievementType)row.AchievementType);
        PvPRewards = rows.PvPRewards.ToDictionary(row => ((EPvPRewardType)row.PvPRewardType, row.Rank));
        Status = new(rows.Characters, rows.Items, rows.WearerStats, rows.PartyStats, rows.PassiveSkills, rows.Investments);
        // ToLookup keeps the order of its source within each group, so sorting first is what gives
        // GearOf its order from worst to best. An unknown hero or type yields an empty sequence
        // and no exception.
        gear = rows.Items.OrderBy(row => row.ItemQuality).ToLookup(row => (row.CharacterType, (EItemType)row.ItemType));
        wire = wireTablesOf(rows);
    }

    /// <summary>
    /// Starts from the program's directory and not the working directory, so it does not matter
    /// where the process was started.
    /// </summary>
    public static string ShippedDirectory => Path.Combine(AppContext.BaseDirectory, "content", "tables");

    /// <summary>The tables beside the program, read once for the whole process.</summary>
    public static GameTables Shipped => shipped.Value;

    public IReadOnlyDictionary<long, CharacterBase> Characters { get; }
    public IReadOnlyList<CharacterBase> Heroes { get; }
    public IReadOnlyDictionary<long, ItemBase> Items { get; }

    /// <summary>Active and passive skills alike; a passive one is a <see cref="PassiveSkillData"/>.</summary>
    public IReadOnlyDictionary<long, UpgradableSkillBase> Skills { get; }

    public IReadOnlyDictionary<EGachaType, Container> Boxes { get; }
    public IReadOnlyDictionary<(DayOfWeek Day, int Difficulty), DungeonBase> Dungeons { get; }
    public IReadOnlyDictionary<EInvestmentType, InvestmentBase> Investments { get; }
    public IReadOnlyDictionary<EQuestType, QuestBase> Quests { get; }
    public IReadOnlyDictionary<EAchievementType, AchievementBase> Achievements { get; }
    public IReadOnlyDictionary<(EPvPRewardType Type, int Tier), PvPRewardBase> PvPRewards { get; }
    public StatusTables Status { get; }

    /// <exception cref="InvalidDataException">A source is malformed or breaks a rule; the message names the rows.</exception>
    public static GameTables Load(string directory)
    {
        // The check must come before the constructor, which would stop at the first duplicate
        // instead of listing every fault. Each call reads the files anew and returns an instance
        // of its own.
        var rows = TableRows.Read(directory);
        var faults = ContentCheck.FaultsIn(rows);
        return faults.Count == 0 ? new(rows) : throw new InvalidDataException(string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Throws KeyNotFoundException for a CachedTable that wireTablesOf does not list.
    /// </summary>
    public WireTable Wire(CachedTable table) => wire[table];

    /// <summary>A hero's weapons or armours from worst to best. The first is the one it starts with.</summary>
    public IEnumerable<ItemBase> GearOf(long heroType, EItemType type) => gear[(heroType, type)];

    /// <summary>Every skill for which a hero holds a level, the dash included.</summary>
    public IEnumerable<UpgradableSkillBase> SkillsOf(CharacterBase hero) =>
        Cast.ActiveSkillIds(hero).Concat(hero.PassiveSkills ?? []).Select(id => Skills[id]);

    /// <summary>
    /// Uses the same row lists as the indexes above. Monster sets, projectiles, crowd controls and
    /// debuffs appear only here, as no property of this class offers them. A new CachedTable needs
    /// its entry here before Wire can return it.
    /// </summary>
    static Dictionary<CachedTable, WireTable> wireTablesOf(TableRows rows) => new()
    {
        [CachedTable.CharacterBases] = WireTable.Of(rows.Characters),
        [CachedTable.ItemBases] = WireTable.Of(rows.Items),
        [CachedTable.ItemStatBases] = WireTable.Of(rows.WearerStats),
        [CachedTable.ItemStatBaseParty] = WireTable.Of(rows.PartyStats),
        [CachedTable.DungeonBases] = WireTable.Of(rows.Dungeons),
        [CachedTable.Containers] = WireTable.Of(rows.Boxes),
        [CachedTable.PvPRewardBases] = WireTable.Of(rows.PvPRewards),
        [CachedTable.NpcSets] = WireTable.Of(rows.MonsterSets),
        [CachedTable.InvestmentBases] = WireTable.Of(rows.Investments),
        [CachedTable.QuestBases] = WireTable.Of(rows.Quests),
        [CachedTable.AchievementBases] = WireTable.Of(rows.Achievements),
        [CachedTable.SkillDatas] = WireTable.Of(rows.Skills),
        [CachedTable.PassiveSkillDatas] = WireTable.Of(rows.PassiveSkills),
        [CachedTable.Projectiles] = WireTable.Of(rows.Projectiles),
        [CachedTable.CrowdControls] = WireTable.Of(rows.CrowdControls),
        [CachedTable.DeBuffs] = WireTable.Of(rows.DeBuffs),
    };
}
