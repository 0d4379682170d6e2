/*
 * Draws one skill and keeps it for the button. HeroSkill works out the level text, the
 * description, the price and whether it can be bought; SetValue only puts them on the widgets and
 * picks the tints. The click handler is attached by CharacterManager, which reads Skill from the
 * row at that moment, since rows are reused for other skills.
 */
namespace Evermarch.Game.Progression;

/// <summary>One row of a hero's skill list.</summary>
public sealed class SkillItem : Component
{
    /// <summary>
    /// Null until the first SetValue, and replaced at each refill.
    /// </summary>
    public HeroSkill Skill { get; private set; } = null!;
    public Button Button => field ??= Object.Find<Button>("SkillLevelUpButton");

    public static Widget Layout() =>
        Card(Row(gap: 4,
                Column(gap: 1, Picture("Icon", 56), Value("LevelText", 14).Outlined().Tall(18)).Centered().Wide(92),
                Value("NameAndDescriptionText", 16).Left().Wrapped().Growing(),
                PriceButton("SkillLevelUpButton", "LevelUp", ECurrencyType.CharacterPoint)
                    .Wide(118).Sounding(ButtonSound.LevelUp)))
            .Named("SkillItem").Padded(4, 4, 10, 4).Tall(98).Holding(FlashOverlay()).With(new SkillItem());

    public void SetValue(HeroSkill skill)
    {
        Skill = skill;
        var state = (ESkillLevelType)skill.Record.Level;
        Object.Find<Image>("Icon").Faded(state == ESkillLevelType.Unlearned ? 0.4f : 1).Sprite =
            SpritePoolManager.Instance.GetActiveSkillSprite((ESkillIdType)skill.Row.SkillId);
        Object.Find<Label>("LevelText").Tinted(state == ESkillLevelType.New ? Theme.GreenText : Color.White).Text =
            skill.LevelText;
        Object.Find<Label>("NameAndDescriptionText").Text = skill.Description;
        Object.Find<Label>("PriceText").Text = NumberFormatter.ToBigNumber(skill.Price);
        // Levels below zero are not learnt yet. A skill at 0 is already at its first level, so its
        // button offers the next one.
        Object.Find<Label>("Title").Text = Localization.Get(skill.Record.Level < 0 ? "Learn" : "LevelUp");
        // Covers the price as well as the level and grade, so it goes stale when the purse changes
        // and needs another SetValue.
        Button.Interactable = skill.CanLevelUp;
    }

    public void PlayFlashing() => Object.GetInChildren<UIFlashingImage>().Play();
}
