/*
 * Builds the widget tree of the return popup and attaches a fresh ResetStageManager to it. Layout
 * stacks the journey line, two choice cards and a tip. The strings given to values and buttons are
 * the keys by which OnBind and OnOpen find them, so a renamed one must change in both places.
 */
namespace Evermarch.Game.Stage;

public sealed partial class ResetStageManager
{
    public static SceneObject Layout() =>
        Popup("ReturnToFirstStagePanel", title: "ReturnTitle", width: 720,
                Column(gap: 12,
                    Well(Column(gap: 6, journey(), Caption("ReturnMessage", 17).Wrapped().Tinted(Theme.Muted))).Padded(18, 12),
                    Row(gap: 12,
                        choice("ReturnNormal", Theme.Blue, "SoulFirstText",
                            TextButton("ReturnToFirstTown", "MenuReturn", Theme.Blue)),
                        choice("ReturnDoubled", Theme.Gold, "SoulSecondText",
                            GemButton("ReturnWithTwiceButton", DoubleReturnGems))),
                    TipTicker("ReturnToFirstStageTip")))
            .With(new ResetStageManager());

    /// <summary>
    /// The destination is fixed text for stage 1, while FromStageText has no text until OnOpen
    /// fills it.
    /// </summary>
    static Widget journey() =>
        Row(gap: 14,
                Value("FromStageText", Theme.Title).Outlined(),
                Icon("arrow-right", 30),
                Value("ToStageText", Theme.Title, string.Format(ConstantVars.Stage, 1)).Outlined().Tinted(Theme.GoldText))
            .Centered();

    /// <summary>
    /// Both cards share this frame. pointsName labels the number that OnOpen writes over the
    /// picture, so the two calls must pass different names.
    /// </summary>
    static Widget choice(string title, Hue hue, string pointsName, Button button) =>
        Card(Column(gap: 8,
                Caption(title, Theme.Large).Outlined(),
                Showcase(hue, Icon(ECurrencyType.CharacterPoint, 96).Aligned(new Vector2(0.5f, 0.2f))).Tall(156)
                    .Holding(Value(pointsName, 36).Outlined().At(Anchor.Bottom, 0, -6)),
                button.Tall(54)))
            .Growing();
}
