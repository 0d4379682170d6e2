/*
 * Builds the widget tree of the normal battle screen and attaches the manager that drives it.
 * Layout places each region against an edge of the display, with private helpers returning the
 * regions, and Overlay leaves the whole tree hidden until it is shown. Controls are joined to code
 * by name, so the strings here are a contract: renaming one breaks the lookup that asks for it.
 */
namespace Evermarch.Game.Shell;

public sealed partial class NormalBasePanelManager
{
    const float BottomBarsHeight = PartyFrameManager.Height + Theme.TabBarHeight;

    // The meter shows in every mode, so this screen only leaves room for it.
    const float DamageMeterHeight = 91;

    /// <summary>
    /// The negative offsets from the bottom anchors stack upwards: the party frame sits on the tab
    /// bar, and the chat ticker sits 5 above both. The menu starts at 62 because the 46 tall
    /// settings button above it ends at 6 + 46 = 52.
    /// </summary>
    public static SceneObject Layout() =>
        Overlay("BasePanel",
                playerCorner().At(Anchor.TopLeft, 8, 6),
                stageBanner().At(Anchor.Top, 0, 56),
                balances().At(Anchor.TopRight, -8, 6),
                menu().At(Anchor.TopRight, -8, 62),
                chatTicker().At(Anchor.BottomLeft, 8, -BottomBarsHeight - 5),
                PartyFrameManager.Layout().At(Anchor.Bottom, 0, -Theme.TabBarHeight))
            .With(new NormalBasePanelManager());

    /// <summary>
    /// The empty layer holds the damage meter's place, which keeps the boost buttons below it.
    /// </summary>
    static Widget playerCorner() =>
        Column(gap: 9,
            Row(gap: 8, nameplate(), monthlyBadge()),
            Layers().Tall(DamageMeterHeight),
            boosts().Margined(left: 2));

    /// <summary>
    /// The portrait comes last so that it is drawn over the capsule's end. The capsule starts at 20
    /// and pads by 34, so the name begins at 54, just clear of the 48 wide portrait.
    /// </summary>
    static Button nameplate() =>
        BareButton("UserInfoButton",
                Layers(Value("UserNameText", 20).Left()).On(Theme.Capsule).Padded(34, 0, 14, 0).Tall(38).Margined(left: 20),
                Picture("UserPortrait", 48).At(Anchor.Left))
            .Sized(200, 48);

    /// <summary>
    /// Starts at zero alpha, and SetMonthlyPackageLeft raises it once a package has days left.
    /// </summary>
    static Widget monthlyBadge() =>
        Row(gap: 6, Value("MonthlyPackageLabel").Outlined(), Value("MonthlyPackageText", Theme.Small).Tinted(Theme.Ink))
            .Named("MonthlyPackageBackground").On(Theme.Gold.Bar).Padded(12, 0).Tall(28).Faded(0);

    static Widget boosts() =>
        Column(gap: 5,
                boostButton("GameSpeedButton", "GameSpeedNormal", "SpeedText", ConstantVars.GameSpeedNormalTime),
                boostButton("AutoLevelUpButton", "GameSpeedNormal", "StatusText", ConstantVars.GameAutoNormalTime))
            .Aligned(Anchor.Left);

    /// <summary>
    /// The heights must add up: 44 less the padding of 4 and 7 leaves 33, which the two labels fill
    /// with 18 + 15. Both boosts contain a "TimeLeftText", so a search for it has to start from the
    /// button.
    /// </summary>
    static Button boostButton(string name, string idleIcon, string statusName, string idleText) =>
        PlateButton(name, Theme.Violet,
                Row(gap: 4,
                    Icon($"boosts/{idleIcon}", 32),
                    Column(gap: 0,
                            Value("TimeLeftText", Theme.Small, idleText).Left().Outlined().Tall(18),
                            Value(statusName, 13).Left().Tinted(Theme.GoldText).Tall(15))
                        .Named("TimeLeftSpeechBubblePanel").Growing()))
            .Padded(6, 4, 4, 7).Sized(122, 44);

    static Widget stageBanner() =>
        Column(gap: 4,
            Layers(
                    new Image { Sprite = SpriteLibrary.Get("screens/ribbon") },
                    Value("StageText", Theme.Title).Outlined().Margined(left: 38, right: 38, bottom: 3))
                .Sized(232, 46),
            waveMarkers());

    /// <summary>
    /// The gold row lies exactly over the violet one, so wherever a gold marker is not drawn the
    /// violet shows. Size and gap must stay equal in both rows. The outer centres are 2 × (19 + 16)
    /// = 70 apart, which the 72 wide bar spans.
    /// </summary>
    static Widget waveMarkers() =>
        Layers(
                Layers().On(Theme.Grey.Bar).Sized(72, 6),
                Row(gap: 16, Repeat(3, _ => Layers().On(Theme.Violet.Bar).Sized(19))),
                Row(gap: 16, Repeat(3, _ => new Image { Surface = Theme.Gold.Bar }.Sized(19))).Named("NormalSpawnIndex"))
            .Aligned(Anchor.Center);

    static Widget balances() =>
        Row(gap: 8,
            CurrencyBar.Layout(ECurrencyType.Gold),
            CurrencyBar.Layout(ECurrencyType.Gem),
            CurrencyBar.Layout(ECurrencyType.CharacterPoint),
            CurrencyBar.Layout(ECurrencyType.ItemPoint),
            IconButton("SettingsButton", "settings", Theme.Violet).Margined(left: 11, right: 3));

    /// <summary>
    /// Cells fill row by row, so the empty layer takes the seventh and pushes the sleep button to
    /// the right column. The red dots start inactive, but the lock starts visible.
    /// </summary>
    static Widget menu() =>
        Cells(columns: 2, gap: 9,
            MenuButton("AchievementButton", "trophy", "MenuAchievements").Holding(RedDot("NotificationIcon")),
            MenuButton("QuestButton", "quest", "MenuQuests").Holding(RedDot("NotificationIcon")),
            MenuButton("StageRankingButton", "crown", "MenuRanking"),
            MenuButton("SystemMailButton", "mail", "MenuMail").Holding(RedDot("NotificationIcon")),
            MenuButton("ResetStageButton", "return", "MenuReturn")
                .Holding(Icon("lock", 24).Named("LockIcon").At(Anchor.TopRight, 5, -5)),
            MenuButton("InvestmentButton", "invest", "MenuInvest"),
            Layers(),
            MenuButton("SleepModeButton", "sleep", "MenuSleep"));

    static Button chatTicker() =>
        BareButton("ChatButton", Row(gap: 6, Icon("chat", 22), Value("MainAlertText", Theme.Small).Left().Growing()))
            .On(new Surface(Color.Rgb(0x0F0A1A, 0.9f), Surface.Round)).Padded(8, 0, 12, 0).Sized(400, 27);
}
