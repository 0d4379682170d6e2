/*
 * Carries a fighter through its death. Die first halts it and ends its skill and effects, then
 * shows the puff and the last words, pays the reward if one is due, and marks the panel. Only then
 * does it let the referee judge the kill and, through Return, park the model; while a scene is
 * loading, both of these are skipped.
 */
namespace Evermarch.Game.Battle;

public partial class EntityBase
{
    const float LastWordsSeconds = 0.5f;

    /// <summary>Called by its hit points, once in a life. It stays in the live lists until the stage takes it back.</summary>
    public void Die(EntityBase killer)
    {
        stopEverything();
        vanishInAPuff();
        sayLastWords();
        if (IsImportantBoss)
            igm.HideBossHitPointSlider();
        if (igm.GameMode == GameMode.Normal && !IsPlayer)
            payKillReward();
        showDeathOnPanel();
        if (igm.IsSceneLoading)
            return;

        referee.JudgeAfterKillBy(killer);
        Return();
    }

    /// <summary>Takes its model off the field.</summary>
    public void Return()
    {
        referee.CameraController.RemoveTarget(Object);
        StopWeaponTrail();
        SetActive(false);
    }

    void stopEverything()
    {
        SetSkeletonRendererValid(false);
        isPlayingHitAnimation = false;
        // Leaving combat also sets CurrentTarget to null, so the dead fighter keeps no hold on its
        // enemy.
        SetCombat(false);
        CancelSkill();
        ReleaseFromAllDurableEffects();
        StopMoving();
        ClearDamageText();
    }

    void vanishInAPuff()
    {
        DeathDamagePos = damageAnchorPos;
        projectilePoolManager.GetObject(EProjectileType.Fx_Death_All)?.Launch(DeathDamagePos.AtEffectDepth(), default);
        soundManager.PlayDeathSound();
    }

    void sayLastWords()
    {
        StopSpeaking();
        if (IsPlayer)
        {
            // Return does this too, but Die never reaches Return while a scene is loading.
            referee.CameraController.RemoveTarget(Object);
            Speak(ESpeechType.Death, LastWordsSeconds);
        }
        else
        {
            NPCSpeak(ESpeechType.Death, odd: 7, LastWordsSeconds);
        }
    }

    void payKillReward()
    {
        var user = ndb.UserData;
        // GoldGain is a fraction on top: 10 gold with a gain of 0.25 makes 12.5, cut to 12.
        var gold = Math.Truncate(FormularManager.GetGoldPerMob(user.CurrentStage, IsBoss) * (1 + ndb.PartyStatusBase.GoldGain));
        CurrencyManager.Instance.PseudoAdd(ECurrencyType.Gold, gold);
        ncm.StageClearInfo.AddGold(gold);
        ncm.StageClearInfo.AddMobCount(IsBoss);
        PartyFrameManager.Instance.AutoLevelUpAll();
        igm.AddGoldGain(gold);
        if (!igm.SleepMode)
            Object.Find<ParticleSystem>("Fx_Gold").Play();

        // A boss on a stage below CurrentMaxStage leaves no box, so going back to an earlier stage
        // earns none.
        if (IsBoss && FormularManager.IsHundredStage(user.CurrentStage) && user.CurrentStage >= user.CurrentMaxStage)
            igm.SpawnTreasureBox(this);
        epm.PetEntityBase?.IncreaseUltimateGauge();
    }
}
