namespace Evermarch.Game.Battle.UtilityAI;

/// <summary>The fighter is in combat, or the last enemy has only just fallen.</summary>
public sealed class HasAliveEnemyAround : ConditionScorer
{
    const float LingerSeconds = 0.5f;

    protected override bool holds(EntityBase entity) =>
        entity.IsInCombat || Time.GameTime - InGameManager.Instance.LastEnemyDeathTime < LingerSeconds;
}

/// <summary>The fighter is free to start a skill.</summary>
public sealed class HasSkillToUse : ConditionScorer
{
    protected override bool holds(EntityBase entity) => !entity.IsUsingSkill;
}

/// <summary>The fighter is disabled or dead.</summary>
public sealed class IsDead : ConditionScorer
{
    protected override bool holds(EntityBase entity) => !entity.Enabled || entity.IsDead;
}

/// <summary>The fighter is one of the player's heroes.</summary>
public sealed class IsPlayer : ConditionScorer
{
    protected override bool holds(EntityBase entity) => entity.IsPlayer;
}

/// <summary>A stage is loading.</summary>
public sealed class IsSceneLoading : ConditionScorer
{
    protected override bool holds(EntityBase entity) => InGameManager.Instance.IsSceneLoading;
}

/// <summary>A hero could start the skill that the player asked for.</summary>
public sealed class IsMovingToUseSkillByUserInput : ConditionScorer
{
    protected override bool holds(EntityBase entity) =>
        entity is { IsPlayer: true, IsUsingSkill: false } && entity.CanUseSkill(entity.PendingSkillByUserInput);
}

/// <summary>Never holds.</summary>
public sealed class CanUseSkill : ConditionScorer;

/// <summary>Never holds.</summary>
public sealed class IsMovingToTaliaSpotByUserInput : ConditionScorer;

/// <summary>Never holds.</summary>
public sealed class IsPvPCountLoading : ConditionScorer;
