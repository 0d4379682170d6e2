namespace Evermarch.Game.Battle;

/// <summary>A straight shot through every enemy on its line, and through each once more if it comes back.</summary>
public sealed class PenetrationArrow : FlyingProjectile
{
    const float ArrivalDistance = 0.1f;

    readonly List<EntityBase> hasApplied = [];
    Vector3 originalPos, targetPos;
    bool isReturningBack;

    public float HitDistance { get; init; } = 0.3f;
    public float Speed { get; init; } = 13;
    public float Distance { get; init; } = 5;
    public bool CanReturnBack { get; init; }

    protected override void onLaunch()
    {
        originalPos = Object.Position;
        headFor(originalPos + senderEntityBase.Forward * Distance, isWayBack: false);
    }

    protected override void fly(float seconds)
    {
        var from = Object.Position;
        Object.Position = from.MoveTowards(targetPos, Speed * seconds);
        hitAllAlong(from.X, Object.Position.X);
        if (Object.Position.GapAlongX(targetPos) >= ArrivalDistance)
            return;

        if (CanReturnBack && !isReturningBack)
            headFor(originalPos, isWayBack: true);
        else
            Delete();
    }

    void headFor(Vector3 end, bool isWayBack)
    {
        (targetPos, isReturningBack) = (end, isWayBack);
        hasApplied.Clear();
        pointAlong(end - Object.Position);
    }

    // The whole step counts, or on a slow frame at double speed the shot would jump over an enemy.
    void hitAllAlong(float fromX, float toX)
    {
        var (left, right) = (Math.Min(fromX, toX) - HitDistance, Math.Max(fromX, toX) + HitDistance);
        for (var i = 0; i < epm.Entities.Count && IsActive; i++)
        {
            var fighter = epm.Entities[i];
            var x = fighter.CurrentPosition.X;
            if (x <= left || x >= right || !senderEntityBase.IsAliveEnemyTo(fighter) || hasApplied.Contains(fighter))
                continue;

            hasApplied.Add(fighter);
            tryApplyEffect(fighter, fighter.ActualDamagePos);
        }
    }
}
