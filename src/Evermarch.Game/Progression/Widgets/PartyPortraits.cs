namespace Evermarch.Game.Progression;

/// <summary>The party as a row of portraits, of which one is chosen. The choice outlasts a refill.</summary>
public sealed class PartyPortraits : Component
{
    const int PartySize = 4;

    public event Action<CharacterItem>? Selected;

    public IEnumerable<CharacterItem> Shown => portraits.Where(portrait => portrait.Object.ActiveSelf);

    List<CharacterItem> portraits => field ??= Object.GetAllInChildren<CharacterItem>();

    public static LinearLayout Layout()
    {
        var group = new ToggleGroup();
        return Row(gap: 6, Repeat(PartySize, _ => CharacterItem.Layout(group))).Centered()
            .Named("CharacterContent").Tall(70).With(new PartyPortraits());
    }

    /// <summary>Shows the party as it is now, and announces the chosen hero again; at first, the first.</summary>
    public void Fill()
    {
        portraits.Fill(NetLocalDBManager.Instance.ActiveCharacters, (portrait, hero) => portrait.SetValue(hero));
        if ((Shown.FirstOrDefault(portrait => portrait.IsOn) ?? Shown.FirstOrDefault()) is not { } chosen)
            return;

        chosen.ToggleButton.SetWithoutNotify(true);
        Selected?.Invoke(chosen);
    }

    protected override void OnCreate()
    {
        foreach (var portrait in portraits)
            portrait.ToggleButton.WhenChosen(() => Selected?.Invoke(portrait));
    }
}
