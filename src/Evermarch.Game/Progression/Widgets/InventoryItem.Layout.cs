namespace Evermarch.Game.Progression;

public sealed partial class InventoryItem
{
    const float TextSize = 13;

    static readonly Surface Halo = new(Color.White.WithAlpha(0.18f), Surface.Round);

    /// <summary>It wants about 120 pixels of width.</summary>
    public static Toggle Layout(ToggleGroup group) =>
        ChoiceToggle("InventoryItem", group, Theme.Selection, Column(gap: 2, tile(), copies()))
            .Holding(RedDot("NotificationIcon"), FlashOverlay()).With(new InventoryItem());

    static Widget tile() =>
        Layers(
                Layers().On(Halo).Sized(56).At(Anchor.Center, 0, -1),
                Picture("Icon", 62).At(Anchor.Center, 0, -1),
                Value("LevelText", TextSize).Outlined().At(Anchor.Top, 0, 3),
                Column(gap: 0, Value("NameText", TextSize).Outlined().On(Theme.Line).Tall(18)).AtEnd(),
                Value("EnchantText", 17).Outlined().At(Anchor.Right, -5, 12),
                Icon("check", 24).Named("IsEquippedPanel").At(Anchor.Left, 4, 10).Inactive())
            .Named("Tile").Padded(3).Tall(94);

    static Slider copies() => ProgressBar("Slider", Theme.Blue, height: 16).Holding(Value("StackText", 14).Outlined().Floating());
}
