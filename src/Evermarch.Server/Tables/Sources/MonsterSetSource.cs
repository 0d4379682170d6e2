/*
 * Replaces the family names in the monster sets and dungeons with the character numbers of their
 * members. AddTo reads the families first, and relation then resolves the two sets of a row
 * through them.
 */
using Evermarch.Rules.Data;

namespace Evermarch.Server.Tables;

/// <summary>Maps and dungeons name whole families of four in their main and side sets.</summary>
static class MonsterSetSource
{
    public static void AddTo(TableRows rows, SourceFolder sources)
    {
        var families = sources.Rows("families.json").ToDictionary(family => family.TakeText("Name"), membersOf);
        rows.MonsterSets.AddRange(sources.Rows("monster-sets.json").Select(row => relation(row, families)));

        foreach (var row in sources.Rows("dungeons.json"))
        {
            // The relation is taken out first because its sets still hold family names, which
            // ToRecord would reject.
            var monsters = relation(row.TakeRow("MapMonsterRelation"), families);
            var dungeon = row.ToRecord<DungeonBase>();
            dungeon.MapMonsterRelation = monsters;
            rows.Dungeons.Add(dungeon);
        }
    }

    static List<int> membersOf(SourceRow family) =>
        family.TakeTexts("Members").ConvertAll(name => (int)family.Member<ECharacterType>(name));

    static MapMonsterRelation relation(SourceRow row, Dictionary<string, List<int>> families)
    {
        var (main, side) = (takeSet("MainSet"), takeSet("SideSet"));
        var relation = row.ToRecord<MapMonsterRelation>();
        (relation.MainSet, relation.SideSet) = (main, side);
        return relation;

        // Families are joined in the order they are named, so two families of four give eight
        // numbers. An unknown name is reported with its row.
        List<int> takeSet(string field) => [.. row.TakeTexts(field).SelectMany(name => row.Named(families, name))];
    }
}
