namespace Evermarch.Game.Shell;

public static partial class Kit
{
    /// <summary>A layer over the whole display that starts hidden and is shown through its animator.</summary>
    public static Widget Overlay(string name, params ReadOnlySpan<SceneObject> content) =>
        Layers(content).Named(name).With(new PanelAnimator());

    /// <summary>A window over the shaded game, as tall as its content, with a "TitleText" and a close button.</summary>
    public static Widget Popup(string name, string title, float width, SceneObject content) =>
        Notice(name, title, width, content)
            .Configured(popup => popup.Object.Find("Window").Add(CloseButton().At(Anchor.TopRight, -10, 10)));

    /// <summary>A popup without a close button.</summary>
    public static Widget Notice(string name, string title, float width, SceneObject content)
    {
        var heading = Caption(title, Theme.Title).Named("TitleText").Outlined().Tall(42).Margined(left: 40, right: 40);
        var window = Column(gap: 12, heading, content)
            .Named("Window").On(Theme.Window).Padded(22, 12, 22, 24).Wide(width).Aligned(Anchor.Center);
        return Layers(window).Named(name).On(Theme.Shade).Blocking().With(new PanelAnimator { Body = window });
    }

    /// <summary>
    /// A whole screen: a header with its balances and a close button, the content (1176 by 570) and, with a term, a tip ticker.
    /// </summary>
    public static Widget FullScreen(
        string name, string title, string icon, ECurrencyType[] balances, SceneObject content, string? tip)
    {
        var header = Row(gap: 12,
                Icon(icon, 40),
                Caption(title, Theme.Title).Named("TitleText").Outlined().Left().Growing(),
                Row(gap: 10, [.. balances.Select(currency => CurrencyBar.Layout(currency).Object)]),
                CloseButton())
            .On(Theme.Header).Padded(16, 0, 10, 3).Tall(58);
        var body = Column(gap: 8, Layers(content).Growing()).Padded(12, 8, 12, 6).Growing();
        if (tip is not null)
            body.Holding(TipTicker(tip));

        return Overlay(name, Column(gap: 0, header, body)).On(Theme.Night).Blocking()
            .Configured(screen => screen.CoversDisplay = true);
    }

    /// <summary>A <see cref="FullScreen"/> that leaves room for the tab bar; its content is 1176 by 519.</summary>
    public static Widget TabScreen(
        string name, string title, string icon, ECurrencyType[] balances, SceneObject content, string? tip) =>
        FullScreen(name, title, icon, balances, content, tip).Padded(0, 0, 0, Theme.TabBarHeight);

    /// <summary>A scrolling line of advice. The panel that holds it starts and stops it.</summary>
    public static Widget TipTicker(string term) =>
        Row(gap: 6, Icon("info", 19), Layers(tipLabel("TipText"), tipLabel("CloneTipText")).Clipped().Growing())
            .Named("Tip").On(Theme.Line).Padded(5, 0, 12, 0).Tall(25).With(new TipManager(Localization.Get(term)));

    /// <summary>A white flash over its parent, played through its <see cref="UIFlashingImage"/>.</summary>
    public static Widget FlashOverlay(string name = "Flash") =>
        Layers().Named(name).On(UIFlashingImage.Glare).Floating().With(new UIFlashingImage());

    static Label tipLabel(string name) => Value(name, Theme.Small).Tinted(Theme.Muted).At(Anchor.Left);
}
