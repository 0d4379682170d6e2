/*
 * Builds and fills the item heading of a popup. Layout names the row, and the caller passes that
 * row's object to Show, which finds the picture and both labels beneath it by name. No component
 * holds state, so Show has to be called again whenever the item or its level changes.
 */
namespace Evermarch.Game.Progression;

/// <summary>An item's picture with its name, enchant and quality, at the head of a popup.</summary>
static class ItemBadge
{
    public static LinearLayout Layout(string name) =>
        Row(gap: 10,
                Picture("Icon", 62).Padded(5),
                Column(gap: 2, Value("NameText", 20).Outlined().Left(), Value("LevelText", Theme.Small).Left())
                    .Centered().Growing())
            .Named(name).On(Theme.Well).Padded(6, 6, 12, 6);

    public static void Show(SceneObject badge, ItemBase row, long level)
    {
        ShowIcon(badge.Find<Image>("Icon"), row);
        badge.Find<Label>("NameText").Text = $"{ItemNameHelper.GetItemName(row)} {level.ToString(ConstantVars.EnchantFormat)}";
        badge.Find<Label>("LevelText").Tinted(row.Hue.Light).Text = ItemNameHelper.GetQualityLine(row);
    }

    /// <summary>
    /// Usable on a bare picture too: it sets the quality's tile behind the icon as well as the
    /// sprite.
    /// </summary>
    public static void ShowIcon(Image icon, ItemBase row) =>
        icon.On(row.Hue.Tile).Sprite = SpritePoolManager.Instance.GetItemIconSprite((EItemSkinType)row.SkinSpriteType);
}
