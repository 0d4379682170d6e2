using System.Numerics;
using Evermarch.Rules.Core;

namespace Evermarch.Rules.Data;

public static partial class FormularManager
{
    public static float GetAccuracy(float baseAccuracy, float amplifier) =>
        Math.Min(1, baseAccuracy + (1 - baseAccuracy) * amplifier);

    public static float GetArmorClass(float baseArmor, float amplifier) => baseArmor + amplifier;

    public static float GetArmorPenetration(float baseArmorPenetration, float amplifier) =>
        Math.Min(1, raised(baseArmorPenetration, amplifier));

    public static float GetCoolTimeReduce(float baseCoolTimeReduce, float amplifier) =>
        Math.Min(0.45f, raised(baseCoolTimeReduce, amplifier));

    public static float GetCriticalChance(float baseCriticalChance, float amplifier) =>
        Math.Min(0.45f, raised(baseCriticalChance, amplifier));

    public static float GetCriticalDamage(float baseCriticalDamage, float amplifier) =>
        Math.Min(4.5f, raised(baseCriticalDamage, amplifier));

    public static float GetEvasion(float baseEvasion, float amplifier) => Math.Min(0.45f, raised(baseEvasion, amplifier));

    public static float GetUltimateGauge(float baseUltimateGauge, float amplifier) => raised(baseUltimateGauge, amplifier);

    /// <summary>Seconds per attack.</summary>
    public static float GetAttackSpeed(float baseAttackSpeed, float amplifier) =>
        Math.Max(0.3f, raised(baseAttackSpeed, -amplifier));

    /// <summary>Nothing speeds a fighter up, so that the party stays together.</summary>
    public static float GetMoveSpeed(float baseMoveSpeed, float amplifier) => Math.Min(8, baseMoveSpeed);

    /// <summary>The edge that a lead of so many levels gives; it approaches 0.16.</summary>
    public static float GetLevelDiffAmplifier(int levelDiff) => levelDiff * 16f / (levelDiff + 20f) * 0.01f;

    /// <summary>The share of an attacker's damage that armour removes.</summary>
    public static float GetDamageReduction(float armorClass, long enemyLevel) =>
        armorClass == 0 ? 0 : armorClass / (15 * enemyLevel + armorClass);

    /// <summary>The distance of every range test. A vertical gap counts as nearness, so it can be negative.</summary>
    public static float GetDistanceBetweenUnits(Vector3 from, Vector3 target) =>
        Math.Abs(from.X - target.X) + Math.Abs(from.Y - target.Y) * ConstantVars.NegTanSixty;

    /// <summary>A fighter's attack damage. A monster's <paramref name="goldLevel"/> is its stage.</summary>
    public static double GetDamage(bool isPlayer, float baseDamage, float realLevel, float goldLevel, float amplifier) =>
        isPlayer
            ? heroCurve(baseDamage, realLevel, goldLevel, amplifier)
            : monsterCurve(baseDamage, goldLevel, PlayerDamageAmplifierExpectation);

    /// <summary>A fighter's full hit points. A monster's <paramref name="goldLevel"/> is its stage.</summary>
    public static double GetMaxHitPoint(bool isPlayer, float baseHitPoint, float realLevel, float goldLevel, float amplifier) =>
        isPlayer
            ? heroCurve(baseHitPoint, realLevel, goldLevel, amplifier)
            : baseHitPoint + monsterCurve(baseHitPoint, goldLevel, PlayerHitPointAmplifierExpectation);

    /// <summary>What gold levels multiply a hero's damage and hit points by.</summary>
    public static float GetGoldCofficient(float goldLevel)
    {
        var growth = goldLevel <= 500
            ? 300 * goldLevel / (goldLevel + 1000)
            : 0.19f * goldLevel + 0.00002f * goldLevel * goldLevel;
        return 1 + 0.77f * growth;
    }

    /// <summary>The hand-tuned correction of a stage's difficulty; no stage needs one.</summary>
    public static float GetBazierCurve(float stage) => 1;

    static float raised(float value, float share) => value + value * share;

    static double heroCurve(double baseValue, float realLevel, float goldLevel, float amplifier) =>
        baseValue + amplifier * baseValue * getPlayerRealLevelAmplifier(realLevel) * GetGoldCofficient(goldLevel);

    // Monsters keep pace with the party that is expected at their stage, held back by a weakness that fades as stages rise.
    static double monsterCurve(double baseValue, float stage, float amplifierPerStage)
    {
        var grade = 1 + Math.Pow(PlayerRealLevelCoE, stage * PlayerRealLevelExpectation + 1);
        var gold = GetGoldCofficient(PlayerGoldLevelExpectation * stage);
        var gear = 1 + amplifierPerStage * stage;
        var heroesPerMonster = (double)getPlayerCount(stage) / NpcCountPerStage;
        var weakness = Math.Min(1, NpcWeeknessMin + NpcWeekness * stage * stage);
        return weakness * (baseValue * grade * gold * gear * PlayerAttackSpeedRationVsNpc * heroesPerMonster);
    }

    static double getPlayerRealLevelAmplifier(float realLevel) => 1 + realLevel * (realLevel <= 6 ? 0.5 : 0.077 * realLevel);

    static float getPlayerCount(float goldLevel) => goldLevel switch
    {
        <= 24 => 1,
        <= 69 => 2,
        <= 119 => 3,
        _ => PlayerCount,
    };
}
