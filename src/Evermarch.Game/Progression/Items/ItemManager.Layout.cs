/*
 * Builds the widgets of the item screen in three columns: the hero at 300, the inventory in the
 * space that is left, and the details at 312. The names given here are the keys by which the
 * binding and drawing methods find their widgets, so a name must change on both sides.
 */
namespace Evermarch.Game.Progression;

public sealed partial class ItemManager
{
    public static SceneObject Layout() =>
        TabScreen("ItemPanel", title: "TabItem", icon: "items", [ECurrencyType.Gem, ECurrencyType.ItemPoint],
                Row(gap: 10, heroCard().Wide(300), inventory().Growing(), detailsCard().Wide(312)),
                tip: "ItemTip")
            .With(new ItemManager());

    static Widget heroCard() =>
        Card(Column(gap: 8,
            PartyPortraits.Layout(),
            Well(Column(gap: 2,
                    FigureStand.Layout(size: 270).Growing(),
                    Value("CharacterNameText", Theme.Title).Outlined(),
                    Value("CharacterNickNameText").Tinted(Theme.Muted)))
                .Padded(3, 10, 3, 22).Growing()));

    /// <summary>
    /// OnBind collects the item slots from below UserInventory, so the slots must stay inside that
    /// grid.
    /// </summary>
    static LinearLayout inventory()
    {
        // Both tabs join one group. selectedItemType looks at the weapon tab alone and takes
        // armour when it is off, so one of the two has to be on.
        var tabs = new ToggleGroup();
        return Column(gap: 6,
            Row(gap: 8,
                TabToggle("WeaponTabButton", "TabWeapons", tabs, icon: "items").Growing().Holding(RedDot("WeaponNotification")),
                TabToggle("ArmorTabButton", "Armor", tabs, icon: "armor").Growing().Holding(RedDot("ArmorNotification"))),
            InventoryGrid.Layout("UserInventory"));
    }

    /// <summary>
    /// The forge button starts inactive and lies over the card's corner, outside the column, so it
    /// takes no room from the rows. The lock is its child and therefore hidden with it.
    /// </summary>
    static Widget detailsCard() =>
        Card(
            Column(gap: 8,
                itemHeading(),
                statTables().Growing(),
                SwitchToggle("StatsChangeButton", "CompareWithWorn", size: 16).Tall(26),
                InventoryGrid.Actions("EquipButton", "ItemLevelUpButton")),
            IconButton("ShowItemForgePopupButton", "forge", Theme.Violet).At(Anchor.TopRight, -8, 8).Inactive()
                .Holding(Icon("lock", 22).Named("ItemForgeLockImage").At(Anchor.BottomRight)));

    /// <summary>
    /// ItemNameText holds the name with its level and may wrap; ItemNickNameText below it holds the
    /// quality line, tinted by rarity.
    /// </summary>
    static LinearLayout itemHeading() =>
        Row(gap: 10,
            Picture("ItemIcon", 84).Padded(6),
            Column(gap: 2, Value("ItemNameText", 21).Outlined().Left().Wrapped(), Value("ItemNickNameText", 17).Left())
                .Centered().Growing());

    /// <summary>
    /// Both tables are laid out for GearStats.MostLines and sit in a scroll list.
    /// </summary>
    static ScrollView statTables() =>
        ScrollList("ItemStats",
                Heading("WhenWorn").Margined(left: 4),
                ItemSummary.Layout("IndivItemSummary", GearStats.MostLines, lineHeight: 26, fontSize: 17),
                Heading("ForTheParty").Margined(left: 4),
                ItemSummary.Layout("PartyItemSummary", GearStats.MostLines, lineHeight: 26, fontSize: 17))
            .On(Theme.Line).Padded(8, 5);
}
