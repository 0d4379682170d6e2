/*
 * Builds the Pets tab from three columns: the pet's card, the list under its rarity tabs, and the
 * stats with the action buttons. The names given here are looked up by initPet and the drawing
 * methods, so a widget has to be renamed in both places.
 */
namespace Evermarch.Game.Progression;

public sealed partial class CharacterManager
{
    static LinearLayout petsTab() =>
        Row(gap: 10, petCard().Wide(300), petList().Growing(), petStatsCard().Wide(312)).Named("PetsPanel");

    static Widget petCard() =>
        Card(Column(gap: 8,
            Well(Column(gap: 2,
                    FigureStand.Layout(size: 260).Growing(),
                    Value("PetNameText", 26).Outlined().Tall(34),
                    Value("PetGradeText").Tall(22)))
                .Padded(8, 6, 8, 14).Growing(),
            Well(Column(gap: 4, Heading("PetTrick"), Value("PetUltimateText", 17).Justified(Anchor.TopLeft).Wrapped().Growing()))
                .Padded(14, 10).Tall(116)));

    static LinearLayout petList()
    {
        var group = new ToggleGroup();
        // Tab 0 stands for all pets, and the others run up to Legendary. listedPets compares a
        // tab's position with the rarity number, so the order must stay.
        var rarityTabs = Repeat((int)ERarity.Legendary + 1,
            tab => TabToggle($"{(tab == 0 ? "All" : (ERarity)tab)}TabButton", tab == 0 ? "TabAll" : $"ItemRarity{tab}", group)
                .Growing(tab == (int)ERarity.Legendary ? 1.35f : tab == 0 ? 0.7f : 1.05f));
        // The notice starts hidden; showPetCharList shows it when no pet is listed.
        return Column(gap: 6,
            Row(gap: 5, rarityTabs).Named("TabPanel"),
            InventoryGrid.Layout("PetInventory").Holding(EmptyNotice("pet", "NoPetText").Named("NoPetText").Inactive()));
    }

    static Widget petStatsCard() =>
        Card(Column(gap: 6,
            Heading("ForTheParty").Margined(left: 4),
            ItemSummary.Layout("PetItemSummary", PetStats.MostLines, lineHeight: 27, fontSize: 17).Growing(),
            SwitchToggle("StatsChangeButton", "CompareWithPet", size: 16).Tall(26),
            InventoryGrid.Actions("PetEquipButton", "PetEnchantButton")));
}
