namespace Evermarch.Game.Battle;

// Whether and on whom a hit lands, and what it leaves behind besides damage.
public abstract partial class ProjectileBase
{
    /// <summary>Applies one hit to one fighter, and tells whether it was critical.</summary>
    protected bool ApplyEffect(EntityBase target)
    {
        if (isOfAnotherWave(target))
            return false;

        if (!igm.IsInCombat)
            igm.SetCombat(true);
        if (target.IsPartyBlocked && !senderEntityBase.CanPenetrateImmune)
        {
            block(target);
            return false;
        }
        if (target.IsUsingHidingCharacterSkill)
            return false;
        if (target is { IsIntercepted: true, Intercept.Sender: { IsDead: false } interceptor })
            target = interceptor;

        // Kept here because a hit can end this launch, when it interrupts its own caster.
        var (sender, record) = (senderEntityBase, projectile);
        var result = record.Damage != 0 ? calculateDamage(target) : HitResult.Plain;
        if (!target.IsDead)
        {
            // A miss spares the hit points and the flinch, but not these.
            applyCrowdControls(target, record.SkillId, sender);
            applyDeBuffs(target, record.SkillId);
            if (result != HitResult.Missed)
                target.HitAnimation(result == HitResult.Critical);
        }
        return result == HitResult.Critical;
    }

    // A blow that is blocked while the protector is in the middle of a skill goes into his next one.
    static void block(EntityBase target)
    {
        target.ShowDamageText(ConstantVars.Block, ETextType.Miss, ConstantVars.NormalFontSize);
        if (target.PartyBlock.Sender is { IsDead: false, IsUsingSkill: true, SecondSkill: { } shield } protector)
            protector.InstantDamageBuff.SetState(protector.GetActiveSkillAmplifier(shield.SkillId) - 1);
    }

    void applyCrowdControls(EntityBase target, int skillId, EntityBase sender)
    {
        if (!ndb.CrowdControls.TryGetValue(skillId, out var crowdControls))
            return;

        foreach (var crowdControl in crowdControls)
        {
            if (crowdControl.TriggerParticleIndex == onHitIndex)
                target.ApplyCrowdControl(crowdControl, sender);
        }
    }

    void applyDeBuffs(EntityBase target, int skillId)
    {
        if (!ndb.DeBuffs.TryGetValue(skillId, out var deBuffs))
            return;

        foreach (var deBuff in deBuffs)
            target.ApplyDeBuff(deBuff);
    }

    enum HitResult { Plain, Critical, Missed }
}
