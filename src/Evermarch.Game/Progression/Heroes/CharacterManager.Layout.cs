/*
 * Builds the widgets of the whole screen, with the three tabs laid over one another and only the
 * first active at the start. The names given here are the ones that the init methods and OnBind
 * look up, so a name must be changed in both places. Some, such as CharacterNameText, occur in
 * more than one tab, which is why the init methods search for them from their own panel.
 */
namespace Evermarch.Game.Progression;

public sealed partial class CharacterManager
{
    /// <summary>
    /// The rows are built once and refilled for each hero. Three skills and up to three normal
    /// attacks leave nine rows for passives.
    /// </summary>
    const int SkillRows = 15;

    public static SceneObject Layout() =>
        TabScreen("CharacterPanel", title: "TabCharacter", icon: "heroes",
                [ECurrencyType.Gem, ECurrencyType.CharacterPoint, ECurrencyType.ItemPoint],
                Layers(statsTab(), heroTab().Inactive(), petsTab().Inactive()),
                tip: "CharacterTip")
            .Holding(tabButtons().At(Anchor.TopLeft, 190, 7))
            .With(new CharacterManager());

    static LinearLayout tabButtons()
    {
        // One group for the three toggles keeps a single tab on, which showOpenTab relies on.
        var group = new ToggleGroup();
        return Row(gap: 8,
            TabToggle("StatsTabButton", "TabStats", group, icon: "character-point").Wide(148),
            TabToggle("HeroTabButton", "TabLineUp", group, icon: "flag").Wide(148),
            TabToggle("PetsTabButton", "TabPets", group, icon: "pet").Wide(148));
    }

    static LinearLayout statsTab() =>
        Row(gap: 10,
                gradeCard().Wide(310),
                heroStatsCard().Wide(286),
                Layers(ScrollList("Skills", Repeat(SkillRows, _ => SkillItem.Layout())).Padded(0, 0, 10, 0))
                    .Named("SkillInfoPanel").Growing())
            .Named("StatsPanel");

    static Widget gradeCard() =>
        Card(Column(gap: 8,
            PartyPortraits.Layout(),
            Well(Column(gap: 2, FigureStand.Layout(size: 280).Growing(), Value("CharacterNameText", 26).Outlined()))
                .Padded(3, 6, 3, 14).Growing(),
            PriceButton("CharGradeUpButton", "GradeUp", ECurrencyType.CharacterPoint)
                .Padded(60, 0, 60, 4).Sounding(ButtonSound.LevelUp)));

    static LinearLayout heroTab() =>
        Row(gap: 10, candidatesCard().Wide(470), candidateCard().Growing(), heroStatsCard().Wide(326)).Named("HeroPanel");

    /// <summary>
    /// A portrait picks a place in the party, and the list below it then offers the heroes of that
    /// place.
    /// </summary>
    static Widget candidatesCard() =>
        Card(Column(gap: 8,
            PartyPortraits.Layout(),
            CharacterCandidateSlot.List("CharacterSlots").Growing(),
            Caption("LineUpHint", Theme.Small).Tinted(Theme.Muted).Tall(26)));

    /// <summary>
    /// The caption and price on the button are only its first look; setCharSlotSelectButton sets
    /// both for the hero shown.
    /// </summary>
    static Widget candidateCard() =>
        Card(Column(gap: 8,
            Well(Column(gap: 2,
                    FigureStand.Layout(size: 326).Growing(),
                    Value("CharacterNameText", Theme.Title).Outlined(),
                    Value("CharacterNickNameText").Tinted(Theme.Muted)))
                .Padded(3, 6, 3, 16).Growing(),
            PriceButton("CharSlotChangeButton", "Hire", ECurrencyType.Gem).Padded(90, 0, 90, 4)));

    /// <summary>
    /// Called once for each of two tabs, so each has a summary of its own to fill.
    /// </summary>
    static Widget heroStatsCard() =>
        Card(Column(gap: 8,
            Heading("InBattle").Margined(left: 4).Tall(28),
            ItemSummary.Layout("ItemSummary", HeroStats.Lines, lineHeight: 35, fontSize: 17)));
}
