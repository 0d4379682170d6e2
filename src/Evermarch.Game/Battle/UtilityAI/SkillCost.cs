namespace Evermarch.Game.Battle.UtilityAI;

/// <summary>What a skill would cost, and how its level would change that.</summary>
public sealed record SkillCost(ResourceType ResourceType, float Cost, bool IsPercentage = false)
{
    const float FirstLevel = 1, LastLevel = 15, Least = 0.7f;

    public static float FallingAmplifier(float level) => float.Lerp(1, Least, progress(level));

    public static float RisingAmplifier(float level) => float.Lerp(Least, 1, progress(level));

    static float progress(float level) => Ease.InOutSine.At(Math.Clamp((level - FirstLevel) / (LastLevel - FirstLevel), 0, 1));
}

/// <summary>A share of one of the caster's stats, as damage.</summary>
public sealed record DamageEffectByStatus(EStatusType ClassStatusEnum, float Percentage);
