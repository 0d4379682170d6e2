namespace Evermarch.Game.Battle.UtilityAI;

/// <summary>Goes to the middle of the living fighters of its side.</summary>
public sealed class FollowPlayerParty : IAction
{
    public void Execute(AIContext context)
    {
        if (EntityPoolManager.Instance.CentreOf(context.Entity.Alignment) is (var centre, > 0))
            context.Entity.MoveTo(centre, 0);
    }
}

/// <summary>Closes in on the current target.</summary>
public sealed class MoveToBestPosition : IAction
{
    public void Execute(AIContext context) => context.Entity.moveToBestPosition();
}

/// <summary>Does nothing: the field has no goal.</summary>
public sealed class MoveToGoal : IAction
{
    public void Execute(AIContext context) { }
}

/// <summary>Chooses the available skill to which its scorers give the most.</summary>
public sealed class SelectBestSkill(params OptionScorerWithScore[] scorers) : IAction
{
    public void Execute(AIContext context)
    {
        var skills = context.Entity.AvailableCombatSkills;
        if (skills.MaxBy(skill => scorers.Sum(scorer => scorer.ScoreOf(context, skill))) is { } best)
            context.Entity.SetSkillToUse(best, isUsedByUserInput: false);
    }
}

/// <summary>Turns on the closest enemy.</summary>
public sealed class SelectBestTarget : IAction
{
    public void Execute(AIContext context) => context.Entity.CurrentTarget = context.Entity.GetClosestEnemy();
}

/// <summary>Starts the chosen skill.</summary>
public sealed class UseSkill : IAction
{
    public void Execute(AIContext context) => context.Entity.UseSkill();
}
