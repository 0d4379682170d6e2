namespace Evermarch.Game.Battle;

/// <summary>A crowd control that breaks off its victim's skill and stops it in its tracks.</summary>
public abstract class Interruption : DurableEffectBase
{
    protected override void getInToState()
    {
        base.getInToState();
        entity.CancelSkill();
        entity.StopMoving();
        entity.SetIdle();
    }

    protected override void getOutOfState()
    {
        if (!entity.IsDead)
            entity.SetIdle();
        entity.ResumeMoving();
    }
}

/// <summary>Its victim neither moves, turns nor uses a skill.</summary>
public sealed class Stun : Interruption
{
    protected override void getInToState()
    {
        entity.Fx_Stats_Stun.SetActive(true);
        base.getInToState();
    }

    protected override void getOutOfState()
    {
        entity.Fx_Stats_Stun.SetActive(false);
        base.getOutOfState();
    }
}

/// <summary>Its victim is interrupted, but may start another skill at its next decision.</summary>
public sealed class Sleep : Interruption;

/// <summary>Its victim casts no spells.</summary>
public sealed class Silence : DurableEffectBase;

/// <summary>Its victim fights for the controller's side, and is nobody's enemy.</summary>
public sealed class MindControl : DurableEffectBase
{
    public EntityBase? MindController { get; private set; }
    public EAlignmentEnum OriginalAlignment { get; private set; }

    public void SetState(float duration, EntityBase senderEntity)
    {
        if (!InStatus)
            OriginalAlignment = entity.Alignment;
        MindController = senderEntity;
        changeSide(senderEntity.Alignment);
        SetState(duration, percentage: 0);
    }

    protected override void getOutOfState() => changeSide(OriginalAlignment);

    void changeSide(EAlignmentEnum side) => (entity.Alignment, entity.CurrentTarget) = (side, null);
}
