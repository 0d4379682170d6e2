/*
 * Settles duels by an Elo rating and handles the rewards of a season. FinishDuel computes one
 * change from both scores and enters it on both sides, while streaks and quests move only for the
 * player who began the duel. FinishSeason freezes score and rank into LastSeason, from which the
 * season rewards are then derived. Two bit masks there, HasCleared and HasReceived, tell which
 * rewards are earned and which are paid.
 */
namespace Evermarch.Server;

sealed partial class Player
{
    const double EloScale = 400;

    public DuelRecord Duels => account.Duels;

    /// <summary>Settles a duel that this player began, and returns the change of this player's score.</summary>
    public int FinishDuel(Player opponent, EPvPResult result)
    {
        // The share of points expected against this opponent: 0.5 at equal scores, and 1 / (1 +
        // 10), about 0.09, against one who is 400 points higher. Both scores must be read before
        // either side is entered.
        var expected = 1 / (1 + Math.Pow(10, (opponent.Duels.Score - Duels.Score) / EloScale));
        var (achieved, opposite) = result switch
        {
            EPvPResult.Win => (1, EPvPResult.Lose),
            EPvPResult.Lose => (0, EPvPResult.Win),
            _ => (0.5, EPvPResult.Draw),
        };
        var change = (int)Math.Round(Tuning.EloFactor * (achieved - expected));

        // Each side applies its own floor in enterDuel, so the loser may drop by less than the
        // winner gains. The value returned to the caller is this player's change after that floor.
        opponent.enterDuel(this, opposite, -change);
        countOwnDuel(result);
        return enterDuel(opponent, result, change);
    }

    /// <summary>The season rewards that are earned and not collected.</summary>
    public IEnumerable<EPvPRewardType> SeasonRewardsToCollect => Enum.GetValues<EPvPRewardType>()
        .Where(type => BitHelper.IsBitSet(Duels.LastSeason.HasCleared & ~Duels.LastSeason.HasReceived, (int)type));

    public void CollectSeasonReward(EPvPRewardType type)
    {
        // A reward that is not earned or already paid is ignored without an error.
        if (!SeasonRewardsToCollect.Contains(type))
            return;

        Duels.LastSeason.HasReceived = BitHelper.SetBit(Duels.LastSeason.HasReceived, (int)type);
        Receive(seasonReward(type));
    }

    /// <summary>Keeps the final standing, and earns both rewards for it.</summary>
    public void FinishSeason(int rank)
    {
        // Has to run before LastSeason is replaced below, since both the open rewards and their
        // tiers are read from it.
        if (!IsComputer && SeasonRewardsToCollect.Any())
            Deliver(Letters.UncollectedSeasonRewards([.. SeasonRewardsToCollect.Select(seasonReward)]));

        Duels.HasPlayedThisSeason = false;
        // HasReceived is not carried over, so the new rewards start uncollected. The running
        // score, tally and history are left as they are.
        Duels.LastSeason = new PvPReward
        {
            Id = Duels.LastSeason.Id,
            PreviousScore = Duels.Score,
            PreviousRank = rank,
            TierByScore = FormularManager.GetPvPTierByScore(Duels.Score),
            TierByPosition = FormularManager.GetTierByPosition(rank),
            HasCleared = Enum.GetValues<EPvPRewardType>().Aggregate(0, (bits, type) => BitHelper.SetBit(bits, (int)type)),
        };
    }

    // Both sides get this: the score, the tally and a row in the history.
    int enterDuel(Player other, EPvPResult result, int change)
    {
        // To the client a score of 0 means "unranked".
        change = Math.Max(change, 1 - Duels.Score);
        // With a score of 5 and a change of -16 the floor makes it -4, which leaves 1. The history
        // row below stores this adjusted change and the new score.
        Duels.Score += change;
        RecordBest(EAchievementType.PvPScore, Duels.Score);
        _ = result switch
        {
            EPvPResult.Win => Duels.Ratio.Win++,
            EPvPResult.Lose => Duels.Ratio.Lose++,
            _ => Duels.Ratio.Draw++,
        };

        var row = new PvPHistory
        {
            Time = now.Ticks,
            TargetUserName = other.User.UserName,
            Result = (int)result,
            MyScore = Duels.Score,
            MyScoreDiff = change,
        };
        Duels.History = [row, .. Duels.History.Take(Tuning.DuelsRemembered - 1)];
        return change;
    }

    // Only the side that was there to fight gets this.
    void countOwnDuel(EPvPResult result)
    {
        User.PvPCount++;
        Duels.HasPlayedThisSeason = true;
        // A draw ends the streak just as a loss does.
        Duels.WinStreak = result == EPvPResult.Win ? Duels.WinStreak + 1 : 0;
        RecordBest(EAchievementType.PvPWinningStreak, Duels.WinStreak);
        Count(EQuestType.PlayPvPDaily, EQuestType.PlayPvPWeekly);
        Count(EQuestType.PlayPvPDaily3OnPvPTab, EQuestType.PlayPvPWeekly3OnPvPTab);
        Count(EQuestType.PlayPvPDaily5OnPvPTab);
        if (result != EPvPResult.Win)
            return;

        Count(EQuestType.WinPvPDaily, EQuestType.WinPvPWeekly);
        Count(EAchievementType.PvPWinAccum);
    }

    SystemReward seasonReward(EPvPRewardType type)
    {
        // The reward type picks which of the two frozen tiers counts, and the pair of type and
        // tier then finds the row.
        var tier = type == EPvPRewardType.TierByScore ? Duels.LastSeason.TierByScore : Duels.LastSeason.TierByPosition;
        var row = tables.PvPRewards[(type, tier)];
        return Rewards.Of((ERewardType)row.RewardType, row.RewardCount);
    }
}
