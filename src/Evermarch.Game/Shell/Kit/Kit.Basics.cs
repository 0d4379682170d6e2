namespace Evermarch.Game.Shell;

/// <summary>
/// The themed parts from which every screen is put together. A parameter called term is looked up; text is shown as given.
/// </summary>
public static partial class Kit
{
    public static LinearLayout Row(float gap, params ReadOnlySpan<SceneObject> children) =>
        new LinearLayout(Axis.Horizontal, gap).Holding(children);

    public static LinearLayout Column(float gap, params ReadOnlySpan<SceneObject> children) =>
        new LinearLayout(Axis.Vertical, gap).Holding(children);

    public static GridLayout Cells(int columns, float gap, params ReadOnlySpan<SceneObject> children) =>
        new GridLayout(columns, gap).Holding(children);

    /// <summary>Children over one another, the last on top.</summary>
    public static Widget Layers(params ReadOnlySpan<SceneObject> children) => new Widget().Holding(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Widget Spacer() => new Widget().Growing();

    public static SceneObject[] Repeat(int count, Func<int, SceneObject> create) =>
        [.. Enumerable.Range(0, count).Select(create)];

    /// <summary>A raised part of a screen.</summary>
    public static Widget Card(params ReadOnlySpan<SceneObject> children) => Layers(children).On(Theme.Card).Padded(12);

    /// <summary>A sunken part of a card or a window.</summary>
    public static Widget Well(params ReadOnlySpan<SceneObject> children) => Layers(children).On(Theme.Well).Padded(10);

    /// <summary>A popup's message, beside a picture.</summary>
    public static Widget MessageWell(string icon, Label message) =>
        Well(Row(gap: 18, Icon(icon, 72), message.Left().Wrapped().Growing())).Padded(20);

    /// <summary>A label that code fills.</summary>
    public static Label Value(string name, float size = Theme.Body, string text = "") =>
        new Label { Text = text, FontSize = size }.Named(name);

    /// <summary>A label that always shows one term.</summary>
    public static Label Caption(string term, float size = Theme.Body) => Value(term, size, Localization.Get(term));

    public static Label Heading(string term) => Caption(term).Left().Tinted(Theme.GoldText);

    /// <summary>The dark edge that keeps a text readable on a bright button or on the field.</summary>
    public static Label Outlined(this Label label) =>
        label.Configured(self => (self.Block.OutlineColor, self.Block.Outline) = (Theme.Ink, 0.11f));

    /// <summary>One of the pictures in <c>art/icons</c>.</summary>
    public static Image Icon(string icon, float size) => Picture("Icon", size, SpriteLibrary.Get($"icons/{icon}"));

    public static Image Icon(ECurrencyType currency, float size) => Picture("Icon", size, Theme.IconOf(currency));

    /// <summary>A square image that code may fill.</summary>
    public static Image Picture(string name, float size, Sprite? sprite = null) =>
        new Image { Sprite = sprite }.Named(name).Sized(size);

    /// <summary>An effect that plays for as long as it is active, at so many pixels to its unit.</summary>
    public static Viewport Effect(string effect, float unit) =>
        new Viewport { PixelsPerUnit = unit }.With(new ParticleSystem(effect) { PlayOnActivate = true });

    public static Slider ProgressBar(string name, Hue hue, float height = 18) =>
        new Slider(hue.Bar).Named(name).On(Theme.Pill).Tall(height);

    /// <summary>A gauge round a portrait.</summary>
    public static Image Ring(string name, Color color, float width = 5) =>
        new Image { FillMode = FillMode.Ring, RingWidth = width, Color = color }.Named(name).Floating();

    /// <summary>The dot on a corner that says there is something to see. It starts inactive.</summary>
    public static Widget RedDot(string name = "RedIcon") =>
        Layers().Named(name).On(Theme.Red.Bar).Sized(17).At(Anchor.TopRight, 3, -3).Inactive();

    /// <summary>A caption on the left and a value on the right.</summary>
    public static LinearLayout InfoLine(string term, string valueName) =>
        Row(gap: 8, Caption(term).Left().Tinted(Theme.Muted), Value(valueName).Right().Growing()).On(Theme.Line).Padded(12, 0)
            .Tall(34);

    /// <summary>A hero's grade, "RealLevelText", on a star.</summary>
    public static Image GradeBadge() =>
        Icon(ECurrencyType.CharacterPoint, 36).Holding(Value("RealLevelText", 14).Outlined().At(Anchor.Center, 0, 2));

    /// <summary>Rings of light behind a figure, whose dark outline would be lost on a dark panel.</summary>
    public static Widget Spotlight(float size) =>
        Layers(Layers().On(Theme.Glow).Sized(size * 0.72f)).On(Theme.Glow).Sized(size).At(Anchor.Center);

    /// <summary>A scrolling column, its rows under "Content".</summary>
    public static ScrollView ScrollList(string name, params ReadOnlySpan<SceneObject> rows) =>
        new ScrollView(Column(gap: 6, rows).Named("Content")).Named(name).On(Theme.Well).Padded(10, 8);

    /// <summary>What a list without rows shows instead.</summary>
    public static Widget EmptyNotice(string icon, string term) =>
        Column(gap: 10, Icon(icon, 110).Faded(0.5f), Caption(term, Theme.Large).Tinted(Theme.Muted))
            .Named("EmptyNotice").At(Anchor.Center);

    /// <summary>Gives a list an <see cref="EmptyNotice"/> that comes and goes by itself.</summary>
    public static ScrollView WhenEmpty(this ScrollView list, string icon, string term) =>
        list.Holding(list.EmptyNotice = EmptyNotice(icon, term));
}
