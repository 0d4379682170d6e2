/*
 * Launching fixes the path and the impact point; each step then places the meteor by elapsed time
 * until DropTime, when the hit goes to the target wherever it now stands.
 */
namespace Evermarch.Game.Battle;

/// <summary>A meteor that falls from above its caster and bursts where its target stood when it was called.</summary>
public sealed class MeteorStrike : FlyingProjectile
{
    const float LongThrow = 2;
    const float LandingHeight = 0.5f;

    Vector3 start, end, impactPoint;
    float timeTaken;

    public float DropTime { get; init; } = 0.7f;

    protected override void onLaunch()
    {
        var target = Order.Target!;
        var gap = senderEntityBase.CurrentPosition.GapAlongX(target.CurrentPosition);
        var side = senderEntityBase.CurrentPosition.X > target.CurrentPosition.X ? -1 : 1;
        // Under 2, a gap of 1.5 drifts 0.5 towards the target and one of 0.5 drifts 0.5 away; from
        // 2 up, the fall ends 5 ahead of the launch point.
        var (lead, drift) = gap < LongThrow ? (0, gap - 1) : (2, 3);

        start = Object.Position + new Vector3(side * lead, 1, 0);
        end = start with { X = start.X + side * drift, Y = LandingHeight };
        impactPoint = target.GetEndSpecificLocation(EBodyType.Foot);
        // Pooled objects fly again, so the last flight's time must go.
        timeTaken = 0;
        Object.Position = start;
        pointAlong(end - start);
    }

    protected override void fly(float seconds)
    {
        timeTaken += seconds;
        if (timeTaken >= DropTime)
            land(Order.Target!, impactPoint);
        else
            Object.Position = Vector3.Lerp(start, end, timeTaken / DropTime);
    }
}
