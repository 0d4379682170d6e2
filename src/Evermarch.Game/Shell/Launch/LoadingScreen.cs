/*
 * Builds the layout that the loading screens share and drives its bar and status line. A derived
 * class passes the name of its root to Layout, which attaches a new T; OnCreate then looks up the
 * widgets, so the setters can be used only after it has run. The fill is either set at once or
 * tweened, and both ways first kill the tween running on the same image.
 */
namespace Evermarch.Game.Shell;

/// <summary>A screen on which a hero runs over a filling bar and a status line.</summary>
public abstract class LoadingScreen<T> : Overlay<T> where T : LoadingScreen<T>, new()
{
    const float FillSeconds = 1;

    Label statusText = null!;
    Image loadingBar = null!;

    protected SceneObject SkeletonModel { get; private set; } = null!;

    public void SetStatusText(string text) => statusText.Text = text;

    public void SetLoadingBar(float value)
    {
        // A tween left running would go on to overwrite the value set here.
        Tween.KillAll(loadingBar);
        loadingBar.Fill = value;
    }

    public void IncreaseLoadingBar(float to)
    {
        Tween.KillAll(loadingBar);
        // Takes a second whatever the distance. On ties the tween to the image, by which KillAll
        // finds it.
        Tween.To(() => loadingBar.Fill, fill => loadingBar.Fill = fill, to, FillSeconds).On(loadingBar);
    }

    /// <summary>
    /// Counts from the fill as it is now, not from a running tween's target: at 0.3 on the way to
    /// 0.5, adding 0.2 aims for 0.5.
    /// </summary>
    public void IncreaseLoadingBarBy(float by) => IncreaseLoadingBar(loadingBar.Fill + by);

    public override void HidePopup(bool instant)
    {
        SkeletonModel.SetActive(false);
        base.HidePopup(instant);
    }

    protected static SceneObject Layout(string name) =>
        Overlay(name,
                Column(gap: 14,
                        Caption("GameTitle", 64).Outlined().Tinted(Theme.GoldText),
                        Layers(
                                Spotlight(310),
                                new Viewport { PixelsPerUnit = 120, Origin = new Vector2(0.5f, 0.86f) }
                                    .Holding(RunningFigure.Create(ECharacterType.Actor_Ro)))
                            .Tall(320),
                        ProgressBar("LoadingBar", Theme.Gold, height: 26).On(Theme.Capsule).Padded(3),
                        Value("StatusText", Theme.Large).Tinted(Theme.Muted))
                    .Wide(560).At(Anchor.Center, 0, -8))
            .On(Theme.Dusk).Blocking().Configured(screen => screen.CoversDisplay = true).With(new T());

    protected override void OnCreate()
    {
        statusText = Find<Label>("StatusText");
        loadingBar = Find<Slider>("LoadingBar").FillImage;
        SkeletonModel = Object.Find("SkeletonModel");
    }
}
