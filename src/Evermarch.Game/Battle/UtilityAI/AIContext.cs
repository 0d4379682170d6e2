namespace Evermarch.Game.Battle.UtilityAI;

// A second way of deciding, by scores. Fighters decide in EntityBase.RunCustomAI and consult none of this.

/// <summary>The fighter that a decision is made for.</summary>
public sealed record AIContext(EntityBase Entity);

/// <summary>Gives its score to a skill that it approves of, and nothing to any other.</summary>
public abstract class OptionScorerWithScore
{
    public float Score { get; init; }

    public float ScoreOf(AIContext context, SkillData option) => approves(context.Entity, option) ? Score : 0;

    protected virtual bool approves(EntityBase entity, SkillData skill) => false;

    protected static bool isReady(EntityBase entity, SkillData skill) =>
        !entity.IsOnCoolDown(skill) && (!entity.IsHero || entity.IsAutoSkill(skill));
}

/// <summary>Gives its score while its condition holds.</summary>
public abstract class ConditionScorer
{
    public float Score { get; init; }

    public float ScoreOf(AIContext context) => holds(context.Entity) ? Score : 0;

    protected virtual bool holds(EntityBase entity) => false;
}

/// <summary>Something that a fighter can decide to do.</summary>
public interface IAction
{
    void Execute(AIContext context);
}
