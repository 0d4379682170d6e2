namespace Evermarch.Game.Battle;

/// <summary>What a hit object is launched for. Without a target and a record it is only an effect to look at.</summary>
public readonly record struct HitOrder
{
    public EntityBase? Sender { get; init; }
    public EntityBase? Target { get; init; }
    public SkillData? SkillData { get; init; }
    public Projectile? ParticleData { get; init; }

    /// <summary>The strike of the skill that made it, from 0.</summary>
    public int ParticleIndex { get; init; }

    public bool IsUsedByUserInput { get; init; }
    public GameMode GameMode { get; init; }
    public int SpawnIndex { get; init; }
}

/// <summary>One launch of a pooled hit object. It loses its hold on the object when that goes back to the pool.</summary>
public readonly struct ProjectileLaunch(ProjectileBase projectile, int launchNumber)
{
    public ProjectileBase? LiveObject => projectile.IsActive && projectile.LaunchNumber == launchNumber ? projectile : null;
}
