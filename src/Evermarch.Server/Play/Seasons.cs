namespace Evermarch.Server;

/// <summary>A PvP season runs from Monday to Monday, UTC, and is closed by the first turn after its end.</summary>
static class Seasons
{
    const int DaysPerWeek = 7;

    public static DateOnly MondayOf(DateOnly day) =>
        day.AddDays(-((day.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek));

    public static DateTime EndOf(DateTime now) =>
        MondayOf(DateOnly.FromDateTime(now)).AddDays(DaysPerWeek).ToDateTime(TimeOnly.MinValue, DateTimeKind.Utc);

    public static void CatchUp(Turn turn)
    {
        if (turn.Now < turn.State.SeasonEnd)
            return;

        // Nobody played in the seasons that passed while the server was down, but each of them wears the scores down.
        var nextEnd = EndOf(turn.Now);
        var seasonsEnded = (nextEnd - turn.State.SeasonEnd).Days / DaysPerWeek;
        foreach (var row in turn.Store.PvPRanking.Page(0, int.MaxValue))
            close(turn.Player(row.Id), row.Rank, seasonsEnded);
        turn.State.SeasonEnd = nextEnd;
        turn.Save();
    }

    static void close(Player player, int rank, int seasonsEnded)
    {
        if (player.IsComputer || player.Duels.HasPlayedThisSeason)
            player.FinishSeason(rank);

        for (var season = 0; season < seasonsEnded; season++)
            player.Duels.Score = FormularManager.GetDiminshedScore(player.Duels.Score);

        // Computer parties never climb back by themselves, so they start each season where their strength puts them.
        if (player.IsComputer)
            player.Duels.Score = Tuning.ComputerScore(player.User.MaxStage);
    }
}
