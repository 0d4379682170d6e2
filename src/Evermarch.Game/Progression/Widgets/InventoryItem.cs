/*
 * Fills a slot from the player's local records and draws its state. Both SetValue overloads look
 * up the instance, choose a sprite and a name, and hand over to show, which treats items and pets
 * alike except for the copies bar. Whichever overload ran decides whether ItemInstance or
 * PetInstance is set, and RecalculatePrice reads the first alone. The dot and the flash are
 * switched separately by callers, and show leaves both as they are.
 */
namespace Evermarch.Game.Progression;

/// <summary>One slot of a list of weapons, armours or pets.</summary>
public sealed partial class InventoryItem : Component
{
    // An owned item shows a sliver of bar even without a single copy.
    const float OwnedSliver = 0.05f;

    static readonly Color LockedTint = UnitHelper.HexToColor(ConstantVars.LockedItemColor);

    /// <summary>
    /// Set by the overload that takes an item type; a slot filled as a pet leaves it null.
    /// </summary>
    public ItemInstanceEntry? ItemInstance { get; private set; }
    public ItemInstanceEntry? PetInstance { get; private set; }
    public Toggle ToggleButton => field ??= Object.Get<Toggle>();

    Slider slider => field ??= Object.Find<Slider>("Slider");
    UIFlashingImage flash => field ??= Object.GetInChildren<UIFlashingImage>();

    public void SetValue(long itemId, EItemType itemType)
    {
        ItemInstance = NetLocalDBManager.Instance.GetItemInstanceByItemId(itemId, itemType)!;
        var row = ItemInstance.Row;
        var icon = SpritePoolManager.Instance.GetItemIconSprite((EItemSkinType)row.SkinSpriteType);
        show(ItemInstance, row, icon, ItemNameHelper.GetItemName(row));
    }

    /// <summary>
    /// A pet takes its portrait and name from its character type, where other items use their skin
    /// type.
    /// </summary>
    public void SetValue(long itemId, ItemBaseEntry petBase)
    {
        PetInstance = NetLocalDBManager.Instance.GetItemInstanceByItemId(itemId, EItemType.Pet)!;
        var portrait = SpritePoolManager.Instance.GetCharPortrait((ECharacterType)petBase.CharacterType, isNormal: true);
        show(PetInstance, petBase, portrait, ItemNameHelper.GetPetName(petBase));
    }

    public void CheckNotification(bool on) => Object.Find("NotificationIcon").SetActive(on);

    /// <summary>Drops the dot of an item whose next level is out of reach. It never lights one.</summary>
    public void RecalculatePrice()
    {
        // Null for a slot filled as a pet, so a pet's dot stays as it was.
        if (ItemInstance is { CanLevelUp: false })
            CheckNotification(false);
    }

    public void PlayFlashing() => flash.Play();

    public void StopFlashing() => flash.Hide();

    void show(ItemInstance item, ItemBase row, Sprite? sprite, string name)
    {
        var (tile, icon) = (Object.Find<Widget>("Tile"), Object.Find<Image>("Icon"));
        tile.Background = row.Hue.Tile;
        icon.Sprite = sprite;
        // One tint for tile and picture, so a locked item darkens as a whole while its quality
        // colour still comes through the background.
        tile.Color = icon.Color = item.IsUnlocked ? Color.White : LockedTint;

        Object.Find<Label>("EnchantText").Text = item.IsUnlocked ? item.Level.ToString(ConstantVars.EnchantFormat) : "";
        write("LevelText", ItemNameHelper.GetQualityLine(row));
        write("NameText", name);
        Object.Find("IsEquippedPanel").SetActive(item.IsEquipped);

        // The copies needed for the next level serve both as the second number of the stack text
        // and as the divisor of the bar.
        var required = ItemUpgradeRules.CopiesToLevelUp(item, row);
        write("StackText", item.IsUnlocked
            ? string.Format(ConstantVars.StackFormat, item.RemainingUses, required)
            : ConstantVars.InventoryItem_ZeroStack);
        // The cast keeps the division fractional, and the cap stops surplus copies from
        // overfilling the bar: 3 of 10 gives 0.3, 12 of 10 gives 1. A locked item counts as 0.
        showCopies(item, item.IsUnlocked ? Math.Min(1, (float)item.RemainingUses / required) : 0);

        void write(string label, string text) =>
            Object.Find<Label>(label).Tinted(item.IsUnlocked ? Color.White : Theme.Muted).Text = text;
    }

    void showCopies(ItemInstance item, float fraction)
    {
        // Green marks enough copies for a level. The colour goes by the true fraction, before the
        // sliver is applied.
        slider.FillImage.Surface = fraction >= 1 ? Theme.Green.Bar : Theme.Blue.Bar;
        // A pet's bar is left untouched when it already stands at the fraction; other kinds are
        // written each time. An owned item with 0 of 10 copies is drawn at 0.05, a locked one at
        // 0.
        if (item.Kind != EItemType.Pet || fraction != slider.Value)
            slider.Value = Math.Max(item.IsUnlocked ? OwnedSliver : 0, fraction);
    }
}
