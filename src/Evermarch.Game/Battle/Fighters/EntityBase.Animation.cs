namespace Evermarch.Game.Battle;

public partial class EntityBase
{
    ESkeletonAnimationType previousAnimation, savedAnimation;
    (float TrackTime, float TimeScale)? savedTrackEntry;
    bool isPlayingHitAnimation;
    Routine? triggerAnimationKeyRoutine;

    public void SetSkeletonAnimation(ESkeletonAnimationType animationType)
    {
        var isFlinch = animationType == ESkeletonAnimationType.Hit1;
        if (animationType == previousAnimation && (isLoop(animationType) || isFlinch && isPlayingHitAnimation))
            return;

        isPlayingHitAnimation |= isFlinch;
        previousAnimation = animationType;
        if (!IsUsingSkill || currentSkill is not { } skill)
            playOutsideSkill(animationType);
        else if (animationType == ESkeletonAnimationType.HideModel)
            vanishFor(skill);
        else
            playInSkill(animationType, skill);
    }

    public void SetIdle()
    {
        if (IsBoss)
            audioSource.Stop();
        if (!isPlayingHitAnimation)
            SetSkeletonAnimation(isChest ? ESkeletonAnimationType.Stand : ESkeletonAnimationType.Stand_Battle);
    }

    /// <summary>A flinch, which a critical hit always, and another now and then, makes worth a whole skill.</summary>
    public void HitAnimation(bool isCrit)
    {
        if (IsHero || IsImportantBoss)
            return;

        if (IsUsingSkill)
        {
            if (!isCrit && Rng.Range(0, 3) != 0)
                return;
            CancelSkill();
        }
        SetSkeletonAnimation(ESkeletonAnimationType.Hit1);
    }

    /// <summary>With <see cref="LoadAnimationState"/>, carries the running clip over a change of model.</summary>
    public void SaveAnimationState()
    {
        savedAnimation = previousAnimation;
        savedTrackEntry = skeletonAnimation?.State.Current is { } entry ? (entry.TrackTime, entry.TimeScale) : null;
    }

    public void LoadAnimationState()
    {
        if (savedTrackEntry is not { } saved || savedAnimation == ESkeletonAnimationType.HideModel)
            return;

        if (playClip(savedAnimation) is { } entry)
            (entry.TrackTime, entry.TimeScale) = saved;
    }

    static bool isLoop(ESkeletonAnimationType animationType) =>
        animationType is ESkeletonAnimationType.Run or ESkeletonAnimationType.Stand or ESkeletonAnimationType.Stand_Battle;

    TrackEntry? playClip(ESkeletonAnimationType animationType)
    {
        var hasOneFlinch = isChest && animationType == ESkeletonAnimationType.Hit1;
        var name = hasOneFlinch ? ConstantVars.Hit1 : epm.GetSkeletonAnimationString(animationType);
        return skeletonAnimation?.State.SetAnimation(name, isLoop(animationType));
    }

    void playOutsideSkill(ESkeletonAnimationType animationType)
    {
        playClip(animationType);
        if (IsBoss && animationType == ESkeletonAnimationType.Run)
            soundManager.PlayBossRunSound(CharacterType, audioSource);
    }

    void playInSkill(ESkeletonAnimationType animationType, SkillData skill)
    {
        if (playClip(animationType) is not { } entry)
            return;

        // A hero's swing lasts exactly its attack period.
        if (IsHero && skill.IsNormalAttack)
            entry.TimeScale = entry.Animation.Duration / AttackSpeed;
        ModelEffect?.PlayWeaponTrail(animationType, entry.TimeScale);
    }

    void vanishFor(SkillData skill)
    {
        if (!igm.SleepMode)
            ModelEffect?.HideModel();
        igm.FadeOutEnvironment(this);

        StopRoutine(triggerAnimationKeyRoutine);
        var keys = SkillAnimationKeyManager.Instance.GetAnimationKeys((int)CharacterType, skill.SkillId);
        triggerAnimationKeyRoutine = StartRoutine(triggerAnimationKey(keys ?? []));
    }

    // A hidden model raises no events, so a list of waits stands in for its clip.
    IEnumerator<Wait> triggerAnimationKey(IReadOnlyList<SkillAnimationKeyManager.AnimationKeySubset> animKeys)
    {
        for (var hit = 0; hit < animKeys.Count; hit++)
        {
            animationState_Event(hit, hitAsSoonAsCreated: hit > 0);
            if (hit > 0 && IsPlayer && animKeys[hit - 1].CameraShake)
                igm.CameraShake(animKeys[hit - 1].ShakeType);
            yield return Wait.Seconds(animKeys[hit].Key);
        }

        TempUltimateHack = false;
        animationState_Complete();
    }

    void stopAnimationKeys()
    {
        StopRoutine(triggerAnimationKeyRoutine);
        TempUltimateHack = false;
    }

    void resetAnimation()
    {
        isPlayingHitAnimation = false;
        previousAnimation = ESkeletonAnimationType.Stand;
        playClip(previousAnimation);
    }

    void hookSkeletonAnimationEvents()
    {
        skeletonAnimation?.State.Event += AnimationState_Event;
        skeletonAnimation?.State.Complete += AnimationState_Complete;
    }

    void unhookSkeletonEvents()
    {
        skeletonAnimation?.State.Event -= AnimationState_Event;
        skeletonAnimation?.State.Complete -= AnimationState_Complete;
    }

    void AnimationState_Event(TrackEntry entry, ClipEvent clipEvent)
    {
        if (clipEvent.Name == ConstantVars.OnHit_Fx)
            igm.CameraShake(InGameManager.ShakeType.SkillFx);
        else if (clipEvent.Name == ConstantVars.OnHit_Fx_Lite)
            igm.CameraShake(InGameManager.ShakeType.SkillFxLite);
        else if (isLastAskedFor(entry))
            animationState_Event(clipEvent.Int, hitAsSoonAsCreated: true);
    }

    void AnimationState_Complete(TrackEntry entry)
    {
        if (TempUltimateHack)
            return;

        entry.TimeScale = 1;
        if (isPlayingHitAnimation || isLastAskedFor(entry))
            animationState_Complete();
    }

    void animationState_Complete()
    {
        if (isPlayingHitAnimation)
        {
            isPlayingHitAnimation = false;
            SetIdle();
        }
        if (IsUsingSkill)
            UsingSkillDone();
    }

    bool isLastAskedFor(TrackEntry entry) => epm.GetSkeletonAnimationEnum(entry.Animation.Name) == previousAnimation;
}
