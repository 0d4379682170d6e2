/*
 * Puts the steps of a dungeon in one line, so that neighbours and comparisons work across
 * difficulties. Both parts count from 0, and Label adds 1 for the player. Previous and Next stay
 * put at the two ends.
 */
namespace Evermarch.Game.Stage;

/// <summary>One of a dungeon's 35 steps: five difficulties of seven.</summary>
public readonly record struct DungeonLevel(int Difficulty, int SubDifficulty)
{
    public const int Steps = 7;

    public static readonly DungeonLevel First = new(0, 0), Last = new(4, Steps - 1);

    public DungeonLevel Previous => this == First ? this : at(position - 1);
    public DungeonLevel Next => this == Last ? this : at(position + 1);

    public string Label => Localization.Format($"Difficulty{Difficulty}", Difficulty + 1, SubDifficulty + 1);

    /// <summary>
    /// Difficulty 1, step 0 is position 7; its Previous is position 6, which at turns back into
    /// difficulty 0, step 6.
    /// </summary>
    int position => Difficulty * Steps + SubDifficulty;

    /// <summary>The highest step that the player may enter on a weekday.</summary>
    public static DungeonLevel HighestOpenOn(DayOfWeek day)
    {
        var status = NetLocalDBManager.Instance.UserData.DungeonClearStatus;
        FormularManager.GetDungeonClear(status, day, out var difficulty, out var subDifficulty);
        return new DungeonLevel(difficulty, subDifficulty);
    }

    public bool IsAbove(DungeonLevel other) => position > other.position;

    static DungeonLevel at(int position) => new(position / Steps, position % Steps);
}
