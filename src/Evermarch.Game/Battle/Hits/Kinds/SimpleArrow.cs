namespace Evermarch.Game.Battle;

/// <summary>A missile on a ballistic arc. It hits when its time is up, wherever its target has gone meanwhile.</summary>
public sealed class SimpleArrow : FlyingProjectile
{
    const float ShortestFlight = 2;
    const float EvadableTimeToTop = 1.5f;
    const float EvadableHeight = 3;

    Vector3 startPos;
    float vx, vy, gravity, timeTaken, flightTime;

    public float Speed { get; init; } = 13;

    /// <summary>The height of the arc above its higher end.</summary>
    public float JumpPower { get; init; } = 0.3f;

    /// <summary>The flight lasts twice its rise, whatever the height of the target.</summary>
    public bool UseHorizontalSpeed { get; init; }

    EntityBase target => Order.Target!;

    protected override void onLaunch()
    {
        startPos = Object.Position;
        var gap = startPos.GapAlongX(target.CurrentPosition);
        if (gap < ShortestFlight)
            land(target, target.ActualDamagePos);
        else
            aim(target.GetEndSpecificLocation((EBodyType)projectile.EndSpecificLocation), gap);
    }

    protected override void fly(float seconds)
    {
        timeTaken += seconds;
        if (timeTaken > flightTime)
            land(target, target.ActualDamagePos);
        else
            flyTo(startPos + new Vector3(vx, vy - gravity * timeTaken / 2, 0) * timeTaken);
    }

    void aim(Vector3 destPos, float gap)
    {
        var (timeToMaxHeight, clearance) =
            skillData.IsTriggerBossEvadableAttack ? (EvadableTimeToTop, EvadableHeight) : (gap / Speed * 0.5f, JumpPower);
        var destinationHeight = destPos.Y - startPos.Y;
        var height = clearance + Math.Max(0, destinationHeight);

        gravity = 2 * height / (timeToMaxHeight * timeToMaxHeight);
        vy = MathF.Sqrt(2 * gravity * height);
        flightTime = UseHorizontalSpeed
            ? 2 * timeToMaxHeight
            : (vy + MathF.Sqrt(vy * vy - 2 * gravity * destinationHeight)) / gravity;
        vx = (destPos.X - startPos.X) / flightTime;
        timeTaken = 0;
        pointAlong(new Vector3(vx, vy, 0));
    }
}
