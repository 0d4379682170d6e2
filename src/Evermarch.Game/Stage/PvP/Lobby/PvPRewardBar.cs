/*
 * Shows one season reward as a card with the standing behind it, the prize and a claim button. The
 * type given at construction decides which half of the PvPReward record the bar reads: score and
 * its tier, or rank and its tier. SetValue has to run before Claim, which sends the stored
 * record's id. The record in the reply then goes to the sibling bars as well, so they agree.
 */
namespace Evermarch.Game.Stage;

/// <summary>One of last season's two rewards: for the score, or for the place in the ranking.</summary>
public sealed class PvPRewardBar(EPvPRewardType rewardType) : PvPPrizeBar("RewardButton")
{
    PvPReward? pvpReward;

    public static Widget Layout(EPvPRewardType type) =>
        Card(
                Column(gap: 6,
                    Row(gap: 12,
                            Picture("RewardBadge", 84),
                            Column(gap: 2,
                                    Caption($"PvPReward{type}", Theme.Small).Left().Tinted(Theme.Muted),
                                    Value("RankingText", Theme.Title).Left())
                                .Centered().Growing(),
                            Prize())
                        .Growing(),
                    ClaimButton("RewardButton")),
                FlashOverlay())
            .Named($"{type}Bar").With(new PvPRewardBar(type));

    public void SetValue(PvPReward reward)
    {
        pvpReward = reward;
        // A previous score or rank of 0 counts as unranked; showStanding then drops the standing
        // text passed here.
        if (rewardType == EPvPRewardType.TierByScore)
            showStanding(reward.PreviousScore != 0, reward.TierByScore, PvPTexts.TierName(reward.TierByScore));
        else
            showStanding(reward.PreviousRank != 0, reward.TierByPosition, Localization.Format("RankFormat", reward.PreviousRank));

        // The type's number selects the bit in both masks, so renumbering the enum would change
        // which reward reads as cleared or received.
        var isCleared = BitHelper.IsBitSet(reward.HasCleared, (int)rewardType);
        var isReceived = BitHelper.IsBitSet(reward.HasReceived, (int)rewardType);
        // Cleared is tested first, so a received bit without a cleared one still reads as in
        // progress.
        var term = !isCleared ? "PvPRewardOnProgress" : isReceived ? "PvPRewardReceived" : "PvPRewardAvailable";
        ShowProgress(Localization.Get(term), canClaim: isCleared && !isReceived);
    }

    protected override void Claim()
    {
        Flash();
        var request = new PvPReceiveRewardRequest { PvPRewardId = pvpReward!.Id, PvPRewardType = rewardType };
        NetClientManager.Instance.RequestPvPReceiveReward(request, result =>
        {
            // The search starts at the parent to reach the other type's bar too.
            foreach (var bar in Object.Parent!.GetAllInChildren<PvPRewardBar>())
                bar.SetValue(result.PvPReward);
        });
    }

    void showStanding(bool isRanked, int tier, string standing)
    {
        Object.Find<Label>("RankingText").Text = isRanked ? standing : ConstantVars.UnRanked;
        var badge = Object.Find<Image>("RewardBadge");
        badge.Sprite = rewardType == EPvPRewardType.TierByScore ? PvPTexts.Badge(tier) : SpriteLibrary.Get("icons/medal");
        badge.Alpha = isRanked ? 1 : 0.35f;
        // An unranked player, or a tier without a row in the table, gets no prize.
        if (isRanked && NetLocalDBManager.Instance.GetPvPRewardBase(rewardType, tier) is { } row)
            ShowPrize(row.RewardType, row.RewardCount);
        else
            ShowNoPrize();
    }
}
