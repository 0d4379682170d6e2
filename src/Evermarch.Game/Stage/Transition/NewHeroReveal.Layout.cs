/*
 * Builds the widget tree of the hero's entrance: a tilted band, the figure between two effects, a
 * speech box and a text box. OnCreate looks the parts up by the names given here, so a name must
 * change in both places. The tree starts inactive, and ShowNewCharacter wakes it.
 */
namespace Evermarch.Game.Stage;

// It keeps to the middle, which the battle screen leaves free.
public sealed partial class NewHeroReveal
{
    static readonly Surface Band =
        new(Color.Rgb(0xFFFFFF, 0.85f), Color.Rgb(0x6A5A80, 0.85f), 0) { OutlineColor = Theme.Ink, Outline = 4 };
    static readonly Surface Parchment = new(Color.Rgb(0xFFFBEF), 16) { OutlineColor = Theme.Ink, Outline = 3 };

    /// <summary>
    /// The rays, the figure and the burst share the offset -190, -10 and have to be moved together.
    /// </summary>
    public static SceneObject Layout() =>
        Layers(
                Layers().Named("DirectionClass").On(Band).Sized(1400, 250).At(Anchor.Center, 0, 10)
                    .Configured(band => band.Rotation = -4),
                Effect("Ui_Rays", unit: 215).Named("Ui_Rays").At(Anchor.Center, -190, -10),
                new UISkeletonModel().Sized(420, 410).At(Anchor.Center, -190, -10),
                Effect("Ui_Reveal4", unit: 170).Named("Ui_Reveal4").At(Anchor.Center, -190, -10),
                speechBox().At(Anchor.Center, 150, -135),
                textBox().At(Anchor.Center, 240, 40))
            .Named("NewCharacterBackground").Inactive().With(new NewHeroReveal());

    static Widget speechBox() =>
        Layers(Value("NewCharSpeechText", Theme.Large).Tinted(Theme.Ink).Wrapped(),
                new Image { Sprite = SpriteLibrary.Get("screens/speech-tail") }.Sized(30, 24).At(Anchor.Left, -26, 6))
            .Named("SpeechBox").On(Parchment).Padded(20, 12).Wide(380);

    /// <summary>
    /// The entrance overwrites this box's alpha and margin at each step, so a margin set on the box
    /// itself would not last.
    /// </summary>
    static Widget textBox() =>
        Column(gap: 0,
                Caption("NewHeroJoins", Theme.Large).Left().Outlined().Tinted(Theme.GoldText),
                Value("NewCharNameText", 60).Left().Outlined(),
                Value("NewCharNickNameText", Theme.Large).Left().Outlined(),
                Value("NewCharDescText", 20).Left().Wrapped().Margined(top: 10))
            .Named("Direction_TextBox").On(Theme.Window).Padded(24, 16, 24, 24).Wide(420);
}
