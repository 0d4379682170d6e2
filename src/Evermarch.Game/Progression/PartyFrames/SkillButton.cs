/*
 * Keeps the button of one skill in step with its hero. SetSkill, LockButton and Clear decide what
 * it stands for, CustomUpdate redraws its state, and castOrQueue answers a click. They share
 * entity, skill and skillLevel: while either of the first two is null or the level is below 0,
 * CustomUpdate leaves the button as it is. A queued skill is kept in the hero's
 * PendingSkillByUserInput, from which CustomUpdate takes the queued mark.
 */
namespace Evermarch.Game.Progression;

/// <summary>The button of one active skill: it casts the skill or queues it, and counts its cooldown down.</summary>
public sealed class SkillButton : Component
{
    const float Side = 44;

    static readonly Surface Veil = new(Color.Rgb(0x1C142E, 0.5f), 10);

    Button button = null!;
    Image icon = null!;
    Widget coolDownImg = null!, lockImage = null!;
    Label coolTimeLabel = null!, skillLevelText = null!;
    ParticleSystem onClickParticle = null!;

    EntityBase? entity;
    SkillData? skill;
    long skillLevel = -1;
    /// <summary>
    /// The seconds last written, or 0 when no countdown is on show. showReady sets it back to 0, so
    /// a later countdown that starts at the same number is written again.
    /// </summary>
    int coolTime;

    string queuedMark => field ??= Localization.Get("ReservedToCast");

    /// <summary>
    /// The names are those that OnCreate looks up. A disabled button keeps its background, so the
    /// veil, the lock and the texts have to tell its state.
    /// </summary>
    public static Button Layout(string name) =>
        BareButton(name,
                Picture("Icon", Side),
                Layers().Named("CoolDownImage").On(Veil).Margined(1, 1, 1, 1),
                Icon("lock", 24).Named("LockImage"),
                Value("CoolTimeText", Theme.Large).Outlined().Margined(bottom: 8),
                Value("SkillLevelText", 13).Outlined().At(Anchor.Bottom, 0, 4),
                new Viewport { PixelsPerUnit = Side }.With(new ParticleSystem("Ui_Cast")).Floating())
            .On(Theme.Well).Configured(button => button.DisabledBackground = Theme.Well).Sized(Side).With(new SkillButton());

    /// <summary>A level below 0 shows the skill locked.</summary>
    public void SetSkill(EntityBase hero, SkillData value, CharacterSkillLevel level)
    {
        if (hero == entity && value == skill && level.Level == skillLevel)
            return;

        (entity, skill, skillLevel) = (hero, value, level.Level);
        showIcon(value.SkillId);
        button.Interactable = skillLevel >= 0;
        lockImage.SetActive(skillLevel < 0);
        skillLevelText.Text = $"Lv.{skillLevel + 1}";
    }

    /// <summary>Shows a skill that the hero has not learnt.</summary>
    public void LockButton(int skillId)
    {
        // Clear must come first: it empties the icon and lifts the veil, and would undo both lines
        // below.
        Clear();
        showIcon(skillId);
        coolDownImg.Alpha = 1;
    }

    /// <summary>
    /// skillLevel keeps its old number. The null entity is enough to stop CustomUpdate and to get
    /// the next SetSkill past its check, even for the same hero and skill.
    /// </summary>
    public void Clear()
    {
        (entity, skill) = (null, null);
        PvPReset();
        icon.Sprite = null;
        lockImage.SetActive(true);
        skillLevelText.Text = "";
    }

    /// <summary>Blank and unusable until the next refresh decides again.</summary>
    public void PvPReset()
    {
        showReady(isQueued: false);
        button.Interactable = false;
    }

    public void CustomUpdate()
    {
        if (entity is null || skill is null || skillLevel < 0)
            return;

        var isCooling = entity.IsOnCoolDown(skill);
        var isQueued = entity.PendingSkillByUserInput == skill;
        button.Interactable = !entity.IsDead && !entity.IsStunned && !isQueued && !isCooling;
        // The cooldown wins over the queued mark. Adding 1 before the cut keeps the count from
        // reaching 0 while the skill cools: 2.4 seconds left show 3, and 0.3 show 1.
        if (isCooling)
            showCoolDown((int)(entity.GetCoolTime(skill) + 1));
        else
            showReady(isQueued);
    }

    public void PlayEffect() => onClickParticle.Play();

    protected override void OnCreate()
    {
        button = Object.Get<Button>();
        icon = Object.Find<Image>("Icon");
        coolDownImg = Object.Find<Widget>("CoolDownImage");
        lockImage = Object.Find<Widget>("LockImage");
        coolTimeLabel = Object.Find<Label>("CoolTimeText");
        skillLevelText = Object.Find<Label>("SkillLevelText");
        onClickParticle = Object.GetInChildren<ParticleSystem>();
        button.Clicked += castOrQueue;
    }

    void showIcon(int skillId) => icon.Sprite = SpritePoolManager.Instance.GetActiveSkillSprite((ESkillIdType)skillId);

    void showReady(bool isQueued)
    {
        coolTimeLabel.Text = isQueued ? queuedMark : "";
        (coolDownImg.Alpha, coolTime) = (0, 0);
    }

    void showCoolDown(int seconds)
    {
        coolDownImg.Alpha = 1;
        // The runtime keeps the texts of small whole numbers; interpolation would make a new one.
        if (seconds != coolTime)
            (coolTime, coolTimeLabel.Text) = (seconds, seconds.ToString());
    }

    void castOrQueue()
    {
        // A hero holds one queued skill at a time, so a click on another skill is dropped while
        // one is waiting.
        if (skill is null || entity is not { IsDead: false, PendingSkillByUserInput: null })
            return;

        // A skill that cannot start now is queued without the effect, which is played here for an
        // immediate cast.
        if (entity.IsUsingSkill || !entity.CanUseSkill(skill))
        {
            entity.PendingSkillByUserInput = skill;
            return;
        }

        // UseSkill takes no argument, so the skill has to be set before it.
        entity.SetSkillToUse(skill, isUsedByUserInput: false);
        entity.UseSkill();
        PlayEffect();
    }
}
