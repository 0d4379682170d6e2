/*
 * Shows two stat tables side by side, with a column of arrows between them. Layout builds three
 * columns with the same line count, height and gap, so arrow i sits beside line i of both tables.
 * Show passes each list to its ItemSummary and then sets the arrows from the next level's lines
 * alone.
 */
namespace Evermarch.Game.Progression;

/// <summary>This level's stat table beside the next one's, with an arrow on every line that gives something.</summary>
public sealed class StatComparison : Component
{
    /// <summary>
    /// Index 0 is the "Prev" table and 1 the "Next" one, in the order that Layout adds them.
    /// </summary>
    List<ItemSummary> columns => field ??= Object.GetAllInChildren<ItemSummary>();
    List<Image> arrows => field ??= Object.Find("Arrows").GetAllInChildren<Image>();

    /// <summary>Its tables are called "Prev" and "Next", followed by <paramref name="table"/>.</summary>
    public static LinearLayout Layout(string table, int lines, float lineHeight) =>
        Row(gap: 10,
                ItemSummary.Layout($"Prev{table}", lines, lineHeight, fontSize: 17).Growing(),
                Column(ItemSummary.LineGap, Repeat(lines, _ => Icon("arrow-right", 22).Tall(lineHeight))).Named("Arrows"),
                ItemSummary.Layout($"Next{table}", lines, lineHeight, fontSize: 17).Growing()
                    .Configured(next => next.Object.GetAllInChildren<Label>().ForEach(brighten)))
            .Named($"{table}Comparison").With(new StatComparison());

    public void Show(IEnumerable<StatLine> current, IEnumerable<StatLine> next)
    {
        // Copied to a list because the lines are written, counted and indexed, which would
        // otherwise run a lazy sequence repeatedly.
        var nextLines = next.ToList();
        columns[0].Show(current);
        columns[1].Show(nextLines);
        for (var i = 0; i < arrows.Count; i++)
        {
            arrows[i].SetActive(i < nextLines.Count);
            // A blank line's arrow turns transparent but stays active, so it keeps its room and
            // the arrows below stay level with their lines. With five arrows and three next lines,
            // the second blank, arrows 0 and 2 show, 1 is transparent, and 3 and 4 are inactive.
            arrows[i].Alpha = i < nextLines.Count && !nextLines[i].IsBlank ? 1 : 0;
        }
    }

    static void brighten(Label label)
    {
        if (label.Object.Name == "ValueText")
            label.Color = Theme.GreenText;
    }
}
