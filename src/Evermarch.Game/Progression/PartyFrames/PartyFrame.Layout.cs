/*
 * Builds a party frame: the common hero controls on the left, and on the right a level-up button
 * over the notice for a fallen hero. A vacancy of the full size forms a second layer that blocks
 * the controls while no hero has joined. The sizes here depend on each other and on the 170 by 70
 * of Controls.
 */
namespace Evermarch.Game.Progression;

public sealed partial class PartyFrame
{
    /// <summary>
    /// The sums behind these: 4 + 170 + 7 + 106 + 7 = 294 across, with padding and gap, and 3 + 70
    /// + 3 = 76 down. A change to the controls, the button or the padding has to be carried over.
    /// </summary>
    internal const float Width = 294, Height = 76;

    const float ButtonWidth = 106, ButtonHeight = 62;

    static readonly Surface Savings = new(Color.Rgb(0xFFCF4A, 0.3f), Surface.Round);

    /// <summary>
    /// The frame component is attached to the outermost widget, so its lookups reach the controls,
    /// the button and the vacancy below it.
    /// </summary>
    public static Widget Layout() =>
        Layers(
                Row(gap: 7, Controls(), Layers(fallenNotice(), levelUpButton()).Sized(ButtonWidth, ButtonHeight))
                    .Padded(4, 3, 7, 3),
                Vacancy().Named(nameof(CreateActor_TextBubble)).On(Theme.Card).Blocking())
            .Named(nameof(PartyFrame)).On(Theme.Card).Sized(Width, Height).With(new PartyFrame());

    /// <summary>What stands in the place of a hero who has not joined yet.</summary>
    internal static Widget Vacancy() =>
        Row(gap: 10, Icon("heroes", 40).Faded(0.3f), Caption("EmptyPartySlot", Theme.Small).Tinted(Theme.Muted).Faded(0.7f))
            .Centered().On(Theme.Line).Sized(Width, Height);

    // The level-up button covers it for as long as the hero lives.
    static Widget fallenNotice() =>
        Well(Caption("HeroIsDown", Theme.Small).Tinted(Theme.Muted).Wrapped()).Padded(4).Margined(5, 5, 5, 5);

    /// <summary>
    /// The green face is a layer of its own on the violet plate, so it can be switched by name
    /// without rebuilding the button. The effect's scale makes one unit as high as the button.
    /// </summary>
    static Button levelUpButton() =>
        PlateButton("GoldLevelUpButton", Theme.Violet,
                Layers().Named("AffordableFace").On(Theme.Green.Button),
                Value("GoldLevelText", GoldLevelTextFontSize).Outlined().Sized(ButtonWidth - 10, 38).At(Anchor.Top, 0, -2),
                priceBar().At(Anchor.Bottom, 0, -8),
                Icon("arrow-up", 24).Named(nameof(GoldLevelUpAnimatedIcon)).At(Anchor.TopRight, 7, -7).With(new Bobbing()),
                new Viewport { PixelsPerUnit = ButtonHeight }.Named("LevelUp_Fx").With(new ParticleSystem("Ui_LevelUp")))
            .Sounding(ButtonSound.LevelUp);

    /// <summary>
    /// The slider lies behind the icon and the price, so it can show savings as a tint under the
    /// text. The bar is 106 - 12 = 94 wide.
    /// </summary>
    static Widget priceBar() =>
        Layers(
                new Slider(Savings).Named("Slider"),
                Row(gap: 0,
                        Icon(ECurrencyType.Gold, 20),
                        Value("RequiredGoldText", 16).Tinted(Theme.GoldText).Outlined().Growing())
                    .Padded(1, 0, 6, 0))
            .On(Theme.Pill).Sized(ButtonWidth - 12, 22);

    /// <summary>
    /// Makes a widget hop from its resting place. The place is read once in OnCreate, and each
    /// frame computes the offset from it, so no error builds up.
    /// </summary>
    sealed class Bobbing : Component, IUpdate
    {
        const float Reach = 5, BobsPerSecond = 1.6f;

        Widget widget = null!;
        Vector2 home;

        /// <summary>
        /// SinPi(x) is the sine of x times pi, and Abs folds its lower half up, so one hop lasts
        /// while x grows by 1: 1 / 1.6 = 0.625 seconds. Halfway, at 0.3125 seconds, x is 0.5 and
        /// the widget is the full 5 units from home.
        /// </summary>
        public void Update() =>
            widget.Offset = home - Vector2.UnitY * Reach * (float)Math.Abs(double.SinPi(Time.RealTime * BobsPerSecond));

        protected override void OnCreate()
        {
            widget = Object.Get<Widget>();
            home = widget.Offset;
        }
    }
}
