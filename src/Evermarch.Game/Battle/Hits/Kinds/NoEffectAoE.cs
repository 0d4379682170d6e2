namespace Evermarch.Game.Battle;

/// <summary>An unseen blow on every enemy near it, over in the step of its launch.</summary>
public sealed class NoEffectAoE : ProjectileBase
{
    public float HitDistance { get; init; }

    protected override void onLaunch()
    {
        for (int i = 0, count = epm.Entities.Count; i < count && IsActive; i++)
        {
            var fighter = epm.Entities[i];
            if (Object.Position.GapAlongX(fighter.CurrentPosition) < HitDistance && senderEntityBase.IsAliveEnemyTo(fighter))
                tryApplyEffect(fighter, fighter.ActualDamagePos);
        }
        Delete();
    }
}
