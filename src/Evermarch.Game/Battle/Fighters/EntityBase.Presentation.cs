namespace Evermarch.Game.Battle;

// What is seen and heard around a fighter.
public partial class EntityBase
{
    const float entitySoundVolumeMax = 0.7f;
    const float VolumeLossPerUnit = 0.1f;
    const float CanvasAboveBar = 0.18f;
    const float HighestBar = 3.4f;

    readonly AudioSource audioSource = new();
    SceneObject entityCanvas = null!;
    bool doNotChangeSoundVolume;

    public SceneObject Fx_Stats_Stun { get; private set; } = null!;
    public SceneObject Fx_Stats_LevelUp { get; private set; } = null!;

    /// <summary>Where its bar sits, from its feet.</summary>
    protected Vector3 Dummy_HP_Pos { get; private set; }

    public void PlayHitEffect(bool isCrit)
    {
        ModelEffect?.PlayHitEffect();
        if (!IsPlayer)
            soundManager.PlayHitSound(CharacterType, isCrit, audioSource);
    }

    /// <summary>Celebrates a new level, and takes its hit points to the new maximum at the same share.</summary>
    public void PlayLevelUpEffect()
    {
        soundManager.PlayLevelUpSound();
        if (IsDead)
            return;

        HitPoint.RecalculateMax(HitPoint.Percentage);
        if (IsUsingHidingCharacterSkill)
            return;

        Fx_Stats_LevelUp.SetActive(false);
        Fx_Stats_LevelUp.SetActive(true);
        Speak(ESpeechType.GoldLevelUp, time: 1);
    }

    /// <summary>Makes it the quieter the further it is from the middle of the view. A boss is always heard.</summary>
    public void CalculateSoundPriority(Vector3 camPos)
    {
        if (doNotChangeSoundVolume)
            return;

        var byDistance = Math.Max(0, entitySoundVolumeMax - VolumeLossPerUnit * CurrentPosition.GapAlongX(camPos));
        audioSource.Volume = IsBoss ? entitySoundVolumeMax : (IsPlayer ? 1 : 0.95f) * byDistance;
    }

    protected virtual void setEntityCanvasPos()
    {
        if (ModelEffect?.Dummy_HP is not { } anchor || IsDead)
            return;

        // Not at the model's depth, which may still be that of the pool: bars, texts and bubbles keep an order of their own.
        var offset = (anchor.Position - CurrentPosition) with { Z = 0 };
        entityCanvas.LocalPosition = offset + Vector3.UnitY * CanvasAboveBar;
        Dummy_HP_Pos = offset with { Y = Math.Min(HighestBar, offset.Y) };
        Fx_Stats_Stun.LocalPosition = Dummy_HP_Pos;
        Fx_Stats_LevelUp.LocalPosition = Dummy_HP_Pos.AtEffectDepth();
        if (IsImportantBoss || IsUsingHidingCharacterSkill)
            HitPoint.HideCanvas();
        else
            HitPoint.ShowCanvas(Dummy_HP_Pos);
    }

    void initPresentation()
    {
        entityCanvas = Object.Find(ConstantVars.EntityCanvas);
        SpeechBubble = entityCanvas.GetInChildren<SpeechBubble>();
        Fx_Stats_Stun = Object.Find(nameof(Fx_Stats_Stun));
        Fx_Stats_LevelUp = Object.Find(nameof(Fx_Stats_LevelUp));
    }

    void playSkillSound(SkillData skill, ESkeletonAnimationType animationType)
    {
        if (IsPlayer && (skill == FirstSkill || skill == SecondSkill || skill == UltimateSkill))
            (audioSource.Volume, doNotChangeSoundVolume) = (entitySoundVolumeMax, true);

        var source = audioSource;
        if (IsPlayer && animationType == ESkeletonAnimationType.HideModel)
        {
            audioSource.Stop();
            source = soundManager.UltimateAudioSource;
        }

        // An archer's third shot sounds like the second.
        var isArchersShot = skill.IsNormalAttack && CharacterBase.IsHumanoid && CharacterSlotType == ECharacterSlotType.Bow;
        if (isArchersShot && animationType == ESkeletonAnimationType.Attack3)
            animationType = ESkeletonAnimationType.Attack2;
        soundManager.PlayAnimationSound(CharacterType, animationType, source);
    }
}
