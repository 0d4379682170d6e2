namespace Evermarch.Game.Economy;

public sealed partial class StoreManager
{
    const float PriceHeight = 50;

    public static SceneObject Layout()
    {
        var tabs = new ToggleGroup();
        return TabScreen("StorePanel", title: "TabStore", icon: "store", [ECurrencyType.Gold, ECurrencyType.Gem, ECurrencyType.ItemPoint],
                Column(gap: 8,
                    Row(gap: 8,
                        TabToggle("BoostTabButton", "StoreBoostTab", tabs, "boosts/GameSpeedFast").Growing(),
                        TabToggle("GachaTabButton", "StoreGachaTab", tabs, "gift").Growing().Holding(RedDot())),
                    Layers(boostTab(), gachaTab()).Growing()),
                tip: "StoreTip")
            .Holding(ItemBoxInfo.Layout().Floating())
            .With(new StoreManager());
    }

    /// <summary>A green button with a gem and a price, "PriceText".</summary>
    public static Button GemButton(string name, long? price = null) => PlateButton(name, Theme.Green, gemPrice(price)).Tall(PriceHeight);

    /// <summary>A picture on a coloured tile, in slowly turning light.</summary>
    public static Widget Showcase(Hue hue, Image picture) =>
        Layers(Layers(Effect("Ui_Rays", unit: picture.Width!.Value * 0.7f).Faded(0.5f)).Clipped(), picture).On(hue.Tile).Padded(4);

    static LinearLayout gemPrice(long? price) =>
        Row(gap: 6, Icon(ECurrencyType.Gem, 30), Value("PriceText", 24, $"{price}").Outlined()).Centered().Padded(0, 0, 0, 3);

    static Widget boostTab() =>
        Row(gap: 8,
                boostCard("Gold", Theme.Gold, "gold", Value("AdGoldRewardText", 20), Value("GemGoldRewardText", 20)),
                boostCard("Speed", Theme.Blue, "boosts/GameSpeedMax", Caption("StoreOneHour", 20), Caption("StoreTwoHours", 20)),
                boostCard("AutoLevelUp", Theme.Green, "boosts/AutoLevelUpOn", Caption("StoreOneHour", 20), Caption("StoreTwoHours", 20)),
                Column(gap: 8,
                        ticketCard("PvPTicket", ECurrencyType.PvPPoint, Theme.Red, FormularManager.PvPTicketPrice),
                        ticketCard("DungeonTicket", ECurrencyType.DungeonKey, Theme.Purple, FormularManager.DungeonTicketPrice))
                    .Growing())
            .Named("BoostTabPanel");

    static Widget boostCard(string boost, Hue hue, string icon, Label forVideo, Label forGems)
    {
        var showcase = Showcase(hue, Icon(icon, 104)).Growing();
        if (boost != "Gold")
            showcase.Holding(timeLeftPill($"{boost}TimeText").At(Anchor.BottomRight, -8, -8));

        return Card(Column(gap: 6,
                Caption($"Store{boost}Title", 24).Outlined(),
                showcase,
                Caption($"Store{boost}Text", 16).Wrapped().Tinted(Theme.Muted).Tall(44),
                offer(forVideo, TextButton($"Ad{boost}Button", "WatchAd", Theme.Blue, "video").Tall(PriceHeight)),
                offer(forGems, GemButton($"Gem{boost}Button", FormularManager.GameSpeedGemPrice))))
            .Growing();
    }

    static Widget timeLeftPill(string name) =>
        Row(gap: 4, Icon("clock", 20), Value(name, 16, ConstantVars.Dash).Growing()).On(Theme.Capsule).Padded(5, 0, 8, 0).Sized(96, 28);

    static Widget offer(Label reward, Button button) => Well(Column(gap: 4, reward.Tinted(Theme.GoldText).Tall(26), button)).Padded(8, 5, 8, 8);

    static Widget ticketCard(string ticket, ECurrencyType currency, Hue hue, long price) =>
        Card(Column(gap: 8,
                Caption($"Store{ticket}Title", 24).Outlined(),
                Row(gap: 10,
                        Showcase(hue, Icon(currency, 72)).Growing(),
                        Column(gap: 6, Caption("StoreTenMore", Theme.Large).Tinted(Theme.GoldText), CurrencyBar.Layout(currency, hasShortcut: false))
                            .Centered())
                    .Growing(),
                GemButton($"{ticket}Button", price)))
            .Growing();

    static Widget gachaTab() =>
        Column(gap: 8,
                Row(gap: 8, bonusBox(), paidBox(EGachaType.Weapon7), paidBox(EGachaType.Weapon14)).Growing(),
                Row(gap: 8, paidBox(EGachaType.Weapon22), paidBox(EGachaType.Weapon55), paidBox(EGachaType.Weapon82)).Growing())
            .Named("GachaTabPanel");

    static Widget bonusBox() =>
        boxCard(EGachaType.Bonus,
                PlateButton("BonusBoxButton", Theme.Gold, Value("BonusBoxText", Theme.Large).Outlined(), RedDot())
                    .Padded(16, 0, 12, 3).Tall(PriceHeight).Sounding(ButtonSound.Get))
            .Named("BonusBox").Growing()
            .Holding(Layers(Icon("lock", 64)).Named("LockImage").On(new Surface(Theme.Ink.WithAlpha(0.6f), 11))
                .Floating().Margined(12, 12, 198, 12));

    static Widget paidBox(EGachaType kind) =>
        Layers(
                BareButton($"{kind}Button", boxCard(kind, Layers(gemPrice(null)).On(Theme.Green.Button).Tall(PriceHeight))),
                BareButton("InfoButton", Icon("info", 30)).Sized(36).At(Anchor.TopLeft, 15, 15))
            .Growing();

    static Widget boxCard(EGachaType kind, Widget footer) =>
        Card(Row(gap: 12,
            Showcase(ItemBoxInfo.HueOf(kind), Icon($"boxes/{kind}", 140)).Growing(),
            Column(gap: 6,
                    Caption($"ItemBox_{(int)kind}", 24).Wrapped().Outlined().Tall(58),
                    Value("ContentsText", 17).Wrapped().Tinted(Theme.Muted).Growing(),
                    footer)
                .Wide(174)));
}
