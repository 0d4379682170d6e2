/*
 * Computes what play pays out: gold, character and item points, pet ultimates, and the targets and
 * rewards of achievements. Gold for ads, gems and pig pets is built by goldOfStages, which adds up
 * GetGoldPerMob over a run of stages, so a change to the gold of one kill moves them all.
 * Achievement types arrive as integers, and an unknown one gives 0.
 */
namespace Evermarch.Rules.Data;

public static partial class FormularManager
{
    /// <summary>The gold of one kill, before the party's gold gain.</summary>
    public static double GetGoldPerMob(long currentStage, bool isBoss) =>
        Math.Truncate((isBoss ? 10 : 1) * 11 * Math.Pow(1.01, currentStage));

    /// <summary>
    /// At stage 0 the ten stages hold 1332 gold, which makes 66600 for an ad and 13320 for a pet;
    /// GetPetUltimateGauge then multiplies the pet's sum by rarity.
    /// </summary>
    public static double GetAdGoldForTenStage(int currentStage, bool isPet) =>
        goldOfStages(currentStage, count: 10) * 10 * (isPet ? 1 : 5);

    public static double GetGemGoldFor120Stage(int currentStage) => goldOfStages(currentStage, count: 120) * 10;

    /// <summary>The character points of a return to the first stage, before the party's gain.</summary>
    public static double GetReturnCharacterPoint(int currentStage) =>
        (0.01f * currentStage + 0.04f * currentStage * currentStage) * 0.5f + 270;

    /// <summary>
    /// Only the growing part is cut down, before 37 is added: stage 100 gives 4.25, cut to 4, so
    /// 41.
    /// </summary>
    public static long GetCharacterPointPerHurdledBoss(int currentStage) =>
        (long)((0.025 * currentStage + 0.0006 * currentStage * currentStage) * 0.5) + 37;

    public static long GetItemPointPerBoss(long currentStage)
    {
        // Odd stages round down, so 100 and 101 pay the same.
        long half = (int)(currentStage * 0.5f);
        // Whole-number division, so the product must come first. Stage 100 gives 25000 / 6050 = 4,
        // plus 13 makes 17; the total stays below 513.
        return 500 * half / (half + 6000) + 13;
    }

    /// <summary>The effect of a pet's ultimate; what a pet's family does not give stays 0.</summary>
    public static void GetPetUltimateGauge(
        long rarity, ECharacterType characterType, int currentStage, out float percentage, out float duration, out double gold) =>
        (percentage, duration, gold) = characterType switch
        {
            >= ECharacterType.FlyPig_Orange and <= ECharacterType.FlyPig_White => (rarity * 0.15f, 0f, 0d),
            >= ECharacterType.Pig_Orange and <= ECharacterType.Pig_White =>
                (0f, 0f, rarity * GetAdGoldForTenStage(currentStage, isPet: true)),
            >= ECharacterType.PetitMushroom_Green and <= ECharacterType.CuteDog_YellowMix => (rarity * 0.8f, 15f, 0d),
            >= ECharacterType.BabyDragon_Blue and <= ECharacterType.BabyDragon_Yellow => (0f, rarity + 1.5f, 0d),
            _ => (0f, 0f, 0d),
        };

    /// <summary>The count that completes an achievement's current level.</summary>
    public static long GetAchievementMaxCount(long achievementType, long minStartCount, long currentLevel)
    {
        // Levels count from 0, hence the + 1. A start of 5 at level 2 gives 15, which becomes 17
        // for logins and 18 for ultimates.
        var steady = minStartCount * (currentLevel + 1);
        return (EAchievementType)achievementType switch
        {
            EAchievementType.LoginAccum or EAchievementType.KillBossAccum
                or EAchievementType.AdWatcher or EAchievementType.FreeBoxLover => steady + currentLevel,
            >= EAchievementType.RogueRealLevel and <= EAchievementType.ArcherRealLevel => Math.Min(PlayerRealLevelMax, steady),
            EAchievementType.UseUltimate or EAchievementType.PetUltimate => (long)(steady * Math.Pow(TenthMore, currentLevel)),
            EAchievementType.DontNeedGold or EAchievementType.Favoritism or EAchievementType.MaxGoldLevel
                or EAchievementType.DungeonWinAccum or EAchievementType.MaxStageAccum => steady,
            EAchievementType.PvPScore => minStartCount + 50 * currentLevel + 50,
            EAchievementType.PvPWinAccum => currentLevel == 0 ? minStartCount : 2 * minStartCount * (currentLevel - 1),
            EAchievementType.PvPWinningStreak => currentLevel switch { 0 => 3, 1 => 5, 2 => 10, _ => 15 * currentLevel - 20 },
            _ => 0,
        };
    }

    /// <summary>The reward of an achievement's current level.</summary>
    public static long GetRewardMinCount(long achievementType, long rewardMinCount, long currentLevel) =>
        (EAchievementType)achievementType switch
        {
            EAchievementType.PvPWinningStreak => rewardMinCount + currentLevel,
            >= EAchievementType.LoginAccum and <= EAchievementType.PetUltimate =>
                (long)(rewardMinCount * (currentLevel * 0.25f + 1)),
            _ => 0,
        };

    /// <summary>
    /// Counts each stage as NpcCountPerStage ordinary kills, with no boss bonus, and includes the
    /// first stage.
    /// </summary>
    static double goldOfStages(int first, int count)
    {
        var gold = 0.0;
        // GetGoldPerMob drops fractions per kill, before the sum: stages 0 to 8 pay 11 a kill and
        // stage 9 pays 12, so (99 + 12) * 12 = 1332.
        for (var stage = first; stage < first + count; stage++)
            gold += GetGoldPerMob(stage, isBoss: false) * NpcCountPerStage;
        return gold;
    }
}
