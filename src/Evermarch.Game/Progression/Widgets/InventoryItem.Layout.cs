namespace Evermarch.Game.Progression;

public sealed partial class InventoryItem
{
    const float TextSize = 13;

    static readonly Surface Halo = new(Color.White.WithAlpha(0.18f), Surface.Round);

    /// <summary>It wants about 120 pixels of width.</summary>
    public static Toggle Layout(ToggleGroup group) =>
        ChoiceToggle("InventoryItem", group, Theme.Selection, Column(gap: 2, tile(), copies()))
            .Holding(RedDot("NotificationIcon"), FlashOverlay()).With(new InventoryItem());

    /// <summary>The tick on what is in use. It starts inactive.</summary>
    public static Image EquippedMark(float size) =>
        Icon("check", size).Named("IsEquippedPanel").On(Theme.Disc).Padded(3).Inactive();

    static Widget tile() =>
        Layers(
                Layers().On(Halo).Sized(52).At(Anchor.Center),
                Picture("Icon", 58).At(Anchor.Center),
                Value("LevelText", TextSize).Outlined().At(Anchor.Top, 0, 3),
                Column(gap: 0, Value("NameText", TextSize).Outlined().Wrapped().On(Theme.Line).Padded(0, 1)).AtEnd(),
                Value("EnchantText", 17).Outlined().At(Anchor.Right, -5, -2),
                EquippedMark(size: 24).At(Anchor.Left, 4, -2))
            .Named("Tile").Padded(3).Tall(89);

    static Slider copies() => ProgressBar("Slider", Theme.Blue, height: 16).Holding(Value("StackText", 14).Outlined().Floating());
}
