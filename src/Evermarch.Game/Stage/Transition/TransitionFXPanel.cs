namespace Evermarch.Game.Stage;

/// <summary>Covers the field between two stages. It lies under the screens, so it interrupts nothing.</summary>
public sealed class TransitionFXPanel : Overlay<TransitionFXPanel>
{
    public static SceneObject Layout() =>
        new DiamondWipe(Picture("Crest", 190, SpriteLibrary.Get("screens/crest")).At(Anchor.Center, 0, -30))
            .Holding(NewHeroReveal.Layout())
            .Named(nameof(TransitionFXPanel)).With(new PanelAnimator()).With(new TransitionFXPanel());

    protected override void OnCreate()
    {
        var wipe = Object.Get<DiamondWipe>();
        UIElement.ShowStarted += () => wipe.IsClosing = true;
        UIElement.HideStarted += () => wipe.IsClosing = false;
    }
}
