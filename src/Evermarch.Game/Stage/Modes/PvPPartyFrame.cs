namespace Evermarch.Game.Stage;

/// <summary>A hero's frame in a duel or a dungeon, where gold buys no levels.</summary>
public sealed class PvPPartyFrame : HeroFrame
{
    public static Widget Layout() =>
        Layers(Controls()).Named(nameof(PvPPartyFrame)).On(Theme.Card).Padded(8, 5, 12, 5).Blocking().With(new PvPPartyFrame());

    /// <summary>Every fight starts with its skills ready and an empty gauge.</summary>
    public void PvPReset()
    {
        foreach (var button in SkillButtons)
            button.PvPReset();
        SetUltimateGauge(0);
    }
}
