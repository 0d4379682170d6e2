namespace Evermarch.Server;

/// <summary>What the party earned while the game was closed.</summary>
readonly record struct OfflineReward(TimeSpan Time, double Gold, long ItemPoints, long Gems, int Stages);

sealed partial class Player
{
    /// <summary>Pays for the time since the last game request, and so must come before <see cref="Attend"/>.</summary>
    public OfflineReward CollectOfflineReward()
    {
        var away = TimeSpan.FromTicks(Math.Min(now.Ticks - User.LastAliveTime, Tuning.OfflineAtMost.Ticks));
        if (away < Tuning.OfflineAfter)
            return default;

        // The party marches as far as it safely can, and then fights that stage over and over.
        var start = User.CurrentStage;
        var furthest = (int)Math.Max(start, User.PossibleOfflineStage);
        var fights = (int)(away / Tuning.PlayTimePerStage * Tuning.OfflinePace);
        var stages = Enumerable.Range(start, fights).Select(stage => Math.Min(stage, furthest)).ToList();
        var party = Status.PartyTotal();
        var reward = new OfflineReward(
            away,
            Gold: Math.Truncate(stages.Sum(GoldOfStage) * (1 + party.GoldGain)),
            ItemPoints: (long)(stages.Sum(stage => FormularManager.GetItemPointPerBoss(stage)) * (1 + party.ItemPointGain)
                / Tuning.StagesPerBoss),
            Gems: (long)(away.TotalHours * Tuning.OfflineGemsPerHour),
            Stages: Math.Min(fights, furthest - start));

        EarnGold(reward.Gold);
        Earn(ECurrencyType.ItemPoint, reward.ItemPoints);
        Earn(ECurrencyType.Gem, reward.Gems);
        Reach(start + reward.Stages);
        return reward;
    }
}
