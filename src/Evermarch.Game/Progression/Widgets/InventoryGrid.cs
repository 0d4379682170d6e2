namespace Evermarch.Game.Progression;

/// <summary>The parts that the item screen and the pets' tab share around their slots.</summary>
static class InventoryGrid
{
    const int Slots = 20;

    public static ScrollView Layout(string name)
    {
        var group = new ToggleGroup();
        return ScrollList(name, Cells(columns: 4, gap: 3, Repeat(Slots, _ => InventoryItem.Layout(group))))
            .On(Theme.Card).Padded(7).Growing();
    }

    /// <summary>The two things that can be done with the chosen slot.</summary>
    public static LinearLayout Actions(string equipName, string levelUpName) =>
        Row(gap: 10,
            TextButton(equipName, "Equip", Theme.Blue).Tall(62).Growing(),
            CurrencyRequiredBar.OnButton(levelUpName, "LevelUp", ECurrencyType.ItemPoint).Growing());
}
