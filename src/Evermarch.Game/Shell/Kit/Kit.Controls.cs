namespace Evermarch.Game.Shell;

public static partial class Kit
{
    const float ButtonHeight = 52;

    /// <summary>A coloured button with any content.</summary>
    public static Button PlateButton(string name, Hue hue, params ReadOnlySpan<SceneObject> content) =>
        new Button { DisabledBackground = Theme.Grey.Button }.Named(name).On(hue.Button).Holding(content);

    /// <summary>A button without a plate, for a picture or a whole row that can be clicked.</summary>
    public static Button BareButton(string name, params ReadOnlySpan<SceneObject> content) =>
        new Button().Named(name).Holding(content);

    /// <summary>Its label is called "Text".</summary>
    public static Button TextButton(string name, string term, Hue hue, string? icon = null) =>
        PlateButton(name, hue, captionWithIcon(term, icon, Theme.Large)).Padded(14, 0, 14, 3).Tall(ButtonHeight);

    public static Button ConfirmButton(string name = "ConfirmButton", string term = "Ok") =>
        TextButton(name, term, Theme.Blue).Wide(200);

    public static Button CollectButton(string name, string term = "Collect") =>
        TextButton(name, term, Theme.Green, "gift").Wide(220).Sounding(ButtonSound.Get);

    /// <summary>"ReceiveAllButton", unusable until its screen knows that there is something to collect.</summary>
    public static Button CollectAllButton() =>
        CollectButton("ReceiveAllButton", "CollectAll").Configured(button => button.Interactable = false);

    /// <summary>The buttons at the foot of a popup.</summary>
    public static LinearLayout ButtonRow(params ReadOnlySpan<SceneObject> buttons) => Row(gap: 14, buttons).Centered();

    public static Button IconButton(string name, string icon, Hue hue, float size = 46) =>
        PlateButton(name, hue, Icon(icon, size * 0.66f)).Padded(0, 0, 0, 2).Sized(size);

    /// <summary>A button of the battle screen: an icon with a small caption, "Text", across its lower edge.</summary>
    public static Button MenuButton(string name, string icon, string term) =>
        IconButton(name, icon, Theme.Violet, 52).Padded(0, 0, 0, 9)
            .Holding(Caption(term, Theme.Small).Named("Text").Outlined().At(Anchor.Bottom, 0, 4));

    public static Button CloseButton(string name = "MenuCloseButton") => IconButton(name, "close", Theme.Red);

    /// <summary>A button that spends: its caption, "Title", over a <see cref="PriceTag"/>.</summary>
    public static Button PriceButton(string name, string term, ECurrencyType currency, string priceName = "PriceText") =>
        PlateButton(name, Theme.Green,
                Column(gap: 0, Caption(term, 20).Named("Title").Outlined(), PriceTag(priceName, currency)).Centered())
            .Padded(14, 0, 14, 4).Tall(62);

    /// <summary>A currency's icon and a label of that name, on a dark pill.</summary>
    public static LinearLayout PriceTag(string priceName, ECurrencyType currency, string text = "") =>
        Row(gap: 2, Icon(currency, 20), Value(priceName, 17, text).Growing()).Named("PriceTag").On(Theme.Pill)
            .Padded(3, 0, 10, 0).Tall(23);

    /// <summary>Gold while it is the current one of its group.</summary>
    public static Toggle TabToggle(string name, string term, ToggleGroup group, string? icon = null) =>
        new Toggle { Group = group, OnBackground = Theme.Gold.Button, DisabledBackground = Theme.Grey.Button }
            .Named(name).On(Theme.Violet.Button).Padded(10, 0, 10, 3).Tall(40).Holding(captionWithIcon(term, icon, 20));

    /// <summary>Any content that can be chosen; a gold frame marks it while it is.</summary>
    public static Toggle ChoiceToggle(string name, ToggleGroup? group, Surface frame, params ReadOnlySpan<SceneObject> content)
    {
        var mark = Layers().Named("Selected").On(frame).Floating().Margined(-3, -3, -3, -3);
        return new Toggle { Group = group, OnMark = mark }.Named(name).Holding(content).Holding(mark);
    }

    /// <summary>A sliding switch with its caption.</summary>
    public static Toggle SwitchToggle(string name, string term, float size = Theme.Body)
    {
        var (on, off) = (track(Theme.Green, Anchor.Right), track(Theme.Grey, Anchor.Left));
        return new Toggle { OnMark = on, OffMark = off, Springiness = 2 }.Named(name)
            .Holding(Row(gap: size * 0.45f, on, off, Caption(term, size).Named("Text").Left()));

        Widget track(Hue hue, Vector2 side) =>
            Layers(Layers().On(Theme.Disc).Sized(size + 3).At(side)).On(hue.Bar).Sized(size * 2.1f, size + 3);
    }

    public static TextInput InputField(string name, string placeholderTerm, int maxLength) =>
        new TextInput
        {
            Placeholder = Localization.Get(placeholderTerm),
            MaxLength = maxLength,
            FocusedBackground = Theme.FocusedField,
        }.Named(name).On(Theme.Field).Padded(14, 0).Tall(46);

    /// <summary>Gives a control another sound than the plain click.</summary>
    public static T Sounding<T>(this T control, ButtonSound sound) where T : Control => control.With(new ClickSound(sound));

    static Widget captionWithIcon(string term, string? icon, float size)
    {
        var caption = Caption(term, size).Named("Text").Outlined();
        return icon is null ? caption : Row(gap: 8, Icon(icon, size + 10), caption).Centered();
    }
}
