namespace Evermarch.Game.Battle;

// The road of one skill: its start, and its end or cancellation.
public partial class EntityBase
{
    const float DashLeadPerSpeed = 0.3f;

    SkillData? currentSkill;

    public bool IsUsingSkill { get; private set; }

    /// <summary>It has left the field for the length of a skill, and nothing can hit it.</summary>
    public bool IsUsingHidingCharacterSkill { get; private set; }

    /// <summary>Starts <see cref="SkillToUse"/>.</summary>
    public void UseSkill()
    {
        if (SkillToUse is not { } skill)
            return;

        IsUsingSkill = true;
        currentSkill = skill;
        setTarget();
        if (IsPlayer && (skill == FirstSkill || skill == SecondSkill || skill == CommonSkill) && Rng.Range(0, 3) != 0)
            Speak(ESpeechType.SkillUsed, time: 2, (ESkillIdType)skill.SkillId);

        if (skill.IsDash)
            moveFast(skill);
        else if (skill.IsGeneral)
            standAndCast(skill);
    }

    /// <summary>The natural end of a skill. Its hit objects live on and finish by themselves.</summary>
    public void UsingSkillDone()
    {
        doNotChangeSoundVolume = false;
        if (IsDead || !IsUsingSkill)
            return;

        reappear();
        StopWeaponTrail();
        if (currentSkill is { IsNormalAttack: true } && (IsPlayer || IsHero && igm.GameMode == GameMode.PvP))
            IncreaseUltimateGauge();
        SetIdle();
        dropPendingIfUsed();

        // An ultimate ends only with its last key, and a rival whose gauge has just filled has begun one by now.
        if (TempUltimateHack)
            return;

        leaveSkill();
        signalParticleSkillIsOver();
    }

    /// <summary>Breaks a skill off and takes its hit objects back. A cooldown that has started runs on.</summary>
    public void CancelSkill()
    {
        doNotChangeSoundVolume = false;
        stopAnimationKeys();
        reappear();
        StopWeaponTrail();
        dropPendingIfUsed();
        leaveSkill();
        deleteParticles();
    }

    void setTarget()
    {
        if (skillTargets.Count > 0)
            LookAt(skillTargets[0].CurrentPosition);
    }

    void standAndCast(SkillData skill)
    {
        NPCSpeak(ESpeechType.SkillUsed, odd: IsBoss ? 5 : 30, time: 2, skill.IsNormalAttack);
        hasArrived = true;
        StopMoving();
        markAsUsed(skill);
        playSkillAnimation(skill);
    }

    void playSkillAnimation(SkillData skill)
    {
        if (skill.IsHidingCharacter)
        {
            HitPoint.HideCanvas();
            IsUsingHidingCharacterSkill = true;
        }

        playSkillSound(skill, skill.Animation);
        startFxSceneEffect(skill);
        SetSkeletonAnimation(skill.Animation);
    }

    void moveFast(SkillData dash)
    {
        IsMovingFast = true;
        createParticles(dash, this, index: 0);
        if (GetClosestEnemy() is not { } enemy)
        {
            UsingSkillDone();
            return;
        }

        // The enemy keeps coming, so the dash stops short by the way that it covers.
        MoveTo(enemy, GetArrivalDistance(WeaponRange, enemy.ExtentsX) * (1 + DashLeadPerSpeed * enemy.MoveSpeed));
        playSkillSound(dash, ESkeletonAnimationType.Run);
    }

    void startFxSceneEffect(SkillData skill)
    {
        var effect = CharacterType switch
        {
            _ when !IsPlayer => null,
            ECharacterType.Actor_So when skill == FirstSkill => igm.FX_Scene_Fire,
            _ when skill != SecondSkill => null,
            ECharacterType.Actor_Ro => igm.FX_Scene_Sword,
            ECharacterType.Actor_Wa => igm.FX_Scene_Shield,
            ECharacterType.Actor_So => igm.FX_Scene_Ice,
            ECharacterType.Actor_Ar => igm.FX_Scene_Arrow,
            _ => null,
        };
        if (effect is not null)
            playSceneEffect(effect);
    }

    static void playSceneEffect(ParticleSystem effect)
    {
        effect.Object.SetActive(true);
        effect.Play();
    }

    void reappear()
    {
        if (!IsUsingHidingCharacterSkill)
            return;

        IsUsingHidingCharacterSkill = false;
        igm.FadeInEnvironment(this);
        ModelEffect?.ShowModel();
        if (!IsDead)
            HitPoint.ShowCanvas(Dummy_HP_Pos);
    }

    void dropPendingIfUsed()
    {
        if (PendingSkillByUserInput == SkillToUse)
            PendingSkillByUserInput = null;
    }

    void leaveSkill()
    {
        IsUsingSkill = IsMovingFast = false;
        SkillToUse = null;
        ResumeMoving();
    }
}
