namespace Evermarch.Game.Battle;

/// <summary>A buff that, armed without a duration, holds until its fighter dies or is placed again.</summary>
public abstract class InstantCapableBuff : DurableEffectBase
{
    public bool IsInstant { get; private set; }

    public override void SetState(float duration, float percentage)
    {
        if (duration == 0)
            (IsInstant, InStatus, Percentage) = (true, true, percentage);
        else
            base.SetState(duration, percentage);
    }

    protected override void getOutOfState() => IsInstant = false;
}

/// <summary>Strengthens one kind of its holder's damage, and says so each time that it is armed.</summary>
public abstract class DamageBuff : InstantCapableBuff
{
    public float Factor => Math.Max(1, 1 + Percentage);

    protected override string textMessage => ConstantVars.DmgUp;

    public override void SetState(float duration, float percentage)
    {
        base.SetState(duration, percentage);
        entity.ShowDamageText(textMessage, ETextType.SkillDamage, ConstantVars.CritFontSize);
    }
}

/// <summary>Strengthens its holder's blows.</summary>
public sealed class PhysicalDamageBuff : DamageBuff;

/// <summary>Strengthens its holder's spells.</summary>
public sealed class MagicalDamageBuff : DamageBuff;

/// <summary>Changes its holder's chance to hit.</summary>
public sealed class AccuracyBuff : DurableEffectBase;

/// <summary>Changes its holder's armour.</summary>
public sealed class ArmorClassBuff : DurableEffectBase;

/// <summary>Changes its holder's resistance to spells.</summary>
public sealed class MagicResistanceBuff : DurableEffectBase;

/// <summary>The force of the blows that a shield-bearer has blocked, all of it spent on his next hit.</summary>
public sealed class InstantDamageBuff : DurableEffectBase
{
    const float FactorMax = 4;

    public void SetState(float value) => (InStatus, Percentage) = (true, Percentage + value);

    /// <summary>The factor on one hit; the buff is gone afterwards.</summary>
    public float Spend()
    {
        var factor = Math.Min(FactorMax, 1 + Percentage);
        ReleaseFromState();
        return factor;
    }
}

/// <summary>An effect that another fighter keeps up for its holder.</summary>
public abstract class LentEffect : DurableEffectBase
{
    public EntityBase? Sender { get; set; }
}

/// <summary>Hits on its holder are blocked by the sender's shield.</summary>
public sealed class PartyBlock : LentEffect;

/// <summary>Hits on its holder land on the sender instead.</summary>
public sealed class Intercept : LentEffect;
