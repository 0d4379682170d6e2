/*
 * Builds the widgets of a slot, which the other half of the class finds again by name and fills.
 * The names "Tile", "Icon", "LevelText", "NameText", "EnchantText", "StackText", "Slider",
 * "IsEquippedPanel" and "NotificationIcon" are therefore a contract between the two halves:
 * renaming one here breaks its lookup there. The parts nest from the toggle down to the tile, its
 * picture and its copies bar.
 */
namespace Evermarch.Game.Progression;

public sealed partial class InventoryItem
{
    const float TextSize = 13;

    static readonly Surface Plate = new(Color.Rgb(0x1C142E, 0.68f), 8);
    static readonly Surface Halo = new(Color.White.WithAlpha(0.24f), Surface.Round);

    // A dark line inside the gold frame, which would otherwise be lost around an epic's yellow.
    static readonly Surface FrameLining = new(Color.Clear, 10) { OutlineColor = Theme.Ink, Outline = 2.5f };

    /// <summary>It wants about 130 pixels of width.</summary>
    public static Toggle Layout(ToggleGroup group) =>
        ChoiceToggle("InventoryItem", group, Theme.Selection, tile())
            .Configured(slot => slot.Object.Find<Widget>("Selected").Padded(3.5f).Holding(Layers().On(FrameLining)))
            .Holding(RedDot("NotificationIcon").At(Anchor.TopRight, -2, 21), FlashOverlay()).With(new InventoryItem());

    /// <summary>The tick on what is in use. It starts inactive.</summary>
    public static Image EquippedMark(float size) =>
        Icon("check", size).Named("IsEquippedPanel").On(Theme.Disc).Padded(3).Inactive();

    /// <summary>
    /// The height leaves the middle row just enough for the picture's disc: 89 less 3 of padding
    /// above and below and two plates of 17 is 49. Change one of these numbers and the others have
    /// to follow.
    /// </summary>
    static Widget tile() =>
        Column(gap: 0,
                plate("LevelText"),
                Row(gap: 3, picture(), growth().Growing()).Padded(2, 0).Growing(),
                plate("NameText"))
            .Named("Tile").Padded(3).Tall(89);

    static Label plate(string name) => Value(name, TextSize).On(Plate).Tall(17);

    /// <summary>
    /// The icon, at 52, is slightly larger than its disc of 49 and reaches over the edge.
    /// </summary>
    static Widget picture() =>
        Layers(Picture("Icon", 52).At(Anchor.Center), EquippedMark(size: 22).At(Anchor.BottomLeft, -3, 1))
            .On(Halo).Sized(49).Margined(left: 3, right: 2);

    static Widget growth() => Column(gap: 2, Value("EnchantText", 20).Outlined().Tall(24), copies()).Centered();

    static Slider copies() => ProgressBar("Slider", Theme.Blue, height: 17).Holding(Value("StackText", 14).Outlined().Floating());
}
