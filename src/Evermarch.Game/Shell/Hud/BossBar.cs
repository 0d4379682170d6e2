namespace Evermarch.Game.Shell;

/// <summary>The hit points of a great boss, on the road or in the dungeon.</summary>
public static class BossBar
{
    public static SceneObject Layout() =>
        Layers(
                new Image { Surface = Theme.Capsule }.Named("BossHitPointSliderBackground").Faded(0)
                    .Holding(Icon("skull", 34).At(Anchor.Left, -28)),
                new Image { Surface = Theme.Red.Bar }.Named("BossHitPointSlider").Padded(3).Faded(0))
            .Sized(440, 24).At(Anchor.Top, 0, 133);
}
