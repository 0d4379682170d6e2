namespace Evermarch.Server;

/// <summary>What a client says of a stage. It fought the battle, so it is believed as far as its numbers could be true.</summary>
sealed record StageReport(
    bool HasWon, int Kills, int BossKills, int Ultimates, double Gold, float ItemPointGain, float CharacterPointGain,
    int SpeedSeconds, int AutoLevelUpSeconds, List<(CharacterData Hero, long Level)> GoldLevels)
{
    const int MostDeeds = 10_000;
    const int HighestGoldLevel = 100_000;

    /// <summary>Null when the report is for another stage, or when anything in it cannot be.</summary>
    public static StageReport? Read(Request request)
    {
        var party = request.Player.Status.PartyTotal();
        return request.Int("UserCurrentStage") == request.Player.User.CurrentStage
            && request.Flag("HasWon") is { } hasWon
            && request.Int("sti1", 0, MostDeeds) is { } kills
            && request.Int("sti2", 0, MostDeeds) is { } bossKills
            && request.Int("sti3", 0, MostDeeds) is { } ultimates
            && request.Number("sti4", -Tuning.MostGold, Tuning.MostGold) is { } gold
            && request.Gain("sti5", party.ItemPointGain) is { } itemPointGain
            && request.Gain("sti6", party.CharacterPointGain) is { } characterPointGain
            && request.Int("sti8") is { } autoLevelUpSeconds
            && request.Int("sti9") is { } speedSeconds
            && readGoldLevels(request) is { } goldLevels
            ? new(hasWon, kills, bossKills, ultimates, gold, itemPointGain, characterPointGain, speedSeconds, autoLevelUpSeconds,
                goldLevels)
            : null;
    }

    // The level before ("dp") is not compared with the stored one: levels bought since the last report make it higher.
    static List<(CharacterData, long)>? readGoldLevels(Request request)
    {
        var levels = new List<(CharacterData, long)>();
        foreach (var n in Enumerable.Range(0, FormularManager.PlayerCount).Where(n => request.Has($"ic{n}")))
        {
            if (request.Player.FindHero(request.Text($"ic{n}")) is not { IsUnlocked: true } hero
                || request.Long($"dp{n}", 0, HighestGoldLevel) is not { } before
                || request.Long($"ac{n}", before, HighestGoldLevel) is not { } after)
            {
                return null;
            }

            levels.Add((hero, after));
        }

        return levels;
    }
}
