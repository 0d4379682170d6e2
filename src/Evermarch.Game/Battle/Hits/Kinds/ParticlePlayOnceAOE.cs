namespace Evermarch.Game.Battle;

/// <summary>A thrust that hits every enemy up to its tip, and may throw them back. In a duel it hits its target alone.</summary>
public sealed class ParticlePlayOnceAOE : ProjectileBase
{
    const float pushBackDistance = 0.2f;

    readonly List<EntityBase> targets = [];

    public float AliveTime { get; init; } = 1;

    protected override void onLaunch()
    {
        faceLikeCaster();
        startWait(AliveTime);

        // The thrust strikes whatever stands in its way, whether or not its target still does.
        if (senderEntityBase.IsPlayer && igm.GameMode != GameMode.PvP && !skillData.IsAllowMultiHit)
            thrust();
        else if (Order.Target is { } target)
            ApplyEffect(target);
    }

    protected override bool isInArea(EntityBase fighter)
    {
        var (tip, position) = (Object.Position, fighter.CurrentPosition);
        var baseX = senderEntityBase.CurrentPosition.X;
        var (left, right) = senderEntityBase.IsLookingAtRight ? (baseX, tip.X) : (tip.X, baseX);
        var isAtTip = FormularManager.GetDistanceBetweenUnits(tip, position) <= pushBackDistance;
        return senderEntityBase.IsAliveEnemyTo(fighter) && (isAtTip || left < position.X && position.X < right);
    }

    protected override void afterAreaHit(EntityBase fighter) => targets.Add(fighter);

    void thrust()
    {
        targets.Clear();
        if (!hitArea() && Rng.Range(0, 4) != 0)
            return;

        foreach (var target in targets)
            target.PushBackward();
    }
}
