/*
 * Builds the black sleep screen and attaches a new SleepModeManager to it. Layout places the
 * clock, a running figure and the stage gauge in the centre, the boosts top left, the battery top
 * right and the status line at the bottom. The manager finds labels and images by the names given
 * here, so the two must agree.
 */
namespace Evermarch.Game.Stage;

// It is drawn at about half size, so every text is large; and it is drawn all night, so there is little of it.
public sealed partial class SleepModeManager
{
    const float ClockSize = 132, TextSize = 28;

    static readonly Surface Track = new(Color.Rgb(0x2A2140), Surface.Round);
    static readonly Surface Casing = new(Color.Clear, 12) { OutlineColor = Theme.Muted, Outline = 3 };
    static readonly Surface Terminal = new(Theme.Muted, 2);

    /// <summary>
    /// MenuCloseButton is silent because the manager counts taps on it instead of closing at the
    /// first one.
    /// </summary>
    public static SceneObject Layout() =>
        Overlay("SleepModePanel",
                Column(gap: 12,
                        clock(),
                        new Viewport { PixelsPerUnit = 110, Origin = new Vector2(0.5f, 0.96f) }.Tall(220)
                            .Holding(RunningFigure.Create(ECharacterType.Actor_Ro)),
                        gauge("Gauge_Loading", Theme.Gold.Dark).Sized(560, 16),
                        Value("StageProgressText", 32).Tinted(Theme.GoldText))
                    .At(Anchor.Center, 0, -34),
                Column(gap: 4, boost("Speed"), boost("Auto")).At(Anchor.TopLeft, 30, 24),
                Row(gap: 12,
                        Value("BatteryText", TextSize).Tinted(Theme.Muted),
                        battery())
                    .Tall(48).At(Anchor.TopRight, -30, 24),
                Value("StatusText", TextSize).Tinted(Theme.Muted).Wide(1100).At(Anchor.Bottom, 0, -44),
                BareButton("MenuCloseButton").Sounding(ButtonSound.None))
            .On(new Surface(Color.Rgb(0x000000), 0)).Blocking().Configured(screen => screen.CoversDisplay = true)
            .With(new SleepModeManager());

    static Widget clock() =>
        Row(gap: 10,
                Value("HourText", ClockSize).Right().Tinted(Theme.Muted).Wide(220),
                Value("Colon", ClockSize, ":").Tinted(Theme.Muted),
                Value("MinuteText", ClockSize).Left().Tinted(Theme.Muted).Wide(220))
            .Centered();

    /// <summary>
    /// The named image is the fill and lies on the track; the manager sets its Fill to a share,
    /// such as 0.5 for half.
    /// </summary>
    static Widget gauge(string name, Color color) =>
        Layers(new Image { Surface = new Surface(color, Surface.Round) }.Named(name)).On(Track);

    /// <summary>
    /// The padding keeps the gauge off the casing's outline. The empty second layer is the terminal
    /// at the battery's end.
    /// </summary>
    static Widget battery() =>
        Row(gap: 2,
            Layers(gauge("Gauge_Battery", Theme.Green.Dark)).On(Casing).Padded(6).Sized(68, 32),
            Layers().On(Terminal).Sized(5, 12));

    /// <summary>
    /// One name yields several keys: Auto gives AutoIcon, the caption term SleepModeAuto and
    /// AutoTimeLeftText. The manager looks up the icon and the time label by these names.
    /// </summary>
    static Widget boost(string name) =>
        Row(gap: 10, Picture($"{name}Icon", 48), Caption($"SleepMode{name}", TextSize).Tinted(Theme.Muted),
            Value($"{name}TimeLeftText", TextSize).Left().Wide(120));
}
