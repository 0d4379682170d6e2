/*
 * Carries the pet's ultimate from a filling gauge to its effect on the fighters.
 * IncreaseUltimateGauge swaps the bar for the charge effect once the gauge is full.
 * TriggerUltimate looks up the strength by rarity, type and stage, lets act apply it by family,
 * announces it, sends the request and empties the gauge. OnCreate must have found the bar and
 * effects before any of this runs, and SetData must have bound a pet item, without which
 * TriggerUltimate does nothing.
 */
namespace Evermarch.Game.Battle;

public sealed partial class PetEntityBase
{
    const int ColoursPerFamily = 4;

    // It walks in front of the party: whatever hung over its head would lie across a hero's face.
    static readonly Vector3 Underfoot = new(0, -0.16f, 0);

    ParticleSystem Fx_Charge = null!, Fx_Apply = null!;

    // In the order of the character types. The names begin the terms of their messages.
    enum Family { FlyPig, Pig, PetitMushroom, CuteDog, BabyDragon }

    /// <summary>The gauge at its feet. A full one gives way to the charge effect.</summary>
    public GaugeBar UltimateSlider { get; private set; } = null!;

    bool showsGauge => Alignment == EAlignmentEnum.Lawful && igm.GameMode == GameMode.Normal;

    /// <summary>
    /// Integer division turns the distance from the first pet type into a family, so the types must
    /// stay consecutive, four to a family: a distance of 9 gives 9 / 4 = 2, PetitMushroom. Outside
    /// the range it is null, for which act does nothing and the message is empty.
    /// </summary>
    Family? family => CharacterType is >= ECharacterType.FlyPig_Orange and <= ECharacterType.BabyDragon_Yellow
        ? (Family)((CharacterType - ECharacterType.FlyPig_Orange) / ColoursPerFamily)
        : null;

    public override void IncreaseUltimateGauge()
    {
        if (fillUltimateGauge())
        {
            soundManager.PlayUltimateOn();
            NPCSpeak(ESpeechType.Pet_UltimateReady, odd: 1, time: 2);
            Fx_Charge.Play();
        }
        UltimateSlider.Enabled = UltimateAmount < 1;
        UltimateSlider.FillAmount = UltimateAmount;
    }

    public override void TriggerUltimate()
    {
        if (IsStunned || IsFleeing || petData is null || petItemBase is null)
            return;

        Fx_Apply.Play();
        soundManager.PlayUltimateOn();
        NPCSpeak(ESpeechType.Pet_UseUltimate, odd: 1, time: 2);

        FormularManager.GetPetUltimateGauge(
            petItemBase.Rarity, CharacterType, ndb.UserData.CurrentStage, out var percentage, out var duration, out var gold);
        act(percentage, duration);
        PetUltMessageManager.Instance.Alert(message(percentage, duration, gold));

        // A pig's gold comes with the reply.
        ncm.RequestPetUltimate(new PetUltimateRequest { PetId = petData.Id, PetType = (int)CharacterType }, () => { });
        ResetUltimate();
    }

    /// <summary>
    /// A bar hidden by a full gauge stays hidden here; the next IncreaseUltimateGauge shows it
    /// again if the gauge is still below 1.
    /// </summary>
    public override void ResetUltimate()
    {
        UltimateAmount = UltimateSlider.FillAmount = 0;
        Fx_Charge.Stop();
    }

    /// <summary>Shows the gauge where it can be filled: under the player's own pet, on a normal stage.</summary>
    public void CheckUltimateCanvas()
    {
        setEntityCanvasPos();
        UltimateSlider.Enabled = showsGauge;
        Fx_Charge.Stop();
        Fx_Apply.Stop();
    }

    protected override void setEntityCanvasPos()
    {
        // The base goes first, so that the places set below prevail over its own.
        base.setEntityCanvasPos();
        UltimateSlider.Object.LocalPosition = Underfoot;
        SpeechBubble.Object.Position = SpeechBubble.Object.Position with { Y = CurrentPosition.Y + Underfoot.Y };
        Fx_Charge.Object.LocalPosition = Fx_Apply.Object.LocalPosition = (ActualDamagePos - CurrentPosition).AtEffectDepth();
    }

    static IEnumerable<EntityBase> living(List<EntityBase> side) => side.Where(fighter => !fighter.IsDead);

    void act(float percentage, float duration)
    {
        switch (family)
        {
            case Family.FlyPig:
                healParty(percentage);
                break;
            case Family.PetitMushroom:
                buffParty(EBuffType.MagicalDamage, percentage, duration);
                break;
            case Family.CuteDog:
                buffParty(EBuffType.PhysicalDamage, percentage, duration);
                break;
            case Family.BabyDragon:
                stunEnemies(duration);
                break;
        }
    }

    void healParty(float percentage)
    {
        foreach (var hero in living(epm.Players))
        {
            hero.ShowDamageText(ConstantVars.HpUp, ETextType.SkillDamage, ConstantVars.CritFontSize);
            // The percentage is a fraction of the hero's own maximum: 0.2 of 500 adds 100, and Add
            // stops at the maximum. This overload does not ask whether the hero is dead, so living
            // has to filter first.
            hero.HitPoint.Add(percentage * hero.HitPoint.Max);
        }
    }

    void buffParty(EBuffType type, float percentage, float duration)
    {
        var buff = new Buff { BuffType = (int)type, Duration = duration, Percentage = percentage };
        foreach (var hero in living(epm.Players))
        {
            // The comparison selects both ways: a magical buff goes to the spell casters, a
            // physical one to everyone else.
            if (hero.CharacterBase.IsSpellCaster == (type == EBuffType.MagicalDamage))
                hero.ApplyBuff(buff);
        }
    }

    void stunEnemies(float duration)
    {
        var stun = new CrowdControl { CrowdControlType = (int)ECrowdControlType.Stun, Duration = duration };
        foreach (var enemy in living(epm.EnemyPlayers))
            enemy.ApplyCrowdControl(stun, this);
    }

    /// <summary>
    /// Fractions become whole percentages, 0.25 being passed as 25, and a zero value becomes an
    /// empty text, so no "0" reaches the message.
    /// </summary>
    string message(float percentage, float duration, double gold) => family is null ? "" : Localization.Format(
        $"{family}_UltimateTrig",
        percentage == 0 ? "" : (percentage * 100).ToString(ConstantVars.Zero),
        duration == 0 ? "" : duration.ToString(ConstantVars.ToFirstDigit),
        gold == 0 ? "" : NumberFormatter.ToBigNumber(gold));
}
