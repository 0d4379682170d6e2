/*
 * Builds the store's widget tree, with two toggles in one group above two panels that lie in the
 * same space. The card helpers derive widget names and text keys from a boost, ticket or box name,
 * and the rest of the class finds the widgets again by those names. A name changed here must
 * therefore change in the lookups too. No handler is attached here; that happens when the manager
 * binds.
 */
namespace Evermarch.Game.Economy;

public sealed partial class StoreManager
{
    /// <summary>
    /// Shared by the bonus button and the paid boxes' price strip, so that the footers of all six
    /// cards match.
    /// </summary>
    const float BoxButtonHeight = 52;

    static readonly ECurrencyType[] Balances = [ECurrencyType.Gold, ECurrencyType.Gem, ECurrencyType.ItemPoint];

    /// <summary>
    /// The box popup is held inside the store's own tree because bindPaidBoxes looks for it among
    /// the children.
    /// </summary>
    public static SceneObject Layout()
    {
        var tabs = new ToggleGroup();
        return TabScreen("StorePanel", title: "TabStore", icon: "store", Balances,
                Column(gap: 8,
                    Row(gap: 8,
                        TabToggle("BoostTabButton", "StoreBoostTab", tabs, "boosts/GameSpeedMax").Growing(),
                        TabToggle("GachaTabButton", "StoreGachaTab", tabs, "gift").Growing().Holding(RedDot())),
                    Layers(boostTab(), gachaTab()).Growing()),
                tip: "StoreTip")
            .Holding(ItemBoxInfo.Layout().Floating())
            .With(new StoreManager());
    }

    /// <summary>
    /// The first argument of a boost card is a name stem: "Speed" gives AdSpeedButton,
    /// GemSpeedButton and SpeedTimeText. Gold shows amounts in named labels, while the timed boosts
    /// have fixed captions.
    /// </summary>
    static Widget boostTab() =>
        Row(gap: 8,
                boostCard("Gold", Showcase(Theme.Gold, Icon("boosts/GoldSack", 116)),
                    forVideo: Value("AdGoldRewardText", 20), forGems: Value("GemGoldRewardText", 20)),
                timedBoostCard("Speed", Theme.Blue, "boosts/GameSpeedMax"),
                timedBoostCard("AutoLevelUp", Theme.Purple, "boosts/AutoLevelUpOn"),
                Column(gap: 8,
                        ticketCard("PvPTicket", ECurrencyType.PvPPoint, Theme.Red, FormularManager.PvPTicketPrice),
                        ticketCard("DungeonTicket", ECurrencyType.DungeonKey, Theme.Steel, FormularManager.DungeonTicketPrice))
                    .Growing())
            .Named("BoostTabPanel");

    static Widget timedBoostCard(string boost, Hue hue, string icon) =>
        boostCard(boost, Showcase(hue, Icon(icon, 96)).Holding(timeLeftPill($"{boost}TimeText").At(Anchor.TopRight, -6, 6)),
            forVideo: Caption("StoreOneHour", 20), forGems: Caption("StoreTwoHours", 20));

    /// <summary>
    /// Every boost card shows the same gem price, so a change to GameSpeedGemPrice reaches all
    /// three.
    /// </summary>
    static Widget boostCard(string boost, Widget showcase, Label forVideo, Label forGems) =>
        Card(Column(gap: 6,
                Caption($"Store{boost}Title", 24).Outlined(),
                showcase.Growing(),
                Caption($"Store{boost}Text", 16).Wrapped().Tinted(Theme.Muted).Tall(44),
                offer(forVideo, TextButton($"Ad{boost}Button", "WatchAd", Theme.Blue, "video")),
                offer(forGems, GemButton($"Gem{boost}Button", FormularManager.GameSpeedGemPrice))))
            .Growing();

    static Widget timeLeftPill(string name) =>
        Row(gap: 4, Icon("clock", 20), Value(name, 16, ConstantVars.Dash).Growing())
            .On(Theme.Capsule).Padded(5, 0, 8, 0).Sized(96, 28);

    static Widget offer(Label reward, Button button) =>
        Well(Column(gap: 4, reward.Tinted(Theme.GoldText).Tall(26), button)).Padded(8, 5, 8, 8);

    /// <summary>
    /// The price is only displayed here; OnBind passes the same constant to buyTickets. The bar has
    /// no shortcut because a currency bar's plus button leads to the store, which is already open.
    /// </summary>
    static Widget ticketCard(string ticket, ECurrencyType currency, Hue hue, long price) =>
        Card(Column(gap: 8,
                Caption($"Store{ticket}Title", 24).Outlined(),
                Row(gap: 10,
                        Showcase(hue, Icon(currency, 72)).Growing(),
                        Column(gap: 6,
                                Caption("StoreTenMore", Theme.Title).Outlined().Tinted(Theme.GoldText),
                                CurrencyBar.Layout(currency, hasShortcut: false))
                            .Centered())
                    .Growing(),
                GemButton($"{ticket}Button", price)))
            .Growing();

    static Widget gachaTab() =>
        Column(gap: 8,
                Row(gap: 8, bonusBox(), paidBox(EGachaType.Weapon7), paidBox(EGachaType.Weapon14)).Growing(),
                Row(gap: 8, paidBox(EGachaType.Weapon22), paidBox(EGachaType.Weapon55), paidBox(EGachaType.Weapon82)).Growing())
            .Named("GachaTabPanel");

    /// <summary>
    /// The lock's right margin of 198 is the text column's 174, the row's gap of 12 and the 12 used
    /// on the other sides. The shade thus covers the picture but not the text or button, and must
    /// follow any change to that width.
    /// </summary>
    static Widget bonusBox() =>
        boxCard(EGachaType.Bonus,
                PlateButton("BonusBoxButton", Theme.Green, Value("BonusBoxText", Theme.Large).Outlined(), RedDot())
                    .Padded(10, 0, 10, 3).Tall(BoxButtonHeight).Sounding(ButtonSound.Get))
            .Named("BonusBox").Growing()
            .Holding(Layers(Icon("lock", 64)).Named("LockImage").On(new Surface(Theme.Ink.WithAlpha(0.6f), 11))
                .Floating().Margined(12, 12, 198, 12));

    /// <summary>
    /// InfoButton has the same name in every box and is a sibling of the box button, so it is
    /// reached through that button's parent.
    /// </summary>
    static Widget paidBox(EGachaType kind) =>
        Layers(
                BareButton($"{kind}Button", boxCard(kind, Layers(GemPrice()).On(Theme.Green.Button).Tall(BoxButtonHeight))),
                BareButton("InfoButton", Icon("info", 30)).Sized(36).At(Anchor.TopLeft, 15, 15))
            .Growing();

    /// <summary>
    /// The title key uses the enum's number and the icon its name, so renumbering EGachaType
    /// changes titles and renaming a member changes icon paths.
    /// </summary>
    static Widget boxCard(EGachaType kind, Widget footer) =>
        Card(Row(gap: 12,
            Showcase(ItemBoxInfo.HueOf(kind), Icon($"boxes/{kind}", 140)).Growing(),
            Column(gap: 6,
                    Caption($"ItemBox_{(int)kind}", 24).Wrapped().Outlined().Tall(58),
                    Value("ContentsText", 17).Wrapped().Tinted(Theme.Muted).Growing(),
                    footer)
                .Wide(174)));
}
