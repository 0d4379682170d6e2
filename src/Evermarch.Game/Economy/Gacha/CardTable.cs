/*
 * Holds a fixed set of card places and arranges as many of them as a reveal needs. Deal sizes and
 * centres the rows and turns every place face down, TurnOver shows one result at its index, and
 * Clear hides them all. The places are built once in Layout and used again for each reveal.
 */
namespace Evermarch.Game.Economy;

/// <summary>Lays the cards of a reveal out face down in centred rows: large while they are few, scrolling when many.</summary>
public sealed class CardTable : Component
{
    /// <summary>The largest box with its three currencies.</summary>
    public const int Capacity = 85;

    const int MostInOneRow = 7, MostColumns = 10;
    const float Gap = 8, LargestScale = 1.4f;

    ScrollView scroll = null!;
    Widget table = null!;
    Widget[] places = [], backs = [];
    List<GachaCard> cards = [];

    public static ScrollView Layout() =>
        new ScrollView(
                BareButton("Background", Layers(Repeat(Capacity, _ => place())).Named("Table"))
                    .Configured(background => background.Springiness = 0).Sounding(ButtonSound.None))
            .Padded(0, 14).With(new CardTable());

    /// <summary>
    /// The count must not exceed Capacity, or rows would be reserved for places that do not exist.
    /// </summary>
    public void Deal(int count)
    {
        var columns = columnsFor(count);
        // Rounds up. Nine cards get 5 columns and so 2 rows; seven get 7 columns and 1 row.
        var rows = (count + columns - 1) / columns;
        // One or two rows are enlarged as far as the width of ten plain cards allows: 4 columns
        // give 1.4, 10 columns give 1. From three rows on the cards keep their plain size.
        var scale = rows > 2 ? 1 : Math.Min(LargestScale, (float)MostColumns / columns);
        var pitch = new Vector2(GachaCard.Width + Gap, GachaCard.Height + Gap) * scale;
        table.Height = rows * pitch.Y;
        scroll.VerticalPosition = 1;
        for (var i = 0; i < Capacity; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // The last row may be shorter and is centred by its own length: with nine cards it
            // holds 4, at -1.5 to 1.5 pitches. Past the count the figure is meaningless, but those
            // places are hidden.
            var inRow = Math.Min(columns, count - row * columns);
            places[i].Offset = pitch * new Vector2(column - (inRow - 1) / 2f, row - (rows - 1) / 2f);
            places[i].Scale = new Vector2(scale);
            places[i].SetActive(i < count);
            backs[i].SetActive(true);
            cards[i].Object.SetActive(false);
        }
    }

    public void Clear() => Deal(0);

    public void TurnOver(int index, GachaResult result)
    {
        // On top, so that its sparks fly over its neighbours.
        places[index].Object.SetAsLastSibling();
        backs[index].SetActive(false);
        // The card must be active before it is filled.
        cards[index].Object.SetActive(true);
        cards[index].SetValue(result);
        scroll.Reveal(places[index]);
    }

    protected override void OnCreate()
    {
        scroll = Object.Get<ScrollView>();
        table = Object.Find<Widget>("Table");
        cards = table.Object.GetAllInChildren<GachaCard>();
        // The order is captured once. TurnOver moves places among their siblings, so from then on
        // these arrays, not the children, tell which index a card has.
        places = [.. table.Object.Children.Select(child => child.Get<Widget>())];
        backs = [.. places.Select(place => place.Object.Find<Widget>("CardBack"))];
    }

    static Widget place() =>
        Layers(
                new Image { Sprite = SpriteLibrary.Get("screens/card-back") }.Named("CardBack"),
                GachaCard.Layout().Inactive())
            .Sized(GachaCard.Width, GachaCard.Height).At(Anchor.Center).Inactive();

    // Rows of even length for as long as they all fit in view.
    static int columnsFor(int count) => count switch
    {
        <= MostInOneRow => MostInOneRow,
        <= 2 * MostColumns => (count + 1) / 2,
        <= 3 * MostColumns => (count + 2) / 3,
        _ => MostColumns,
    };
}
