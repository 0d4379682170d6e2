namespace Evermarch.Game.Battle.UtilityAI;

/// <summary>A general skill that is ready.</summary>
public sealed class GeneralScorer : OptionScorerWithScore
{
    protected override bool approves(EntityBase entity, SkillData skill) => skill.IsGeneral && isReady(entity, skill);
}

/// <summary>A dash that is ready, with an enemy at the right distance.</summary>
public sealed class DashScorer : OptionScorerWithScore
{
    protected override bool approves(EntityBase entity, SkillData skill) =>
        skill.IsDash && isReady(entity, skill)
        && entity.GetClosestEnemy() is { } enemy && skill.SuitsDashOver(entity.DistanceTo(enemy), tolerance: 1);
}

/// <summary>A skill that devours.</summary>
public sealed class DevourScorer : OptionScorerWithScore
{
    protected override bool approves(EntityBase entity, SkillData skill) => skill.IsDevour;
}

/// <summary>Anything but a normal attack.</summary>
public sealed class IsNotNormalAttackScorer : OptionScorerWithScore
{
    protected override bool approves(EntityBase entity, SkillData skill) => !skill.IsNormalAttack;
}

/// <summary>Approves of nothing: no skill heals.</summary>
public sealed class HealScorer : OptionScorerWithScore;

/// <summary>Approves of nothing: no skill teleports.</summary>
public sealed class TeleportScorer : OptionScorerWithScore;
