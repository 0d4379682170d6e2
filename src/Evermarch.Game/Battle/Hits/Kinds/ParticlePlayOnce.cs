namespace Evermarch.Game.Battle;

/// <summary>A one-shot effect that hits its target, if it has one, as it appears.</summary>
public sealed class ParticlePlayOnce : ProjectileBase
{
    public float AliveTime { get; init; } = 1;
    public bool RotateBySenderDirection { get; init; }

    protected override void onLaunch()
    {
        if (RotateBySenderDirection)
            faceLikeCaster();
        startWait(AliveTime);
        if (Order.Target is { } target)
            ApplyEffect(target);
    }
}
