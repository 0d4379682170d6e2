/*
 * Builds the title screen as a widget tree: the marching party, the crest with the title, a status
 * line over two sign-in buttons, and the version in the corner. Layout attaches a new LoginManager
 * to the overlay, and its OnCreate looks up the widgets by the names given here, so a name changed
 * on one side only breaks the lookup.
 */
namespace Evermarch.Game.Net;

public sealed partial class LoginManager
{
    public static SceneObject Layout() =>
        Overlay("LoginPanel",
                march(),
                logo().At(Anchor.Top, 0, 18),
                Column(gap: 10,
                        Value("StatusText", 20).Outlined().Tall(28),
                        ButtonRow(
                            TextButton("DeviceLoginButton", "LoginWithDevice", Theme.Blue, "device").Sized(310, 60),
                            TextButton("GooglePlusLoginButton", "LoginWithAccount", Theme.Violet, "account").Sized(310, 60)))
                    .Wide(1000).At(Anchor.Bottom, 0, -26),
                Value("ClientVersionText", Theme.Small).Outlined().At(Anchor.BottomRight, -12, -8))
            .Blocking().Configured(screen => screen.CoversDisplay = true).With(new LoginManager());

    static Widget logo() =>
        Column(gap: 0,
            new Image { Sprite = SpriteLibrary.Get("screens/crest") }.Sized(760, 200)
                .Holding(Caption("GameTitle", 104).Outlined().Tinted(Theme.GoldText).Margined(top: 26)),
            Caption("GameMotto", Theme.Large).Outlined());

    // The party on its endless road, from back to front.
    static Viewport march()
    {
        var backdrop = new Backdrop { AutoScroll = 2.2f };
        backdrop.Show(EMapType.BG_Forest1);
        // Origin is a fraction of the viewport, so 471 is divided by the display height.
        // PixelsPerUnit comes from Backdrop so that figures and landscape share one scale.
        // OnCreate finds the Landscape object by name to switch it on and off with the screen.
        return new Viewport { PixelsPerUnit = Backdrop.PixelsPerUnit, Origin = new Vector2(0.5f, 471f / Display.Height) }.Holding(
            new SceneObject("Landscape", backdrop),
            RunningFigure.Create(ECharacterType.FlyPig_Pink, x: -3.7f, y: 0.3f),
            RunningFigure.Create(ECharacterType.Actor_So, x: -0.6f, y: 0.1f, headStart: 0.1f),
            RunningFigure.Create(ECharacterType.Actor_Ar, x: -2.2f, y: -0.15f, headStart: 0.35f),
            RunningFigure.Create(ECharacterType.Actor_Wa, x: 1f, y: -0.1f, headStart: 0.22f),
            RunningFigure.Create(ECharacterType.Actor_Ro, x: 2.8f, y: -0.3f));
    }
}
