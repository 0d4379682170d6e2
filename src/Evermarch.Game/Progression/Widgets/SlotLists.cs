namespace Evermarch.Game.Progression;

/// <summary>The handling of lists that have a fixed number of slots.</summary>
static class SlotLists
{
    /// <summary>Gives the first slots a value each and hides the rest. Values beyond the last slot are not shown.</summary>
    public static void Fill<TSlot, TValue>(this List<TSlot> slots, IReadOnlyList<TValue> values, Action<TSlot, TValue> show)
        where TSlot : Component
    {
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].Object.SetActive(i < values.Count);
            if (i < values.Count)
                show(slots[i], values[i]);
        }
    }

    public static void WhenChosen(this Toggle toggle, Action onChosen) =>
        toggle.Changed += isOn =>
        {
            if (isOn)
                onChosen();
        };
}
