/*
 * Builds the widgets of the dungeon lobby: the weekday bars on the left, the boss on show and the
 * controls on the right. The names given here are what the binding and refreshing code looks up,
 * so the two must change together. Texts, pips, lock and gem price are filled in later, when a day
 * or level is chosen.
 */
namespace Evermarch.Game.Stage;

public sealed partial class DungeonManager
{
    /// <summary>
    /// Monday + 0 to Monday + 5 gives Monday to Saturday. Sunday has no bar of its own; isFree
    /// opens all the others on that day.
    /// </summary>
    const int Weekdays = 6;

    public static SceneObject Layout() =>
        TabScreen("DungeonPanel", title: "DungeonTitle", icon: "dungeon", [ECurrencyType.Gem, ECurrencyType.DungeonKey],
                Row(gap: 12, weekdays().Wide(400), Column(gap: 8, bossOnShow().Growing(), controls()).Growing()),
                tip: "DungeonTip")
            .With(new DungeonManager());

    static Widget weekdays()
    {
        // One group for all the bars, so that they form a single choice.
        var group = new ToggleGroup();
        return Column(gap: 7, Repeat(Weekdays, index => DungeonBar.Layout(DayOfWeek.Monday + index, group).Growing()));
    }

    static Widget bossOnShow() =>
        ModeKit.Showcase(new Diorama(zoom: 0.8f, horizon: 0.79f),
            new UISkeletonModel().Sized(520, 350).At(Anchor.Bottom, 0, -28),
            Column(gap: 2,
                    Value("DungeonNameText", Theme.Title).Left().Outlined().Tinted(Theme.GoldText),
                    Value("DescText", 17).Left())
                .On(Theme.Shade).Padded(14, 8).Sized(754, 76).At(Anchor.Top, 0, 5),
            Row(gap: 8, Icon("skull", 30), Value("BossNameText", Theme.Large).Outlined())
                .On(Theme.Red.Bar).Padded(14, 0, 20, 0).Tall(38).At(Anchor.Bottom, 0, -14),
            RechargeClock.Layout(ECurrencyType.DungeonKey, keyClock()).At(Anchor.BottomRight, -14, -16));

    /// <summary>
    /// A rest of 1 hour, 5 minutes and 9 seconds reads "1:05:09".
    /// </summary>
    static RechargeClock keyClock() => new(
        TimeSpan.FromHours(FormularManager.DungeonKeyRechargeTimeInHours),
        FormularManager.DungeonKeyMax,
        static left => $"{left.Hours}:{left.Minutes:00}:{left.Seconds:00}");

    static Widget controls() =>
        Card(Row(gap: 10,
                IconButton("LeftButton", "arrow-left", Theme.Blue, size: 56),
                levelPlate().Growing(),
                IconButton("RightButton", "arrow-right", Theme.Blue, size: 56),
                entryButton().Wide(290).Margined(left: 10)))
            .Padded(12, 10);

    /// <summary>
    /// The pips are made in step order, as setDifficulty takes a pip's index for its SubDifficulty.
    /// The lock lies over the plate fully faded, and setDifficulty raises its alpha for a locked
    /// level.
    /// </summary>
    static Widget levelPlate() =>
        Well(
                Column(gap: 4,
                        Value("DifficultyText", 26),
                        Row(gap: 5, Repeat(DungeonLevel.Steps, _ => Layers().Sized(22, 11))).Named("StepPips").Centered())
                    .Centered(),
                Layers(Icon("lock", 38).At(Anchor.Left, 14)).Named("DifficultyBackgroundLock").On(Theme.Line).Floating().Faded(0))
            .Padded(4);

    /// <summary>
    /// The key price is the fixed text "1" and must match the single key that requestEntry checks
    /// for. The gem tag has a name of its own so that showPrice can hide it whole on a free day.
    /// </summary>
    static Button entryButton() =>
        PlateButton("EnterButton", Theme.Green,
                Row(gap: 6,
                    Caption("DungeonEnter", 26).Outlined().Growing(),
                    PriceTag("KeyPriceText", ECurrencyType.DungeonKey, text: "1"),
                    PriceTag("PriceText", ECurrencyType.Gem).Named("GemPrice")))
            .Padded(14, 0, 14, 4).Tall(64);
}
