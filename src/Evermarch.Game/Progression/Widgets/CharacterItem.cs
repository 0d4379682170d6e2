/*
 * Draws one hero as a toggle and remembers which hero it stands for. Layout puts the toggle into
 * the caller's group, and SetValue fills it and stores the hero's id and type. PartyPortraits
 * reuses its portraits on each refill, so SetValue has to overwrite what the previous hero left.
 */
namespace Evermarch.Game.Progression;

/// <summary>A hero's portrait that can be chosen, with the grade and a dot.</summary>
public sealed class CharacterItem : Component
{
    /// <summary>
    /// Empty until SetValue runs, so CharacterData has no hero to look up before that.
    /// </summary>
    string heroId = "";

    public Toggle ToggleButton => field ??= Object.Get<Toggle>();
    public bool IsOn => ToggleButton.IsOn;
    public ECharacterType CurrentCharacterType { get; private set; } = ECharacterType.None;

    // Looked up each time: a reconnection replaces the records under an open screen.
    public CharacterDataEntry CharacterData => NetLocalDBManager.Instance.GetCharacterData(heroId)!;

    public static Toggle Layout(ToggleGroup group) =>
        ChoiceToggle("CharacterItem", group, Theme.RoundSelection, Picture("Icon", 62)).Sized(64)
            .Holding(
                GradeBadge().Named("Grade").At(Anchor.TopLeft, -10, -11),
                RedDot("NotificationIcon").At(Anchor.BottomRight, 2, 1))
            .With(new CharacterItem());

    public void SetValue(CharacterDataEntry hero)
    {
        (heroId, CurrentCharacterType) = (hero.Id, hero.Type);
        var icon = Object.Find<Image>("Icon");
        icon.Sprite = SpritePoolManager.Instance.GetCharPortrait(hero.Type, isNormal: true);
        // A locked hero keeps its place in the row, without a picture and without being
        // selectable.
        icon.SetActive(hero.IsUnlocked);
        ToggleButton.Interactable = hero.IsUnlocked;
        // The stored level counts from zero: a RealLevel of 0 reads "1".
        Object.Find<Label>("RealLevelText").Text = $"{hero.RealLevel + 1}";
    }

    public void CheckNotification(bool on) => Object.Find("NotificationIcon").SetActive(on);
}
