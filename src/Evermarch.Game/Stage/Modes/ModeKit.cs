namespace Evermarch.Game.Stage;

/// <summary>The pieces of show that the arena and the dungeon have in common.</summary>
static class ModeKit
{
    static readonly Surface PictureFrame = new(Color.Clear, 14) { OutlineColor = Theme.Ink, Outline = 6 };

    /// <summary>A landscape in a frame, with things standing before it.</summary>
    public static Widget Showcase(Diorama scenery, params ReadOnlySpan<SceneObject> content) =>
        Layers(scenery.Floating().Margined(5, 5, 5, 5)).Holding(content).Holding(Layers().On(PictureFrame).Floating());

    /// <summary>Slow light behind a prize.</summary>
    public static Widget Rays(float size) => Effect("Ui_Rays", unit: size / 3).Floating();

    /// <summary>A ribbon between laurels, under an emblem. It starts inactive.</summary>
    public static Widget ResultBanner(string name, EPvPResult outcome, string term)
    {
        var banner = Layers().Named(name).Sized(440, 176).Inactive();

        // The light ends behind the ribbon, so that it does not fall on the text below.
        if (outcome == EPvPResult.Win)
            banner.Holding(Layers(Rays(360).Margined(top: 170)).Clipped().Floating().Margined(top: -140, bottom: 40));

        var (cloth, emblem) = outcome switch
        {
            EPvPResult.Win => ("banner-win", "trophy"),
            EPvPResult.Draw => ("banner-draw", "pvp"),
            _ => ("banner-lose", "skull"),
        };
        return banner.Holding(
            new Image { Sprite = SpriteLibrary.Get($"screens/{cloth}") },
            Icon(emblem, 96).At(Anchor.Top, 0, 4),
            Caption(term, 42).Named("Text").Outlined().Sized(290, 54).At(Anchor.Bottom, 0, -19));
    }

    /// <summary>The window in which a fight ends: its banners ride on its upper edge, under "TopBackGround".</summary>
    public static Widget ResultWindow(float width, Widget banners, SceneObject content) =>
        Layers(content, banners.Named("TopBackGround").At(Anchor.Top, 0, -124))
            .Named("Window").On(Theme.Window).Padded(22, 58, 22, 24).Wide(width).At(Anchor.Center, 0, 48);

    /// <summary>Slams it down from a larger size.</summary>
    public static void Punch(this Widget widget, float from = 1.8f)
    {
        Tween.KillAll(widget);
        widget.Scale = new Vector2(from);
        Tween.Run(0.35f, progress => widget.Scale = new Vector2(float.Lerp(from, 1, progress)))
            .Eased(Ease.OutBack).InRealTime().On(widget);
    }
}
