namespace Evermarch.Game.Battle;

public partial class EntityBase
{
    const float ultimatePvPAmp = 6;
    const float ultimateDungeonAmp = 3;

    /// <summary>How full the gauge is, from 0 to 1.</summary>
    public float UltimateAmount { get; protected set; }

    /// <summary>Its ultimate is playing, and only the last of its keys may end it.</summary>
    public bool TempUltimateHack { get; private set; }

    public virtual void IncreaseUltimateGauge()
    {
        if (UltimateSkill is null)
            return;

        var hasJustFilled = fillUltimateGauge();
        showUltimateGauge();
        if (IsPlayer && hasJustFilled)
            soundManager.PlayUltimateOn();
        else if (PlayerType == EPlayerType.NonPlayerPvP && igm.GameMode == GameMode.PvP && UltimateAmount >= 1)
            TriggerUltimate();
    }

    /// <summary>Fires the ultimate whatever the gauge shows: the buttons are what waits for a full one.</summary>
    public virtual void TriggerUltimate()
    {
        if (IsDead || IsStunned || UltimateSkill is not { } ultimate)
            return;

        if (GetTargets(ultimate).Count == 0)
        {
            if (IsPlayer)
                Speak(ESpeechType.NoTarget, time: 1);
            return;
        }

        if (IsUsingSkill)
            CancelSkill();
        TempUltimateHack = true;
        SetSkillToUse(ultimate, isUsedByUserInput: false);
        UseSkill();
        ResetUltimate();
        if (IsPlayer && igm.GameMode == GameMode.Normal)
            ncm.StageClearInfo.AddUltimateCount();
    }

    public virtual void ResetUltimate()
    {
        UltimateAmount = 0;
        showUltimateGauge();
    }

    /// <summary>Adds one step, a longer one in the short fights, and tells whether that step filled it.</summary>
    protected bool fillUltimateGauge()
    {
        var wasFull = UltimateAmount >= 1;
        var pace = igm.GameMode switch
        {
            GameMode.PvP => ultimatePvPAmp,
            GameMode.DailyDungeon => ultimateDungeonAmp,
            _ => 1,
        };
        UltimateAmount = Math.Clamp(UltimateAmount + pace * UltimateGauge, 0, 1);
        return !wasFull && UltimateAmount >= 1;
    }
}
