namespace Evermarch.Game.Progression;

/// <summary>A hero or a pet on a lit pedestal.</summary>
static class FigureStand
{
    static readonly Surface Top =
        new(Color.Rgb(0x75609F), Color.Rgb(0x65518F), Surface.Round) { OutlineColor = Theme.Ink, Outline = 4 };
    static readonly Surface Side = new(Color.Rgb(0x473769), Surface.Round);

    /// <summary>Its <see cref="UISkeletonModel"/> is called "Preview".</summary>
    public static Widget Layout(float size) =>
        Layers(
                Spotlight(size * 0.94f),
                disc(Side, size, drop: 10),
                disc(Top, size, drop: 0),
                new UISkeletonModel().Named("Preview").Floating().Margined(bottom: size * 0.08f))
            .Sized(size);

    // A circle pressed flat, with its centre under the figure's feet.
    static Widget disc(Surface surface, float size, float drop) =>
        Layers().On(surface).Sized(size * 0.68f).At(Anchor.Center, 0, size * 0.35f + drop)
            .Configured(circle => circle.Scale = new Vector2(1, 0.23f));
}
