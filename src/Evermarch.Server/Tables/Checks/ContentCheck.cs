/*
 * Runs all rules over the tables and gathers the broken ones as text, so that one run shows them
 * all. FaultsIn makes a checker for one set of rows and calls checkRoster first, which makes sure
 * that the keyed tables have exactly the rows they need. Only then do the rules for characters,
 * skills, items, monster sets and rewards run. All of them report through require, which appends
 * to the shared list of faults, and GameTables.Load refuses the tables if the list is not empty.
 */
using Evermarch.Rules.Data;

namespace Evermarch.Server.Tables;

/// <summary>The rules that the tables must keep. A row that breaks one raises no error in play: it just never works.</summary>
public sealed partial class ContentCheck
{
    readonly TableRows rows;
    readonly List<string> faults = [];

    ContentCheck(TableRows rows) => this.rows = rows;

    /// <summary>One line for each broken rule, which starts with the name of the row that breaks it.</summary>
    public static List<string> FaultsIn(TableRows rows)
    {
        var check = new ContentCheck(rows);
        check.checkRoster();

        // The other rules look rows up by key.
        if (check.faults.Count > 0)
            return check.faults;

        check.checkCharacters();
        check.checkSkills();
        check.checkItems();
        check.checkMonsterSets();
        check.checkRewards();
        return check.faults;
    }

    void checkRoster()
    {
        var characters = members<ECharacterType>().Where(Cast.NeedsRow);
        requireOneEach("character", characters, rows.Characters.Select(row => (ECharacterType)row.CharacterType));

        // The lookup splits the ids by isPassive: false holds the active skills, true the passive
        // ones. A row in the wrong table is therefore reported twice, as unwanted there and
        // missing here.
        var skills = members<ESkillIdType>().Where(id => id != ESkillIdType.None).ToLookup(isPassive);
        requireOneEach("active skill", skills[false], rows.Skills.Select(idOf));
        requireOneEach("passive skill", skills[true], rows.PassiveSkills.Select(idOf));

        var items = rows.Items.Select(row => row.ItemId).ToList();
        // No enum lists the items, so their own distinct ids are the wanted keys and only
        // duplicates can fail. The two stat tables are then held to the same ids.
        requireOneEach("item", items.Distinct(), items);
        requireOneEach("individual stat", items.Distinct(), rows.WearerStats.Select(row => row.ItemId));
        requireOneEach("party stat", items.Distinct(), rows.PartyStats.Select(row => row.ItemId));

        requireOneEach("box", members<EGachaType>(), rows.Boxes.Select(row => (EGachaType)row.ContainerId));
        requireOneEach("monster set", members<EMapType>(), rows.MonsterSets.Select(row => (EMapType)row.MapType));
        requireOneEach("quest", members<EQuestType>(), rows.Quests.Select(row => (EQuestType)row.QuestId));
        requireOneEach("investment", members<EInvestmentType>(),
            rows.Investments.Select(row => (EInvestmentType)row.InvestmentId));
        requireOneEach("achievement", members<EAchievementType>(),
            rows.Achievements.Select(row => (EAchievementType)row.AchievementType));
        // Six days with five difficulties each make 30 dungeons; Sunday has none, and a row for it
        // is a fault.
        requireOneEach("dungeon", numbered(members<DayOfWeek>().Except([DayOfWeek.Sunday]), DungeonDifficulties),
            rows.Dungeons.Select(row => ((DayOfWeek)row.DayOfWeek, row.Difficulty)));
        requireOneEach("PvP reward", numbered(members<EPvPRewardType>(), PvPTiers),
            rows.PvPRewards.Select(row => ((EPvPRewardType)row.PvPRewardType, row.Rank)));
    }

    /// <summary>
    /// The row may be an enum value, a string or a tuple, and its ToString opens the line, for
    /// instance "(Monday, 0): ...".
    /// </summary>
    void require(bool holds, object row, string rule)
    {
        if (!holds)
            faults.Add($"{row}: {rule}");
    }

    /// <summary>
    /// Compares both ways. With A and B wanted and A, A, C found, A fails for its count of 2, B for
    /// its count of 0, and C because nobody wants it. The set also folds enum names that share one
    /// value.
    /// </summary>
    void requireOneEach<TKey>(string table, IEnumerable<TKey> wanted, IEnumerable<TKey> found) where TKey : notnull
    {
        var keys = wanted.ToHashSet();
        var counts = found.CountBy(key => key).ToDictionary();
        foreach (var key in keys)
            require(counts.GetValueOrDefault(key) == 1, key, $"needs exactly one {table} row");
        foreach (var key in counts.Keys)
            require(keys.Contains(key), key, $"may have no {table} row");
    }

    static TEnum[] members<TEnum>() where TEnum : struct, Enum => Enum.GetValues<TEnum>();

    /// <summary>
    /// Pairs each kind with 0 to count - 1: kinds X and Y with a count of 2 give (X, 0), (X, 1),
    /// (Y, 0), (Y, 1).
    /// </summary>
    static IEnumerable<(T, int)> numbered<T>(IEnumerable<T> kinds, int count) =>
        kinds.SelectMany(_ => Enumerable.Range(0, count), (kind, number) => (kind, number));

    static ESkillIdType idOf(UpgradableSkillBase skill) => (ESkillIdType)skill.SkillId;

    /// <summary>
    /// Relies on the order of ESkillIdType, where PhysicalDamageSelf0 is the first passive skill.
    /// </summary>
    static bool isPassive(ESkillIdType id) => id >= ESkillIdType.PhysicalDamageSelf0;
}
