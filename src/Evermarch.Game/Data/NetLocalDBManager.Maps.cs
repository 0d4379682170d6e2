/*
 * Keeps the dungeon rows and the monster rows of each map. Filling and looking up a dungeon both
 * go through dungeonKey, so the key can only change its form in that one place.
 */
namespace Evermarch.Game.Data;

public sealed partial class NetLocalDBManager
{
    readonly Dictionary<int, DungeonBase> dungeonBases = [];

    /// <summary>The monsters of each <see cref="EMapType"/>.</summary>
    public Dictionary<int, MapMonsterRelation> MapMonsterRelations { get; } = [];

    public void SetMapMonsterRelations(IEnumerable<MapMonsterRelation> rows) =>
        MapMonsterRelations.Store(rows, row => row.MapType);

    public void SetDungeonBase(IEnumerable<DungeonBase> rows) =>
        dungeonBases.Refill(rows, row => dungeonKey(row.DayOfWeek, row.Difficulty));

    public DungeonBase GetDungeonBase(int dayOfWeek, int difficulty) =>
        dungeonBases.Require(dungeonKey(dayOfWeek, difficulty), nameof(dungeonBases));

    /// <summary>
    /// Day 3 at difficulty 2 gives 32. Keys stay distinct while difficulty is 0 to 9: day 3 at 10
    /// would collide with day 4 at 0.
    /// </summary>
    static int dungeonKey(int dayOfWeek, int difficulty) => dayOfWeek * 10 + difficulty;
}
