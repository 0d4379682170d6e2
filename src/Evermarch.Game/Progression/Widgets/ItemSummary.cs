namespace Evermarch.Game.Progression;

/// <summary>A stat table: a fixed stack of lines, each a key and a value.</summary>
public sealed class ItemSummary : Component
{
    public const float LineGap = 3;
    const float BlankAlpha = 0.5f;

    /// <summary>The size of a line's texts, from the next time that it is written.</summary>
    public float FontSize { get; private set; } = 20;

    List<ItemSummaryBar> itemSummaryBars => field ??= Object.GetAllInChildren<ItemSummaryBar>();

    /// <summary>A line takes no room until it is written.</summary>
    public static LinearLayout Layout(string name, int lines, float lineHeight = 34, float fontSize = 20) =>
        Column(LineGap, Repeat(lines, _ => ItemSummaryBar.Layout().Tall(lineHeight).Inactive()))
            .Named(name).With(new ItemSummary { FontSize = fontSize });

    /// <summary>Writes the lines from the top, the blank ones faintly, and hides the spare ones.</summary>
    public void Show(IEnumerable<StatLine> lines)
    {
        var index = 0;
        foreach (var line in lines.Take(itemSummaryBars.Count))
        {
            itemSummaryBars[index].Object.Get<Widget>().Alpha = line.IsBlank ? BlankAlpha : 1;
            SetMessage(index++, Localization.Get($"{line.Stat}"), line.Text);
        }
        HideFrom(index);
    }

    /// <summary>Does nothing past the last line.</summary>
    public void SetMessage(int index, string key, string value)
    {
        if (index < itemSummaryBars.Count)
            showLine(index).SetKeyValue(key, value);
    }

    public void SetMessage(int index, string value) => showLine(index).SetValue(value);

    public void HideFrom(int from) => HideFromTo(from, itemSummaryBars.Count);

    public void HideFromTo(int from, int to)
    {
        for (var i = from; i < Math.Min(to, itemSummaryBars.Count); i++)
            itemSummaryBars[i].Object.SetActive(false);
    }

    public void SetFontSize(float size) => FontSize = size;

    ItemSummaryBar showLine(int index)
    {
        var line = itemSummaryBars[index];
        line.Object.SetActive(true);
        line.SetFontSize(FontSize);
        return line;
    }
}
