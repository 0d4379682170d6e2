namespace Evermarch.Game.Battle;

/// <summary>A hit object that travels. A stage start takes it out of the air without a hit.</summary>
public abstract class FlyingProjectile : ProjectileBase
{
    public sealed override void CustomUpdate()
    {
        if (igm.IsSceneLoading)
            Delete();
        else
            fly(Time.DeltaTime);
    }

    protected abstract void fly(float seconds);

    /// <summary>The end of a flight at one target.</summary>
    protected void land(EntityBase target, Vector3 impactPoint)
    {
        tryApplyEffect(target, impactPoint);
        Delete();
    }
}
