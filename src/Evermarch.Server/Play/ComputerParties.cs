namespace Evermarch.Server;

/// <summary>The rivals who fill the rankings and the arena. Their standing is stored, their heroes made on demand.</summary>
static class ComputerParties
{
    const int MostDuelsOfOneOutcome = 60;

    public static void Found(Turn turn)
    {
        var dice = turn.World.Dice;
        for (var rank = 1; rank <= Tuning.ComputerParties; rank++)
        {
            var rival = turn.CreatePlayer(NameGenerator.ForComputer(dice, turn.Store), signIn: null);
            rival.User.MaxStage = stageOf(rank);
            rival.User.PvPEnabled = true;
            rival.Duels.Score = Tuning.ComputerScore(rival.User.MaxStage);
            rival.Duels.Ratio.Win = dice.Next(MostDuelsOfOneOutcome) + (Tuning.ComputerParties - rank);
            rival.Duels.Ratio.Lose = dice.Next(MostDuelsOfOneOutcome) + rank / 2;
            rival.FinishSeason(rank);
        }

        turn.Save();
    }

    /// <summary>The player whose heroes fight for <paramref name="opponent"/>. A computer party's never change.</summary>
    public static Player FightersOf(Player opponent, Turn turn)
    {
        if (!opponent.IsComputer)
            return opponent;

        var stage = (int)opponent.User.MaxStage;
        var standIn = new Player(new Account { User = { UserId = opponent.Id } }, turn.World.Tables, new Random(stage), turn.Now);
        new TypicalCareer(standIn, turn.World.Tables).PlayTo(stage);
        return standIn;
    }

    // Closer together at the weak end, where most duels are fought.
    static int stageOf(int rank)
    {
        var strength = (double)(Tuning.ComputerParties - rank) / (Tuning.ComputerParties - 1);
        return (int)double.Lerp(Tuning.WeakestComputerStage, Tuning.StrongestComputerStage, strength * strength);
    }
}
