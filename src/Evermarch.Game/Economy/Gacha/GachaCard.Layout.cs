/*
 * Builds the face of a reward card and plays its turning. Layout creates the named widgets and
 * OnCreate finds them again by those names, so both must change together. The filling methods set
 * picture and texts and then call turnOver, which colours the face by rarity and starts the tween,
 * the flash and the particles.
 */
namespace Evermarch.Game.Economy;

public sealed partial class GachaCard
{
    public const float Width = 108, Height = 156;

    const float TurnSeconds = 0.28f;
    const int GrandestReveal = 4;

    /// <summary>
    /// One slot for each grandeur from 0 to 4, filled when a card first needs it and then kept for
    /// later reveals.
    /// </summary>
    readonly ParticleSystem?[] reveals = new ParticleSystem?[GrandestReveal + 1];
    readonly Tween turn;

    Widget face = null!;
    /// <summary>
    /// The effects lie beside the face, not within it, so the turn does not squeeze them.
    /// </summary>
    Viewport rays = null!, effects = null!;
    GachaPopupForeground GachaPopupForeground = null!;
    Image Icon = null!;
    Label CountText = null!, LevelText = null!, NameText = null!, StackText = null!;
    Slider Slider = null!;

    /// <summary>
    /// The face opens from no width and 0.8 of its height; halfway, at 0.5, it is half as wide and
    /// 0.9 as high. OutBack overshoots 1 briefly before it settles. The face is still null here,
    /// which is harmless because the tween reads it when it runs, after OnCreate.
    /// </summary>
    GachaCard() =>
        turn = new Tween(TurnSeconds, open => face.Scale = new Vector2(open, 0.8f + 0.2f * open))
            .Eased(Ease.OutBack).InRealTime();

    /// <summary>A card of <see cref="Width"/> by <see cref="Height"/>. Activate it before filling it.</summary>
    public static Widget Layout() =>
        Layers(
                Column(gap: 3, portrait().Growing(), namePlate(), copiesBar())
                    .Named("Face").On(Theme.Steel.Tile).Padded(5, 5, 5, 6)
                    .Holding(Layers().Named("Flash").On(UIFlashingImage.Glare).Floating().With(new GachaPopupForeground())),
                new Viewport { PixelsPerUnit = Width }.Named("Effects"))
            .Named("GachaCard").Sized(Width, Height).With(new GachaCard());

    protected override void OnCreate()
    {
        face = Object.Find<Widget>("Face");
        rays = Object.Find<Viewport>("Rays");
        effects = Object.Find<Viewport>("Effects");
        GachaPopupForeground = Object.Find<GachaPopupForeground>("Flash");
        Icon = Object.Find<Image>("Icon");
        CountText = Object.Find<Label>("CountText");
        LevelText = Object.Find<Label>("LevelText");
        NameText = Object.Find<Label>("NameText");
        StackText = Object.Find<Label>("StackText");
        Slider = Object.Find<Slider>("Slider");
    }

    /// <summary>
    /// The rays start hidden, and turnOver switches them for each reward, as a card may show a
    /// plain one after an epic one.
    /// </summary>
    static Widget portrait() =>
        Layers(
                Layers().On(new Surface(Color.White.WithAlpha(0.24f), Surface.Round)).Sized(72),
                Effect("Ui_Rays", unit: 50).Named("Rays").Faded(0.6f).Inactive(),
                Picture("Icon", 76),
                Value("LevelText", 14).Outlined().At(Anchor.TopLeft, 1),
                Value("CountText", 20).Outlined().At(Anchor.BottomRight, -1, 2))
            .Clipped();

    static Widget namePlate() => Value("NameText", 14).Wrapped().On(Theme.Well).Padded(3, 0).Tall(36);

    static Slider copiesBar() => ProgressBar("Slider", Theme.Blue, 17).Holding(Value("StackText", 14).Outlined().Floating());

    void turnOver(ERarity rarity, int count)
    {
        CountText.Text = string.Format(ConstantVars.ItemCountFormat, count);
        // Currencies come with no rarity and get violet.
        face.Background = (rarity == ERarity.None ? Theme.Violet : Theme.Of(rarity)).Tile;
        // Flattened before the restart, so that the new contents are not seen open before the turn
        // begins.
        face.Scale = Vector2.Zero;
        rays.SetActive(rarity >= ERarity.Epic);
        turn.Restart();
        GachaPopupForeground.Play();

        // The clamp keeps the index inside reveals: a rarity of 6 would play the effect of 4.
        var grandeur = Math.Clamp((int)rarity, 0, GrandestReveal);
        (reveals[grandeur] ??= effects.Object.Add(new ParticleSystem($"Ui_Reveal{grandeur}"))).Play();
    }
}
