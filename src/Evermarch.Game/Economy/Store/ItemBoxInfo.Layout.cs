/*
 * Builds the popup that describes a box: a showcase picture beside lines of odds and contents,
 * with a buy button below. ShowPopUp in the other half of the class writes to the labels by the
 * names given here. HueOf colours a box by the rarity numbered one lower, so kind 3 takes rarity 2
 * and the two enums must stay in step; Bonus is the exception.
 */
namespace Evermarch.Game.Economy;

public sealed partial class ItemBoxInfo
{
    public static Widget Layout()
    {
        var popup = Notice("ItemBoxInfo", title: "TabStore", width: 720,
            Column(gap: 12,
                Row(gap: 14, Showcase(Theme.Steel, Picture("BoxIcon", 200)).Wide(260), contents().Growing()),
                TipTicker("StoreInfoBoxTip"),
                Layers(
                    GemButton("PurchaseButton").Sized(240, 56),
                    CurrencyBar.Layout(ECurrencyType.Gem, hasShortcut: false).At(Anchor.Left))));
        // Added to the window afterwards, as it hangs on the corner of the frame and not in the
        // content.
        popup.Object.Find("Window").Add(CloseButton("CloseButton").At(Anchor.TopRight, -10, 10));
        return popup.With(new ItemBoxInfo());
    }

    /// <summary>The colour behind a box: the dearer, the rarer.</summary>
    public static Hue HueOf(EGachaType kind) => kind == EGachaType.Bonus ? Theme.Violet : Theme.Of((ERarity)((int)kind - 1));

    static Widget contents() =>
        Column(gap: 5,
            rarityLine("LegendaryOddsText", ERarity.Legendary),
            rarityLine("EpicOddsText", ERarity.Epic).Margined(bottom: 5),
            countLine("items", EItemType.Weapon, "WeaponCountText"),
            countLine("armor", EItemType.Armor, "ArmorCountText"),
            countLine("pet", EItemType.Pet, "PetCountText"),
            countLine("item-point", EItemType.ItemPoint, "EnchantPointCountText"));

    static Widget rarityLine(string name, ERarity rarity) =>
        line(Layers().On(Theme.Of(rarity).Bar).Sized(22).Margined(left: 3, right: 3),
            Value(name, 20).Left().Tinted(Theme.Of(rarity).Light).Growing());

    /// <summary>
    /// The caption is the name of the enum member, so renaming one in EItemType changes this line.
    /// </summary>
    static Widget countLine(string icon, EItemType type, string name) =>
        line(Icon(icon, 28), Caption(type.ToString(), 20).Left().Tinted(Theme.Muted), Value(name, 20).Right().Growing());

    static Widget line(params ReadOnlySpan<SceneObject> parts) => Row(gap: 8, parts).On(Theme.Line).Padded(10, 0, 14, 0).Tall(40);
}
