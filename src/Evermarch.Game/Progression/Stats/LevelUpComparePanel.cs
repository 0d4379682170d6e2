/*
 * Gives the level-up popups their common frame. Compare draws the two badges and leaves the tables
 * to the subclass through ShowTables, while Offer sets the price and the button. Neither follows
 * the item by itself, so the owner has to call both again after a level is gained.
 */
namespace Evermarch.Game.Progression;

/// <summary>A popup that sets an item's level beside the next and takes the confirmation. It stays open afterwards.</summary>
public abstract class LevelUpComparePanel<T> : Panel<T> where T : LevelUpComparePanel<T>, new()
{
    public Button ItemLevelUpButton => field ??= Find<Button>("ItemLevelUpButton");
    public CurrencyRequiredBar IPRequired => field ??= Find<CurrencyRequiredBar>("CurrencyRequiredBar");

    public void Compare(ItemInstanceEntry selectedItem)
    {
        var (row, level) = (selectedItem.Row, selectedItem.Level);
        // At ItemMaxLevel the next level is the same as the present one, so both sides show equal
        // values.
        var next = Math.Min(level + 1, FormularManager.ItemMaxLevel);
        ItemBadge.Show(Object.Find("PrevBadge"), row, level);
        ItemBadge.Show(Object.Find("NextBadge"), row, next);
        ShowTables(row, level, next);
    }

    /// <summary>Takes over the price and the state of the level-up button that opens it.</summary>
    public void Offer(long price, bool isUsable)
    {
        IPRequired.SetRequired(price);
        ItemLevelUpButton.Interactable = isUsable;
    }

    /// <summary>
    /// The argument is ignored: the popup closes at once whatever the caller asks for.
    /// </summary>
    public override void HidePopup(bool instant) => base.HidePopup(instant: true);

    /// <summary>
    /// The names match the lookups above. new T() attaches the concrete panel, which is why T needs
    /// a parameterless constructor.
    /// </summary>
    protected static SceneObject Layout(string name, string title, SceneObject tables) =>
        Popup(name, title, width: 760,
                Column(gap: 10,
                    Row(gap: 10,
                        ItemBadge.Layout("PrevBadge").Growing(),
                        Icon("arrow-right", 22),
                        ItemBadge.Layout("NextBadge").Growing()),
                    tables,
                    CurrencyRequiredBar.OnButton("ItemLevelUpButton", "LevelUp", ECurrencyType.ItemPoint)
                        .Wide(220).Sounding(ButtonSound.LevelUp)))
            .With(new T());

    protected abstract void ShowTables(ItemBase row, long level, long nextLevel);
}
