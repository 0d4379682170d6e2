/*
 * Sets an item's present stats beside those of its next level, once for the wearer and once for
 * the party. The base panel supplies the row and the two levels to ShowTables. The button passes
 * the order to ItemManager, which holds the selected item.
 */
namespace Evermarch.Game.Progression;

/// <summary>What the next level of a weapon or an armour brings its wearer and the party.</summary>
public sealed class ItemLevelUpCompareManager : LevelUpComparePanel<ItemLevelUpCompareManager>
{
    public static SceneObject Layout() =>
        Layout("ItemLevelUpComparePanel", title: "ItemLevelUpTitle",
            Column(gap: 6,
                Heading("WhenWorn"),
                StatComparison.Layout("IndivItemSummary", GearStats.MostLines, lineHeight: 28),
                Heading("ForTheParty"),
                StatComparison.Layout("PartyItemSummary", GearStats.MostLines, lineHeight: 28)));

    protected override void OnBind() => ItemLevelUpButton.Clicked += () => ItemManager.Instance.RequestItemLevelUp();

    protected override void ShowTables(ItemBase row, long level, long nextLevel)
    {
        // The tables are found under the names given to StatComparison.Layout with "Comparison"
        // added, so a renamed table must change in both places.
        Find<StatComparison>("IndivItemSummaryComparison").Show(GearStats.Worn(row, level), GearStats.Worn(row, nextLevel));
        Find<StatComparison>("PartyItemSummaryComparison").Show(GearStats.Party(row, level), GearStats.Party(row, nextLevel));
    }
}
