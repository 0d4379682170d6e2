/*
 * Builds the widgets of a quest row and looks them up for the half of the class that fills them.
 * Layout makes one row and Board a grid of them; OnCreate then finds the parts by name, so a name
 * changed in one place must change in the other. SetValue needs the fields that OnCreate sets.
 */
namespace Evermarch.Game.Economy;

public sealed partial class QuestBar
{
    static readonly Surface ReadyPlate =
        new(Color.Rgb(0x63508E), Color.Rgb(0x493870), 14) { OutlineColor = Theme.GreenText, Outline = 2 };

    Widget plate = null!, receivedMark = null!;
    Image RewardIcon = null!, currencyIcon = null!;
    UIFlashingImage flash = null!;
    Button ReceiveButton = null!;
    Slider ProgressBar = null!;
    Label DescriptionText = null!, ProgressText = null!, ReceiveText = null!, RewardText = null!;

    /// <summary>
    /// The height of 91 is a default that Board replaces with its own rowHeight.
    /// </summary>
    public static Widget Layout() =>
        Row(gap: 12,
                emblem(),
                Column(gap: 5, Value("DescriptionText", 19).Left().Wrapped(), progress()).Centered().Growing(),
                receiveButton())
            .Named("QuestBar").On(Theme.Card).Padded(11, 0).Tall(91).Holding(FlashOverlay()).With(new QuestBar());

    /// <summary>Rows in two columns, all inactive until they are filled.</summary>
    public static GridLayout Board(int rows, float rowHeight) =>
        Cells(columns: 2, gap: 8, Repeat(rows, _ => Layout().Tall(rowHeight).Inactive()));

    protected override void OnCreate()
    {
        plate = Object.Get<Widget>();
        receivedMark = Object.Find<Widget>("ReceivedMark");
        RewardIcon = Object.Find<Image>("RewardIcon");
        // Searched within PriceTag, since Icon is a general name that could match elsewhere in the
        // row.
        currencyIcon = Object.Find("PriceTag").Find<Image>("Icon");
        flash = Object.Find<UIFlashingImage>("Flash");
        ProgressBar = Object.Find<Slider>("ProgressBar");
        DescriptionText = Object.Find<Label>("DescriptionText");
        ProgressText = Object.Find<Label>("ProgressText");
        ReceiveText = Object.Find<Label>("ReceiveText");
        RewardText = Object.Find<Label>("RewardText");
        ReceiveButton = Object.Find<Button>("ReceiveButton");
        ReceiveButton.Clicked += receive;
    }

    static Widget emblem() =>
        Layers(Picture("RewardIcon", 54), Icon("check", 28).Named("ReceivedMark").At(Anchor.BottomRight, 6, 6))
            .On(Theme.Violet.Tile).Sized(68);

    static Slider progress() =>
        Kit.ProgressBar("ProgressBar", Theme.Blue, 25).Holding(Value("ProgressText", 18).Outlined().Floating());

    /// <summary>
    /// The gem is only a first icon: showReward puts the currency of the actual reward in its
    /// place.
    /// </summary>
    static Button receiveButton() =>
        PlateButton("ReceiveButton", Theme.Green,
                Column(gap: 2, Value("ReceiveText", 19).Outlined(), PriceTag("RewardText", ECurrencyType.Gem)).Centered())
            .Padded(12, 0, 12, 4).Sized(132, 68).Sounding(ButtonSound.Get);
}
