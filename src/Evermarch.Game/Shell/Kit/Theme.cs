/*
 * Holds the shared palette, font sizes and plates, and maps rarities and currencies to their look.
 * Each Hue turns two tones into three ready surfaces, which the Kit helpers put on buttons, tiles
 * and bars. The static fields are built once in the order they are written, and later ones read
 * earlier ones, so that order matters. The instances are shared, so a change to one shows wherever
 * it is used.
 */
namespace Evermarch.Game.Shell;

/// <summary>
/// The colours and plates of every screen: green spends or collects, blue selects, gold marks the current choice, red closes.
/// </summary>
public static class Theme
{
    /// <summary>
    /// These have to remain constants, since Kit uses them as default parameter values.
    /// </summary>
    public const float Small = 15, Body = 18, Large = 22, Title = 28;

    /// <summary>The height of the tab bar, which stays in view under the five main screens.</summary>
    public const float TabBarHeight = 51;

    /// <summary>
    /// Must stay above the surfaces and hues. Static fields initialise from top to bottom, and both
    /// the outlines below and the Hue constructor read Ink, so moving it down would give them the
    /// default colour instead.
    /// </summary>
    public static readonly Color Ink = Color.Rgb(0x2B1D33);
    public static readonly Color Muted = Color.Rgb(0xBDB2DB);
    public static readonly Color GoldText = Color.Rgb(0xFFD95A);
    public static readonly Color GreenText = Color.Rgb(0x9BE86A);
    public static readonly Color BlueText = Color.Rgb(0x7FD6FF);
    public static readonly Color RedText = Color.Rgb(0xFF7A70);

    public static readonly Surface Night = new(Color.Rgb(0x271C3D), Color.Rgb(0x211833), 0);
    public static readonly Surface Dusk = new(Color.Rgb(0x45346E), Color.Rgb(0x1D152F), 0);
    /// <summary>
    /// Partly transparent, so the game stays visible behind a popup.
    /// </summary>
    public static readonly Surface Shade = new(Color.Rgb(0x140D20, 0.72f), 0);
    public static readonly Surface Header = new(Color.Rgb(0x4D3D70), Color.Rgb(0x372A54), 0) { Lip = 3 };
    public static readonly Surface Card = new(Color.Rgb(0x4A3B6B), Color.Rgb(0x372A54), 14) { OutlineColor = Ink, Outline = 2 };
    public static readonly Surface Window =
        new(Color.Rgb(0x504074), Color.Rgb(0x352851), 20) { OutlineColor = Ink, Outline = 4, Lip = 5 };
    public static readonly Surface Well = new(Color.Rgb(0x241B38), 12);
    public static readonly Surface Line = new(Color.Rgb(0x1C142E, 0.55f), 8);
    public static readonly Surface Pill = new(Color.Rgb(0x1C142E, 0.62f), Surface.Round);
    public static readonly Surface Capsule =
        new(Color.Rgb(0x4A3B6B), Color.Rgb(0x33274F), Surface.Round) { OutlineColor = Ink, Outline = 2 };
    public static readonly Surface Purse =
        new(Color.Rgb(0x2F2449), Color.Rgb(0x241B38), Surface.Round) { OutlineColor = Ink, Outline = 2 };
    /// <summary>
    /// Faint because Spotlight lays one over another: where two overlap, the opacity is 1 - 0.83 ×
    /// 0.83, or about 0.31.
    /// </summary>
    public static readonly Surface Glow = new(Color.Rgb(0x6B4FC4, 0.17f), Surface.Round);
    public static readonly Surface Disc = new(Color.White, Surface.Round) { OutlineColor = Ink, Outline = 2 };
    public static readonly Surface Field = new(Color.Rgb(0x1F1731), 10) { OutlineColor = Color.Rgb(0x5D4C86), Outline = 2 };
    /// <summary>
    /// Differs from Field in the outline colour alone, so an input does not change shape when it
    /// takes the focus.
    /// </summary>
    public static readonly Surface FocusedField = new(Color.Rgb(0x1F1731), 10) { OutlineColor = BlueText, Outline = 2 };
    /// <summary>
    /// The clear fill lets the chosen content show through, leaving just the gold frame.
    /// </summary>
    public static readonly Surface Selection = new(Color.Clear, 13) { OutlineColor = Color.Rgb(0xFFCF4A), Outline = 4 };
    public static readonly Surface RoundSelection =
        new(Color.Clear, Surface.Round) { OutlineColor = Color.Rgb(0xFFCF4A), Outline = 4 };

    public static readonly Hue Green = new(0x9BE86A, 0x3FA84A);
    public static readonly Hue Blue = new(0x7FD6FF, 0x3585E0);
    public static readonly Hue Gold = new(0xFFE37A, 0xF5A623);
    public static readonly Hue Red = new(0xFF8F7A, 0xD83A4E);
    public static readonly Hue Purple = new(0xC99BFF, 0x8250DD);
    public static readonly Hue Violet = new(0x6E5A9C, 0x473769);
    public static readonly Hue Steel = new(0xB4BACB, 0x7F879E);
    /// <summary>
    /// Also the disabled plate of PlateButton and TabToggle, so an enabled button in this hue would
    /// look the same as a disabled one.
    /// </summary>
    public static readonly Hue Grey = new(0x7C7591, 0x575068);

    /// <summary>
    /// The rarity hues are private and reached through Of, which gives Immortal to any rarity it
    /// does not list.
    /// </summary>
    static readonly Hue Plain = new(0xCFD0C4, 0x8E8F81);
    static readonly Hue Common = new(0x6FB7FF, 0x0A70E8);
    static readonly Hue Rare = new(0x5FCB6C, 0x0C8427);
    static readonly Hue Epic = new(0xFEFB55, 0xD6BC00);
    static readonly Hue Legendary = new(0xFF9257, 0xEE4208);
    static readonly Hue Immortal = new(0xFFFFFF, 0xCFCBDC);

    /// <summary>Two tones of the colour that <see cref="ItemNameHelper.GetItemColor"/> gives its names.</summary>
    public static Hue Of(ERarity rarity) => rarity switch
    {
        ERarity.Normal => Plain,
        ERarity.Common => Common,
        ERarity.Rare => Rare,
        ERarity.Epic => Epic,
        ERarity.Legendary => Legendary,
        _ => Immortal,
    };

    /// <summary>
    /// A currency without an arm of its own gets the dungeon key, so a newly added one shows that
    /// icon without any error.
    /// </summary>
    public static Sprite IconOf(ECurrencyType currency) => SpriteLibrary.Get(currency switch
    {
        ECurrencyType.Gem => "icons/gem",
        ECurrencyType.Gold => "icons/gold",
        ECurrencyType.CharacterPoint => "icons/character-point",
        ECurrencyType.ItemPoint => "icons/item-point",
        ECurrencyType.PvPPoint => "icons/pvp-point",
        _ => "icons/dungeon-key",
    });

    /// <summary>
    /// Goes by way of the matching currency, so both share one set of pictures: ItemPoint becomes
    /// the currency ItemPoint and then "icons/item-point". Any reward not listed shows a gem.
    /// </summary>
    public static Sprite IconOf(ERewardType reward) => IconOf(reward switch
    {
        ERewardType.CharacterPoint => ECurrencyType.CharacterPoint,
        ERewardType.ItemPoint => ECurrencyType.ItemPoint,
        _ => ECurrencyType.Gem,
    });
}

/// <summary>One of the theme's colours, as each kind of plate.</summary>
public sealed class Hue
{
    /// <summary>
    /// Takes the tones as 0xRRGGBB, light first. They are assigned before the surfaces, which are
    /// built from them.
    /// </summary>
    public Hue(uint light, uint dark)
    {
        (Light, Dark) = (Color.Rgb(light), Color.Rgb(dark));
        // TextButton pads its lower edge by 3 to match this lip and keep the caption centred on
        // the face, so change the two together.
        Button = new Surface(Light, Dark, 11) { OutlineColor = Theme.Ink, Outline = 2, Gloss = 0.24f, Lip = 3 };
        Tile = new Surface(Light, Dark, 11) { OutlineColor = Theme.Ink, Outline = 2 };
        // Fully rounded ends make a square widget a disc, as with the 19 by 19 wave markers and
        // the red dot.
        Bar = new Surface(Light, Dark, Surface.Round) { OutlineColor = Theme.Ink, Outline = 1.5f, Gloss = 0.22f };
    }

    public Color Light { get; }
    public Color Dark { get; }
    public Surface Button { get; }
    public Surface Tile { get; }
    public Surface Bar { get; }
}
