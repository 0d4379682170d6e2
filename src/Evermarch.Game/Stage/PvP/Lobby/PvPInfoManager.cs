/*
 * Lays out a popup with five rules above a row of tiers, and closes it with one button. Its texts
 * are settled when the layout is built, so nothing is refreshed on opening.
 */
namespace Evermarch.Game.Stage;

/// <summary>The rules of the arena, and its ladder of tiers.</summary>
public sealed class PvPInfoManager : Panel<PvPInfoManager>
{
    /// <summary>
    /// The rungs have no width of their own and share the row: at most (960 - 20) / 11, about 85
    /// each, for a badge of 62. More tiers would squeeze them.
    /// </summary>
    const int TierCount = 11;

    public static SceneObject Layout() =>
        Popup("PvPInfoPanel", title: "PvPRulesTitle", width: 960,
                Column(gap: 12,
                    Well(Column(gap: 10,
                            rule("pvp-point", "PvPRuleTickets"),
                            rule("heroes", "PvPRuleParty"),
                            rule("clock", "PvPRuleClock"),
                            rule("flag", "PvPRuleQuit"),
                            rule("gift", "PvPRuleSeason")))
                        .Padded(16),
                    Well(Row(gap: 2, Repeat(TierCount, rung))),
                    ConfirmButton("QuitButton")))
            .With(new PvPInfoManager());

    protected override void OnBind() => Bind("QuitButton", OnCloseButton);

    static Widget rule(string icon, string term) => Row(gap: 14, Icon(icon, 38), Caption(term, 20).Left().Wrapped().Growing());

    /// <summary>
    /// Name, badge and lowest score come from the shared helpers, so a change there shows here too.
    /// </summary>
    static SceneObject rung(int tier) =>
        Column(gap: 2,
                Picture("TierBadge", 62, PvPTexts.Badge(tier)),
                Value("TierName", 16, PvPTexts.TierName(tier)),
                Value("TierScore", Theme.Small, $"{FormularManager.GetLowestScoreOfTier(tier):n0}+").Tinted(Theme.Muted))
            .Growing();
}
