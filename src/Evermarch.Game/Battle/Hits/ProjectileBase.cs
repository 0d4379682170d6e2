namespace Evermarch.Game.Battle;

/// <summary>
/// A pooled hit object of a skill. Once launched it lives on its own: it flies, waits or follows the skill's later
/// strikes, applies its hit and returns to the pool.
/// </summary>
public abstract partial class ProjectileBase : Component
{
    readonly Alarm waitRoutine;
    protected InGameManager igm = null!;
    protected EntityPoolManager epm = null!;
    DamageMeterManager dmm = null!;
    NetLocalDBManager ndb = null!;
    ProjectilePoolManager ppm = null!;
    ParticleSystem? particles;
    int onHitIndex;

    protected ProjectileBase() => waitRoutine = new Alarm(onWaitOver);

    public EProjectileType ProjectileType { get; internal set; }

    /// <summary>Launched, and not yet back in the pool.</summary>
    public bool IsActive { get; private set; }

    public HitOrder Order { get; private set; }

    internal int LaunchNumber { get; private set; }

    // Only what was launched by a skill asks for these.
    protected EntityBase senderEntityBase => Order.Sender!;
    protected SkillData skillData => Order.SkillData!;
    protected Projectile projectile => Order.ParticleData!;

    /// <summary>It may have done its work and be back in the pool by the time that this returns.</summary>
    public ProjectileLaunch Launch(Vector3 position, in HitOrder order)
    {
        var launch = new ProjectileLaunch(this, ++LaunchNumber);
        Object.Position = position;
        Order = order;
        (IsActive, onHitIndex, hasShaken, distsributeDamageEntityCount) = (true, 0, false, 0);
        igm.Register(this);
        playParticle();
        onLaunch();
        return launch;
    }

    /// <summary>Back to the pool, with nothing of this launch left on it. Does nothing when it is there already.</summary>
    public void Delete()
    {
        if (!IsActive)
            return;

        IsActive = false;
        Order = default;
        waitRoutine.Cancel();
        igm.UnRegister(this);
        particles?.Clear();
        ppm.PutObject(this);
    }

    /// <summary>The step of every frame, while it is launched.</summary>
    public virtual void CustomUpdate() { }

    /// <summary>A later strike of the skill that made it.</summary>
    public virtual void OnHit() => onHitIndex++;

    public virtual void OnSkillDone() { }

    protected virtual void onLaunch() { }

    protected virtual void onWaitOver() => Delete();

    protected void startWait(float seconds) => waitRoutine.Set(seconds);

    protected void faceLikeCaster() => Object.FlipX = Order.Sender is { IsLookingAtRight: false };

    /// <summary>Moves it with its nose ahead and its upper side up.</summary>
    protected void flyTo(Vector3 position)
    {
        var step = position - Object.Position;
        Object.Position = position;
        if (step.X != 0 || step.Y != 0)
            pointAlong(step);
    }

    protected void pointAlong(Vector3 direction)
    {
        Object.FlipX = direction.X < 0;
        Object.Rotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, Math.Abs(direction.X)));
    }

    /// <summary>Lets the record's impact effect apply the hit at a point, or applies it itself when there is none.</summary>
    protected void tryApplyEffect(EntityBase target, Vector3 impactPoint)
    {
        if (projectile.FinalEffect > 0)
            takeFinalEffect()?.Launch(impactPoint.AtEffectDepth(), Order with { Target = target });
        else
            ApplyEffect(target);
    }

    protected override void OnCreate()
    {
        igm = InGameManager.Instance;
        epm = EntityPoolManager.Instance;
        dmm = DamageMeterManager.Instance;
        ndb = NetLocalDBManager.Instance;
        ppm = ProjectilePoolManager.Instance;
        particles = Object.GetOrNull<ParticleSystem>();
    }

    ProjectileBase? takeFinalEffect() => ppm.GetObject((EProjectileType)projectile.FinalEffect);

    void playParticle()
    {
        if (igm.SleepMode)
            particles?.Stop();
        else
            particles?.Play();
    }
}
