namespace Evermarch.Game.Battle;

/// <summary>A dome that blocks every hit on its caster's side while it stands.</summary>
public sealed class WarriorShield : ProjectileBase
{
    public float AliveTime { get; init; } = 1;

    // It is often raised on the way to the enemy, and goes on protecting a party that has run on.
    public override void CustomUpdate() => Object.Position = senderEntityBase.GetEndSpecificLocation(EBodyType.Foot);

    protected override void onLaunch()
    {
        faceLikeCaster();
        startWait(AliveTime);
        foreach (var fighter in epm.Entities)
        {
            if (senderEntityBase.IsAliveEnemyTo(fighter))
                continue;

            fighter.PartyBlock.SetState(AliveTime, 0);
            fighter.PartyBlock.Sender = senderEntityBase;
        }
    }

    protected override void onWaitOver()
    {
        foreach (var fighter in epm.Entities)
        {
            if (!senderEntityBase.IsAliveEnemyTo(fighter))
                fighter.PartyBlock.ReleaseFromState();
        }
        Delete();
    }
}
