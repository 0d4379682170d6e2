namespace Evermarch.Workbench;

/// <summary>Plays for hours on end, to measure the game's pace and to shake out its faults.</summary>
public static class Autoplay
{
    const int MostErrors = 20;

    /// <param name="diary">Gets a line for every tenth stage, every return and every error.</param>
    public static PaceReport Run(Player player, double minutes, TextWriter diary)
    {
        // Nobody else is on the server, and asking it for pushes would take most of the run's time.
        player.Line.PollFrames = int.MaxValue;
        var chronicle = new Chronicle(diary);
        var autopilot = new Autopilot(player, chronicle);
        var errors = 0;

        playUntil(Math.Min(60, minutes));
        var heapOfFirstHour = heapMegabytes();
        playUntil(minutes);

        return new PaceReport(
            chronicle.BestStage, chronicle.MinutesToStage, chronicle.Defeats, chronicle.Returns, chronicle.LongestStall,
            errors, heapOfFirstHour, heapMegabytes());

        void playUntil(double minute)
        {
            while (chronicle.Minutes < minute && errors < MostErrors)
            {
                try
                {
                    autopilot.TakeTurn();
                    chronicle.CheckThatTheFieldMoves();
                }
                catch (PlayException failure)
                {
                    errors++;
                    player.Errors.Clear();
                    chronicle.Write($"ERROR {failure.Message}");
                }
            }
        }
    }

    static double heapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);
}
