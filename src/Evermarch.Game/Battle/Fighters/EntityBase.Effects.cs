/*
 * Holds the buffs and crowd control of a fighter and switches them on and off. The two init
 * methods attach the effect objects to the fighter's scene object and enter them in one list;
 * after that the Apply methods look up the object for a kind and arm it through SetState. The Is
 * properties read InStatus straight from those objects, so no separate flag has to be kept in
 * step. Death releases the whole list, while Cleanse releases crowd control alone.
 */
namespace Evermarch.Game.Battle;

// Every fighter carries one durable effect of each kind, armed and released but never made anew.
public partial class EntityBase
{
    /// <summary>
    /// Buffs and crowd control together, as filled by carry. An effect that is missing here would
    /// outlast ReleaseFromAllDurableEffects.
    /// </summary>
    readonly List<DurableEffectBase> durableEffectBases = [];
    /// <summary>
    /// One entry for each kind that can be applied or asked about. isUnder indexes it directly and
    /// throws for a kind without an entry, whereas ApplyCrowdControl ignores such a kind.
    /// </summary>
    readonly Dictionary<ECrowdControlType, DurableEffectBase> crowdControlEffectBases = new()
    {
        [ECrowdControlType.Stun] = new Stun(),
        [ECrowdControlType.Fear] = new Fear(),
        [ECrowdControlType.Slow] = new Slow(),
        [ECrowdControlType.Root] = new Root(),
        [ECrowdControlType.Sleep] = new Sleep(),
        [ECrowdControlType.Taunt] = new Taunt(),
        [ECrowdControlType.Silence] = new Silence(),
        [ECrowdControlType.Switch] = new SwitchCrowdControl(),
        [ECrowdControlType.MindControl] = new MindControl(),
        [ECrowdControlType.Peace] = new Peace(),
        [ECrowdControlType.Pull] = new Pull(),
        [ECrowdControlType.KnockBack] = new KnockBack(),
    };

    public PhysicalDamageBuff PhysicalDamageBuff { get; } = new();
    public MagicalDamageBuff MagicalDamageBuff { get; } = new();
    public ArmorClassBuff ArmorClassBuff { get; } = new();
    public MagicResistanceBuff MagicResistanceBuff { get; } = new();
    public AttackSpeedBuff AttackSpeedBuff { get; } = new();
    public AccuracyBuff AccuracyBuff { get; } = new();
    public EvasionBuff EvasionBuff { get; } = new();
    public CritRateBuff CritRateBuff { get; } = new();
    public LifeSteal LifeSteal { get; } = new();
    public Intercept Intercept { get; } = new();
    public Thorns Thorns { get; } = new();
    public PartyBlock PartyBlock { get; } = new();
    public InstantDamageBuff InstantDamageBuff { get; } = new();

    /// <summary>Its hits pass through a shield.</summary>
    public bool CanPenetrateImmune { get; set; }

    public bool IsIntercepted => Intercept.InStatus;
    public bool IsThornsed => Thorns.InStatus;
    public bool IsPartyBlocked => PartyBlock.InStatus;
    public bool IsStunned => isUnder(ECrowdControlType.Stun);
    public bool IsFeared => isUnder(ECrowdControlType.Fear);
    public bool IsRooted => isUnder(ECrowdControlType.Root);
    public bool IsInSleep => isUnder(ECrowdControlType.Sleep);
    public bool IsTaunted => isUnder(ECrowdControlType.Taunt);
    public bool IsSilenced => isUnder(ECrowdControlType.Silence);
    public bool IsMindControlled => isUnder(ECrowdControlType.MindControl);
    public bool IsPeaced => isUnder(ECrowdControlType.Peace);
    public bool IsPulled => isUnder(ECrowdControlType.Pull);
    public bool IsKnockBacked => isUnder(ECrowdControlType.KnockBack);

    /// <summary>
    /// Only the two damage kinds are armed from here; any other kind gives null and the call does
    /// nothing.
    /// </summary>
    public void ApplyBuff(Buff buff)
    {
        DurableEffectBase? effect = (EBuffType)buff.BuffType switch
        {
            EBuffType.PhysicalDamage => PhysicalDamageBuff,
            EBuffType.MagicalDamage => MagicalDamageBuff,
            _ => null,
        };
        effect?.SetState(buff.Duration, buff.Percentage);
    }

    /// <summary>
    /// Arms the same objects that the buff properties expose, so a reader of AccuracyBuff sees the
    /// debuff there. A kind that is not listed has no effect.
    /// </summary>
    public void ApplyDeBuff(DeBuff deBuff)
    {
        DurableEffectBase? effect = (EDeBuffType)deBuff.DeBuffType switch
        {
            EDeBuffType.Accuracy => AccuracyBuff,
            EDeBuffType.ArmorClass => ArmorClassBuff,
            EDeBuffType.MagicResistance => MagicResistanceBuff,
            _ => null,
        };
        effect?.SetState(deBuff.Duration, deBuff.Percentage);
    }

    /// <summary>
    /// The type of the effect found decides what is passed on: mind control needs the sender in
    /// place of a percentage, and a taunt takes both, the sender being set after it is armed.
    /// </summary>
    public void ApplyCrowdControl(CrowdControl crowdControl, EntityBase sender)
    {
        // A fighter that is dashing, knocked back or pulled takes no new crowd control of any
        // kind, not even a stun.
        if (IsMovingFast || IsKnockBacked || IsPulled)
            return;

        switch (crowdControlEffectBases.GetValueOrDefault((ECrowdControlType)crowdControl.CrowdControlType))
        {
            // Displacements are not armed here. This case has to stand before the catch-all below,
            // which would otherwise arm them like a plain effect.
            case null or Displacement:
                break;
            case MindControl mindControl:
                mindControl.SetState(crowdControl.Duration, sender);
                break;
            case var effect:
                effect.SetState(crowdControl.Duration, crowdControl.Percentage);
                (effect as Taunt)?.Taunter = sender;
                break;
        }
    }

    public void ReleaseFromAllDurableEffects()
    {
        foreach (var effect in durableEffectBases)
            effect.ReleaseFromState();
    }

    /// <summary>
    /// Buffs stay, and so do the debuffs on accuracy, armour and magic resistance, since those live
    /// outside this dictionary.
    /// </summary>
    public void Cleanse()
    {
        foreach (var effect in crowdControlEffectBases.Values)
            effect.ReleaseFromState();
    }

    public void ReleaseFromSleep() => crowdControlEffectBases[ECrowdControlType.Sleep].ReleaseFromState();

    public void ReleaseFromMindControl() => crowdControlEffectBases[ECrowdControlType.MindControl].ReleaseFromState();

    bool isUnder(ECrowdControlType type) => crowdControlEffectBases[type].InStatus;

    /// <summary>
    /// Call this and initBuff once for each fighter: a second call would attach the same effects
    /// again and list them twice.
    /// </summary>
    void initCrowdControl() => carry(crowdControlEffectBases.Values);

    void initBuff() => carry(
        PhysicalDamageBuff, MagicalDamageBuff, ArmorClassBuff, MagicResistanceBuff, AttackSpeedBuff, AccuracyBuff, EvasionBuff,
        CritRateBuff, LifeSteal, Intercept, Thorns, PartyBlock, InstantDamageBuff);

    /// <summary>
    /// Object.Add runs while AddRange walks the sequence, so each effect is attached and listed in
    /// the same pass, and the list holds what Add returns.
    /// </summary>
    void carry(params IEnumerable<DurableEffectBase> effects) => durableEffectBases.AddRange(effects.Select(Object.Add));
}
