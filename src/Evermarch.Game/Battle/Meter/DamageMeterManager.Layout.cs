/*
 * Builds the meter's widgets: a column with a bar for each of four slots, and a column of buttons
 * beside it. OnCreate looks the bar column and the buttons up by the names given here, so both
 * must change together.
 */
namespace Evermarch.Game.Battle;

public sealed partial class DamageMeterManager
{
    const float ButtonSize = 26;

    public static Widget Layout() =>
        Row(gap: 4, bars(), buttons()).Named("DamageMeter").Tall(91).With(new DamageMeterManager());

    /// <summary>
    /// This order holds only until the first redraw, which sorts the bars by share.
    /// </summary>
    static Widget bars() =>
        Column(gap: 1,
                DamageMeterBar.Layout(ECharacterSlotType.Sword, Theme.Red),
                DamageMeterBar.Layout(ECharacterSlotType.Spear, Theme.Blue),
                DamageMeterBar.Layout(ECharacterSlotType.Magic, Theme.Purple),
                DamageMeterBar.Layout(ECharacterSlotType.Bow, Theme.Green))
            .Named("DamageMeterBars").Wide(170);

    static Widget buttons() =>
        Column(gap: 3,
            IconButton("DamageMeterHideButton", "arrow-left", Theme.Violet, ButtonSize),
            IconButton("DamageMeterShowButton", "arrow-right", Theme.Violet, ButtonSize),
            IconButton("ResetButton", "replay", Theme.Violet, ButtonSize));
}
