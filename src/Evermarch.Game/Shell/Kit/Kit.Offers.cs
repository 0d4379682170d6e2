namespace Evermarch.Game.Shell;

public static partial class Kit
{
    /// <summary>A green button with a <see cref="GemPrice"/>.</summary>
    public static Button GemButton(string name, long? price = null) =>
        PlateButton(name, Theme.Green, GemPrice(price)).Tall(ButtonHeight);

    /// <summary>A gem and a price, "PriceText", for the face of a button.</summary>
    public static LinearLayout GemPrice(long? price = null) =>
        Row(gap: 6, Icon(ECurrencyType.Gem, 30), Value("PriceText", 24, $"{price}").Outlined()).Centered().Padded(0, 0, 0, 3);

    /// <summary>How much of a currency a reward holds, in a label of that name.</summary>
    public static LinearLayout RewardAmount(string name, ECurrencyType currency) =>
        Row(gap: 6, Icon(currency, 40), Value(name, 26).Right().Growing()).On(Theme.Well).Padded(10, 0, 16, 0).Tall(52).Growing();

    /// <summary>A picture on a coloured tile, in slowly turning light.</summary>
    public static Widget Showcase(Hue hue, Image picture) =>
        Layers(Layers(Effect("Ui_Rays", unit: picture.Width!.Value * 0.7f).Faded(0.5f)).Clipped(), picture)
            .Named("Showcase").On(hue.Tile).Padded(4);
}
