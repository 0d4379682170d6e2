namespace Evermarch.Game.Stage;

/// <summary>How a duellist's standing is put into words and badges.</summary>
public static class PvPTexts
{
    public static string TierName(int tier) => Localization.Get($"PvPTierByScore_{tier}");

    public static int TierOf(UserPvPRank rank) => FormularManager.GetPvPTierByScore((int)rank.Score);

    /// <summary>The badge of a tier; crossed swords for whoever has none yet.</summary>
    public static Sprite Badge(int? tier) => SpriteLibrary.Get(tier is null ? "icons/pvp" : $"icons/tiers/{tier}");

    public static Hue HueOf(EPvPResult result) =>
        result switch { EPvPResult.Win => Theme.Green, EPvPResult.Lose => Theme.Red, _ => Theme.Steel };

    /// <summary>The share of wins among the duels that had a winner, in percent.</summary>
    public static string WinRate(PvPWinRatio ratio, string unit = "") => ratio.Win + ratio.Lose == 0
        ? ConstantVars.Dash
        : ((float)ratio.Win / (ratio.Win + ratio.Lose) * 100).ToString(ConstantVars.ToFirstDigit) + unit;

    public static string WinRatio(PvPWinRatio ratio) =>
        $"{ratio.Win}승/{ratio.Lose}패/{ratio.Draw}무 (승률: {WinRate(ratio, ConstantVars.Percentage)})";

    public static string Score(UserPvPRank rank) => $"{rank.Score:n0} 점({rank.Rank:n0}위)";

    /// <summary>How long ago a duel was fought.</summary>
    public static string Age(TimeSpan age) => age switch
    {
        { Days: > 0 } => string.Format(ConstantVars.PvPHistoryDay, age.Days),
        { Hours: > 0 } => string.Format(ConstantVars.PvPHistoryHour, age.Hours),
        { Minutes: > 0 } => string.Format(ConstantVars.PvPHistoryMin, age.Minutes),
        _ => string.Format(ConstantVars.PvPHistorySec, age.Seconds),
    };

    public static string SeasonTimeLeft(TimeSpan left) => left switch
    {
        { Ticks: <= 0 } => "",
        { Days: > 0 } => Localization.Format("TimeLeftDay", left.Days),
        { Hours: > 0 } => Localization.Format("TimeLeftHour", left.Hours),
        { Minutes: > 0 } => Localization.Format("TimeLeftMinute", left.Minutes),
        _ => Localization.Format("TimeLeftSecond", left.Seconds),
    };
}
