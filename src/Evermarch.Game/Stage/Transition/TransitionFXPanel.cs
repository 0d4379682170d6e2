/*
 * Builds a diamond wipe with the game's crest at its centre and ties it to the panel's own show
 * and hide: showing starts it closing, hiding takes that back.
 */
namespace Evermarch.Game.Stage;

/// <summary>Covers the field between two stages. It lies under the screens, so it interrupts nothing.</summary>
public sealed class TransitionFXPanel : Overlay<TransitionFXPanel>
{
    public static SceneObject Layout() =>
        new DiamondWipe(crest().At(Anchor.Center, 0, -30))
            .Holding(NewHeroReveal.Layout())
            .Named(nameof(TransitionFXPanel)).With(new PanelAnimator()).With(new TransitionFXPanel());

    protected override void OnCreate()
    {
        // Layout adds this panel to the wipe's own object, which is why the lookup finds it.
        var wipe = Object.Get<DiamondWipe>();
        UIElement.ShowStarted += () => wipe.IsClosing = true;
        UIElement.HideStarted += () => wipe.IsClosing = false;
    }

    static Widget crest() =>
        new Image { Sprite = SpriteLibrary.Get("screens/crest") }.Named("Crest").Sized(380, 100)
            .Holding(Caption("GameTitle", 52).Outlined().Tinted(Theme.GoldText).Margined(top: 13));
}
