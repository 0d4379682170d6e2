namespace Evermarch.Workbench;

/// <summary>Pictures of everything: the screens, taken by playing the scripts in <c>Tours</c>, and contact sheets of the art.</summary>
public static class Gallery
{
    static readonly Dictionary<string, Action<string>> Sheets = new()
    {
        ["icons"] = IconSheets.Write,
        ["models"] = inGame(folder => ModelSheets.Write(folder)),
        ["progression-popups"] = UnopenedPopups.Write,
        ["scenery"] = inGame(ScenerySheets.Write),
    };

    /// <summary>Makes the tours and sheets whose name contains <paramref name="only"/>.</summary>
    public static void Write(string folder, string only)
    {
        Directory.CreateDirectory(folder);
        var jobs = tours().Concat(Sheets).Where(job => job.Key.Contains(only)).ToList();
        if (jobs.Count == 0)
            throw new PlayException($"No tour or sheet is called {only}");

        var failures = jobs.AsParallel().Select(job => run(job.Key, job.Value, folder)).OfType<string>().ToList();
        if (failures.Count > 0)
            throw new PlayException(string.Join('\n', failures));
    }

    static IEnumerable<KeyValuePair<string, Action<string>>> tours() =>
        from file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Gallery", "Tours"), "*.play")
        select KeyValuePair.Create<string, Action<string>>(Path.GetFileNameWithoutExtension(file), folder =>
        {
            using var player = new Player();
            Script.Play(File.ReadLines(file), player, Console.Out, folder);
        });

    /// <summary>For sheets that put objects into a scene, and so need a running game.</summary>
    static Action<string> inGame(Action<string> write) => folder =>
    {
        using var player = new Player();
        write(folder);
        player.Quit();
    };

    static string? run(string name, Action<string> job, string folder)
    {
        try
        {
            job(folder);
            return null;
        }
        catch (PlayException failure)
        {
            return $"{name}: {failure.Message}";
        }
    }
}
