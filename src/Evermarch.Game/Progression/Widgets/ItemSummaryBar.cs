/*
 * Holds a key label that takes the spare width and a value label at the right. ItemSummary creates
 * the lines inactive and activates one before writing to it.
 */
namespace Evermarch.Game.Progression;

/// <summary>One line of an <see cref="ItemSummary"/>.</summary>
public sealed class ItemSummaryBar : Component
{
    Label keyText => field ??= Object.Find<Label>("KeyText");
    Label valueText => field ??= Object.Find<Label>("ValueText");

    /// <summary>
    /// The label names matter outside this class as well: StatComparison picks out "ValueText" to
    /// colour it.
    /// </summary>
    public static LinearLayout Layout() =>
        Row(gap: 8, Value("KeyText").Left().Tinted(Theme.Muted).Growing(), Value("ValueText").Right())
            .Named("ItemSummaryBar").On(Theme.Line).Padded(12, 0).With(new ItemSummaryBar());

    public void SetKeyValue(string key, string value) => (keyText.Text, valueText.Text) = (key, value);

    public void SetValue(string value) => valueText.Text = value;

    public void SetFontSize(float size) => keyText.FontSize = valueText.FontSize = size;
}
