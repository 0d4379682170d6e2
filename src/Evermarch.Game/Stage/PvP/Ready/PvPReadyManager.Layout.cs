/*
 * Builds the screen on which two parties meet before a duel, with info blocks in the upper corners
 * and parties in the lower ones. Widget names join a side, My or Enemy, with Badge, Text or Panel.
 * The code that fills the screen looks them up by the same names, so both must change together.
 */
namespace Evermarch.Game.Stage;

public sealed partial class PvPReadyManager
{
    const int PartySize = 4;
    /// <summary>
    /// Each place is 488 / 4 = 122 wide. In the left party place 1 is offset by -122 from the right
    /// edge, in the right party by +122 from the left edge, so both extend outwards.
    /// </summary>
    const float SideWidth = 488, PlaceWidth = SideWidth / PartySize;

    public static SceneObject Layout() =>
        Overlay("PvPReadyPanel",
                new Diorama(zoom: 1, horizon: 471f / Display.Height),
                infoBlock("My", Theme.Blue).At(Anchor.TopLeft, 70, 64),
                infoBlock("Enemy", Theme.Red).At(Anchor.TopRight, -70, 64),
                party("MyPanel", facing: 1).At(Anchor.BottomLeft, 62, -108),
                party("EnemyPanel", facing: -1).At(Anchor.BottomRight, -62, -108),
                versus().At(Anchor.Top, 0, 50),
                TextButton("StartButton", "PvPStart", Theme.Green, icon: "pvp").Sized(280, 68).At(Anchor.Bottom, 0, -22),
                CloseButton().At(Anchor.TopRight, -10, 6))
            .On(Theme.Night).Blocking().Configured(screen => screen.CoversDisplay = true).With(new PvPReadyManager());

    static Widget infoBlock(string side, Hue hue) =>
        Layers(
                Row(gap: 14, Picture($"{side}Badge", 104), Value($"{side}Text", 21).Left().Growing()),
                Caption($"PvPSide{side}", 20).Outlined().On(hue.Bar).Sized(150, 32).At(Anchor.Top, 0, -16))
            .On(Theme.Window).Padded(16, 22, 16, 16).Sized(424, 160);

    /// <summary>
    /// Named so that OnOpen can find it and animate rays and caption as one.
    /// </summary>
    static Widget versus() =>
        Layers(ModeKit.Rays(300), Caption("PvPVersus", 96).Outlined().Tinted(Theme.GoldText)).Named("Versus").Sized(180);

    // Each party's first hero stands nearest to the other party.
    static Widget party(string name, int facing) =>
        Layers(Repeat(PartySize, place => PvPCharacterItem.Layout(facing).Wide(PlaceWidth)
                .At(facing > 0 ? Anchor.BottomRight : Anchor.BottomLeft, -facing * place * PlaceWidth)))
            .Named(name).Sized(SideWidth, 300);
}
