/*
 * Builds the command line and returns the exit code of the command that was invoked. The functions
 * play, gallery, autoplay and bench each declare their arguments and options and give acting a
 * callback with the actual work. acting makes that callback the command's action and settles how
 * it ends: 0 when it returns, or a message on the error stream and 1 when it meets an expected
 * failure.
 */
using System.CommandLine;
using Evermarch.Server;
using Evermarch.Workbench;

// One option object shared by play, autoplay and bench, which capture it; it must therefore be
// assigned before the return statement calls them.
var seed = new Option<int>("--seed") { Description = "The same seed repeats a run exactly.", DefaultValueFactory = _ => 1 };

return new RootCommand("Plays Evermarch without a window.") { play(), gallery(), autoplay(), bench() }.Parse(args).Invoke();

Command play()
{
    var script = new Argument<FileInfo>("script") { Description = "One action a line." }.AcceptExistingOnly();
    var dataDirectory = new Option<string>("--data-dir") { Description = "Keeps the server's and the player's data there." };
    return acting(new Command("play", "Plays a script.") { script, dataDirectory, seed }, given =>
    {
        // Without --data-dir the data lives in a temporary folder, which is deleted when the
        // player is disposed.
        using var player = new Player(given.GetValue(seed), given.GetValue(dataDirectory));
        Script.Play(File.ReadLines(given.GetRequiredValue(script).FullName), player, Console.Out);
    });
}

static Command gallery()
{
    var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
    var only = new Option<string>("--only") { Description = "Only the tours and sheets whose name contains this." };
    var width = new Option<int>("--width") { Description = "A screen's pixels.", DefaultValueFactory = _ => Display.Width };
    return acting(new Command("gallery", "Takes a picture of every screen and all the art.") { folder, only, width },
        given => Gallery.Write(new Album(given.GetRequiredValue(folder), given.GetValue(width)), given.GetValue(only) ?? ""));
}

Command autoplay()
{
    var minutes = new Option<int>("--minutes") { Description = "How long to play, in the game's time.", Required = true };
    // Nullable, to tell an option that was left out from stage index 0.
    var stage = new Option<int?>("--advance") { Description = "Starts at that stage index instead of with a new account." };
    return acting(new Command("autoplay", "Plays as a plain, sensible player would.") { minutes, stage, seed }, given =>
    {
        using var player = new Player(given.GetValue(seed)).SignIn();
        if (given.GetValue(stage) is { } index)
            player.Server($"advance me {index}");

        // The report is printed before its errors are checked, so a run that exits with 1 still
        // leaves its figures on the output.
        var report = Autoplay.Run(player, given.GetValue(minutes), Console.Out);
        Console.WriteLine(report.ToJson());
        if (report.Errors > 0)
            throw new PlayException($"The run met errors: {report.Errors}");
    });
}

Command bench() =>
    acting(new Command("bench", "Measures four heroes and a pet against full waves.") { seed },
        given => Console.WriteLine(Bench.Run(given.GetValue(seed)).ToJson()));

static Command acting(Command command, Action<ParseResult> action)
{
    // Only the exception types in the filter become a short message and exit code 1. Others pass
    // through, so a new kind of expected failure has to be a PlayException or be added there.
    command.SetAction(given =>
    {
        try
        {
            action(given);
            return 0;
        }
        catch (Exception failure)
            when (failure is PlayException or ServerStartException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    });
    return command;
}
