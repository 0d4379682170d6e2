namespace Evermarch.Game.Stage;

/// <summary>A row of the arena's ranking, with the tiers that the duellist's score and place earn.</summary>
public sealed class PvPRankingItem : RankingItem
{
    public static new Widget Layout(string name = "PvPRankingItem", bool isOwn = false) =>
        RowLayout(name, isOwn, Value("TierByPositionText").Tinted(Theme.Muted).Wide(130), Picture("TierBadge", 38))
            .With(new PvPRankingItem());

    public void SetValue(UserPvPRank entry, string format)
    {
        SetValue(string.Format(format, entry.Rank), entry.UserName, Localization.Format("PvPScoreStr", entry.Score));
        Object.Find<Label>("TierByPositionText").Text = Localization.Format("PvPRankStr", entry.TierByPosition + 1);
        Object.Find<Image>("TierBadge").Sprite = PvPTexts.Badge(PvPTexts.TierOf(entry));
    }
}
