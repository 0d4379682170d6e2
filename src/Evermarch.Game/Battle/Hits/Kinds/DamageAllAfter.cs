namespace Evermarch.Game.Battle;

/// <summary>A storm that gathers on its caster's lane and then hits every enemy at once.</summary>
public sealed class DamageAllAfter : ProjectileBase
{
    public float DamageAfter { get; init; } = 1;
    public bool IsAffectedBySenderRotation { get; init; } = true;

    protected override void onLaunch()
    {
        Object.Position = Object.Position with { Y = senderEntityBase.CurrentPosition.Y };
        if (IsAffectedBySenderRotation)
            faceLikeCaster();
        startWait(DamageAfter);
    }

    protected override void onWaitOver()
    {
        DamageToAllEnemy();
        Delete();
    }
}
