/*
 * Binds a hero to the controls of a frame and keeps portrait, gauge, level and skills in step with
 * it. OnCreate must have found the widgets before SetEntity, Clear or the drawing methods are
 * called. SetEntity may be called again for the same hero, and then portrait and gauge stay as
 * they are. The switch's choice is saved by the frame's place among its siblings, not by hero.
 */
namespace Evermarch.Game.Progression;

/// <summary>
/// What a hero's frame has in every mode: the portrait, which is also the ultimate's gauge and button, the grade, two skill
/// buttons and the switch for automatic skills.
/// </summary>
public abstract partial class HeroFrame : Component
{
    Toggle autoSkillToggle = null!;
    Image portrait = null!, UltimateSlider = null!;
    Widget DeathLock = null!, UltimateSlider_Back = null!, UltimateFx = null!;
    Button UltimateTriggerButton = null!;
    ParticleSystem UltimateReadyEffect = null!;
    Label realLevelText = null!;
    ECharacterType prevCharacterType = ECharacterType.None;
    /// <summary>
    /// No real level is -1, so the first ShowRealLevel writes its text even for level 0.
    /// </summary>
    long prevRealLevel = -1;

    public EntityBase? Entity { get; private set; }

    /// <summary>The first skill's, then the second's.</summary>
    protected List<SkillButton> SkillButtons { get; private set; } = [];

    // The frames at the same place in the three modes share their choice.
    string autoSkillKey => $"autoSkill{Object.SiblingIndex}";
    /// <summary>
    /// A place without a saved choice starts with automatic skills on. The frame at index 2 uses
    /// the key "autoSkill2".
    /// </summary>
    bool savedAutoSkill => App.LocalSave.Get(autoSkillKey, true);

    public virtual void SetEntity(EntityBase hero)
    {
        // Compared before the next line overwrites prevCharacterType.
        var isAnotherHero = hero.CharacterType != prevCharacterType;
        (Entity, prevCharacterType) = (hero, hero.CharacterType);
        if (isAnotherHero)
        {
            loadPortrait(hero.CharacterType);
            // The gauge is emptied for another hero only; a repeated call for the same one must
            // not lose its charge.
            SetUltimateGauge(0);
        }

        // Another mode's frame may have changed the choice meanwhile.
        autoSkillToggle.SetWithoutNotify(savedAutoSkill);
        // The silent change above runs no handler, so the hero has to be told here.
        hero.IsAutoSkillEnabled = autoSkillToggle.IsOn;
        ShowRealLevel(hero.CharacterData.RealLevel);
        RefreshSkillButtons();
    }

    /// <summary>
    /// Forgetting the character type matters as much as dropping the sprite: if the same hero
    /// returns, SetEntity takes it for another and loads the portrait again.
    /// </summary>
    public virtual void Clear()
    {
        (Entity, prevCharacterType, portrait.Sprite) = (null, ECharacterType.None, null);
        ShowRealLevel(0);
        SkillButtons.ForEach(button => button.Clear());
        SetUltimateGauge(0);
    }

    /// <summary>The look of a living hero.</summary>
    public virtual void SetWhite()
    {
        DeathLock.SetActive(false);
        // The button is interactable exactly when the last gauge amount was full, so a revived
        // hero gets back the glow that SetGray took.
        UltimateFx.Alpha = UltimateTriggerButton.Interactable ? 1 : 0;
    }

    /// <summary>The look of a fallen hero.</summary>
    public virtual void SetGray()
    {
        DeathLock.SetActive(true);
        UltimateFx.Alpha = 0;
    }

    /// <summary>A ring closes round the portrait; when it is full, a glow takes its place.</summary>
    public void SetUltimateGauge(float amount)
    {
        var isReady = amount >= 1;
        // Fill still holds the former amount here, so the effect plays on the step from below 1
        // and not on each call while full: 0.9 to 1 plays it, 1 to 1 doesn't.
        if (isReady && UltimateSlider.Fill < 1)
            UltimateReadyEffect.Play();
        UltimateSlider.Fill = amount;
        UltimateTriggerButton.Interactable = isReady;
        UltimateFx.Alpha = isReady ? 1 : 0;
        // The ring and its back show only between the ends: hidden at 0, shown at 0.5, hidden at
        // 1, where the glow takes over.
        UltimateSlider.Alpha = UltimateSlider_Back.Alpha = amount > 0 && !isReady ? 1 : 0;
    }

    /// <summary>
    /// Does nothing without a hero. Otherwise it relies on the two buttons being in the order in
    /// which Controls lays them out.
    /// </summary>
    public void RefreshSkillButtons()
    {
        if (Entity is not { } hero)
            return;

        bind(SkillButtons[0], hero, hero.FirstSkill, hero.CharacterBase.FirstSkillId);
        bind(SkillButtons[1], hero, hero.SecondSkill, hero.CharacterBase.SecondSkillId);
    }

    public void CustomUpdate()
    {
        foreach (var button in SkillButtons)
            button.CustomUpdate();
    }

    protected override void OnCreate()
    {
        portrait = Object.Find<Image>("CharacterPortrait");
        DeathLock = Object.Find<Widget>(nameof(DeathLock));
        UltimateSlider = Object.Find<Image>(nameof(UltimateSlider));
        UltimateSlider_Back = Object.Find<Widget>(nameof(UltimateSlider_Back));
        UltimateFx = Object.Find<Widget>(nameof(UltimateFx));
        UltimateReadyEffect = Object.Find<ParticleSystem>(nameof(UltimateReadyEffect));
        realLevelText = Object.Find<Label>("RealLevelText");
        SkillButtons = Object.GetAllInChildren<SkillButton>();

        UltimateTriggerButton = Object.Find<Button>(nameof(UltimateTriggerButton));
        UltimateTriggerButton.Clicked += fireUltimate;

        autoSkillToggle = Object.Find<Toggle>("AutoSkillToggle");
        // Set before the handlers are attached, so loading the choice doesn't save it again.
        autoSkillToggle.IsOn = savedAutoSkill;
        autoSkillToggle.Changed += ToggleAutoSkill;
        // Saving has its own handler, so an override of ToggleAutoSkill can't leave it out.
        autoSkillToggle.Changed += isOn => App.LocalSave.Set(autoSkillKey, isOn);
    }

    /// <summary>
    /// Passes the switch's state to the hero again whenever the frame is enabled.
    /// </summary>
    protected override void OnEnable() => ToggleAutoSkill(autoSkillToggle.IsOn);

    /// <summary>
    /// Without a hero nothing is assigned; SetEntity applies the choice when one arrives.
    /// </summary>
    protected virtual void ToggleAutoSkill(bool isOn) => Entity?.IsAutoSkillEnabled = isOn;

    /// <summary>
    /// Levels count from 0 and are shown from 1, so 4 reads "5". The text is rebuilt only on a
    /// change, and the new level is stored in the same expression, before 1 is added.
    /// </summary>
    protected void ShowRealLevel(long realLevel)
    {
        if (realLevel != prevRealLevel)
            realLevelText.Text = $"{(prevRealLevel = realLevel) + 1}";
    }

    /// <summary>
    /// A hero without the skill still has its id, which goes to the locked button. An existing
    /// skill is shown at the level that the database holds for this hero.
    /// </summary>
    static void bind(SkillButton button, EntityBase hero, SkillData? skill, int skillId)
    {
        var ndb = NetLocalDBManager.Instance;
        if (skill is null)
            button.LockButton(skillId);
        else
            button.SetSkill(hero, skill, ndb.GetActiveCharacterSkillLevel((long)hero.CharacterType, skillId));
    }

    void loadPortrait(ECharacterType type) => portrait.Sprite = SpritePoolManager.Instance.GetCharPortrait(type, isNormal: true);

    /// <summary>
    /// Fires only on a full gauge and leaves it untouched; the gauge changes through
    /// SetUltimateGauge.
    /// </summary>
    void fireUltimate()
    {
        if (UltimateSlider.Fill >= 1)
            Entity?.TriggerUltimate();
    }
}
