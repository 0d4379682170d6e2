/*
 * Builds the rows of a hero list and draws a hero in each. A row keeps only the hero's id and
 * looks the entry up in NetLocalDBManager whenever CharacterData is read, while its labels change
 * only when SetValue runs. List makes a fixed number of rows, which are then refilled for
 * different heroes. CharacterData has no hero to find until SetValue has run.
 */
namespace Evermarch.Game.Progression;

/// <summary>A hero who could fill a place in the party.</summary>
public sealed class CharacterCandidateSlot : Component
{
    const int Rows = 4;

    string heroId = "";

    public Toggle ToggleButton => field ??= Object.Get<Toggle>();
    public CharacterDataEntry CharacterData => NetLocalDBManager.Instance.GetCharacterData(heroId)!;

    /// <summary>A list of such rows, of which one can be chosen.</summary>
    public static ScrollView List(string name)
    {
        // Shared by the rows of this list and by no other list, so a choice in one list leaves the
        // others alone.
        var group = new ToggleGroup();
        return ScrollList(name, Repeat(Rows, _ => row(group).Margined(bottom: 4)));
    }

    public void SetValue(CharacterDataEntry hero)
    {
        heroId = hero.Id;
        Object.Find<Image>("Icon").Sprite = SpritePoolManager.Instance.GetCharPortrait(hero.Type, isNormal: true);
        Object.Find<Label>("NameText").Text = hero.Name;
        Object.Find<Label>("NickNameText").Text = hero.NickName;
        Object.Find<Label>("DescriptionText").Text = Localization.Get($"{hero.Type}{ConstantVars.PostFix_Description}");
        // RealLevel counts from zero: a hero at 0 is shown as level 1.
        Object.Find<Label>("RealLevelText").Text = string.Format(ConstantVars.Lv, hero.RealLevel + 1);
        Object.Find("IsEquippedPanel").SetActive(hero.IsInParty());
    }

    static Toggle row(ToggleGroup group) =>
        ChoiceToggle("CharacterCandidateSlot", group, Theme.Selection,
                Card(Column(gap: 8, heading(), Value("DescriptionText", 16).Justified(Anchor.TopLeft).Wrapped().Growing())))
            .Tall(174).With(new CharacterCandidateSlot());

    static LinearLayout heading() =>
        Row(gap: 12,
            Picture("Icon", 72).Holding(InventoryItem.EquippedMark(size: 28).At(Anchor.BottomRight, 4, 2)),
            Column(gap: 0, Value("NameText", 26).Outlined().Left(), Value("NickNameText").Left().Tinted(Theme.GoldText))
                .Centered().Growing(),
            Value("RealLevelText").On(Theme.Pill).Padded(14, 3).Aligned(Anchor.Center));
}
