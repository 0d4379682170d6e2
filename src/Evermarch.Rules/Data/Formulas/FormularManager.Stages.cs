namespace Evermarch.Rules.Data;

public static partial class FormularManager
{
    const int mobCountMax = 8;
    const int LastStageCappedByParty = 118;
    const int LastDungeonDifficulty = 4;
    const int LastDungeonStep = 6;

    static readonly int normalSetCount = Enum.GetValues<ENpcSetType>().Length;
    static readonly int formationCount = Enum.GetValues<EFormation>().Length;

    /// <summary>The monster set, formation and wave size of a stage. The record is the caller's to keep.</summary>
    public static StageInfo GetStageInfo(int stage, int pcCount, bool isGameNormal) => new()
    {
        Stage = stage,
        SetType = stage / 10 % normalSetCount,
        FormationType = stage / 10 / normalSetCount % formationCount,
        MobCount = isGameNormal ? normalWaveSize(stage, pcCount) : mobCountMax,
    };

    /// <summary>True for the 100th, 200th, … stage, which are stored as 99, 199, ….</summary>
    public static bool IsHundredStage(int currentStage) => currentStage > 0 && currentStage % 100 == 99;

    public static int GetNormalStageDropIndex(long stage) => (int)Math.Min(6, stage / 800);

    /// <summary>The stage whose monsters are as strong as those of a dungeon step.</summary>
    public static int GetDailyDungeonStageLevel(int difficulty, int subDifficulty) => difficulty switch
    {
        0 => 50 + 14 * subDifficulty,
        1 => 120 + 47 * subDifficulty,
        2 => 400 + 64 * subDifficulty,
        3 => 800 + 50 * subDifficulty,
        4 => 1100 + 71 * subDifficulty,
        _ => 0,
    };

    /// <summary>Reads the step to play next on a weekday from <see cref="UserState.DungeonClearStatus"/>.</summary>
    public static void GetDungeonClear(long clear, DayOfWeek dayOfWeek, out int difficulty, out int subDifficulty) =>
        (difficulty, subDifficulty) = Math.DivRem(nextDungeonStep(clear, dayOfWeek), 10);

    /// <summary>The clear record after a step was won. Winning an earlier step again changes nothing.</summary>
    public static long SetDungeonClear(long clear, DayOfWeek dayOfWeek, int difficulty, int subDifficulty)
    {
        var endsDifficulty = subDifficulty == LastDungeonStep;
        if (endsDifficulty && difficulty >= LastDungeonDifficulty)
            return clear;

        var opened = 10 * difficulty + (endsDifficulty ? 10 : subDifficulty + 1);
        return clear + Math.Max(0, opened - nextDungeonStep(clear, dayOfWeek)) * placeValue(dayOfWeek);
    }

    static int nextDungeonStep(long clear, DayOfWeek day) => (int)(clear / placeValue(day) % 100);

    static long placeValue(DayOfWeek day) => (long)Math.Pow(100, (int)day);

    static int normalWaveSize(int stage, int heroCount)
    {
        var size = stage is >= 0 and <= 9 ? stage + 1 : Math.Max(7, stage / 10 + stage % 10);
        var cap = stage > LastStageCappedByParty ? mobCountMax : heroCount switch { 1 => 4, 2 => 5, 3 => 7, _ => mobCountMax };
        return Math.Min(cap, size);
    }
}
