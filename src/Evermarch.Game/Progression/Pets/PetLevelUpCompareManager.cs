/*
 * Fills the shared level-up popup for pets: the base class works out the two levels, ShowTables
 * sets the party bonuses at both side by side, and a click goes to CharacterManager, which sends
 * the order.
 */
namespace Evermarch.Game.Progression;

/// <summary>What the next level of a pet brings the party.</summary>
public sealed class PetLevelUpCompareManager : LevelUpComparePanel<PetLevelUpCompareManager>
{
    public static SceneObject Layout() =>
        Layout("PetLevelUpComparePanel", title: "PetLevelUpTitle",
            StatComparison.Layout("ItemSummary", PetStats.MostLines, lineHeight: 27));

    protected override void OnBind() => ItemLevelUpButton.Clicked += () => CharacterManager.Instance.RequestPetLevelUp();

    protected override void ShowTables(ItemBase row, long level, long nextLevel) =>
        Object.GetInChildren<StatComparison>().Show(PetStats.Party(row, level), PetStats.Party(row, nextLevel));
}
