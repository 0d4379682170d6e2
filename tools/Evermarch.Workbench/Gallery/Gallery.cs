namespace Evermarch.Workbench;

/// <summary>Pictures of everything: the screens, taken by playing the scripts in <c>Tours</c>, and sheets of the art.</summary>
public static class Gallery
{
    static readonly Dictionary<string, Action<Album>> Sheets = new()
    {
        ["icons"] = IconSheets.Write,
        ["models"] = inGame(ModelSheets.Write),
        ["neighbours"] = Neighbours.Write,
        ["progression-popups"] = UnopenedPopups.Write,
        ["scenery"] = inGame(ScenerySheets.Write),
    };

    /// <summary>Makes the tours and sheets whose name contains <paramref name="only"/>.</summary>
    public static void Write(Album album, string only)
    {
        var jobs = tours().Concat(Sheets).Where(job => job.Key.Contains(only)).ToList();
        if (jobs.Count == 0)
            throw new PlayException($"No tour or sheet is called {only}");

        var failures = jobs.AsParallel().Select(job => run(job.Key, job.Value, album)).OfType<string>().ToList();
        if (failures.Count > 0)
            throw new PlayException(string.Join('\n', failures));
    }

    static IEnumerable<KeyValuePair<string, Action<Album>>> tours() =>
        from file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Gallery", "Tours"), "*.play")
        select KeyValuePair.Create<string, Action<Album>>(Path.GetFileNameWithoutExtension(file), album =>
        {
            using var player = new Player();
            Script.Play(File.ReadLines(file), player, Console.Out, album);
        });

    /// <summary>For sheets that put objects into a scene, and so need a running game.</summary>
    static Action<Album> inGame(Action<Album> write) => album =>
    {
        using var player = new Player();
        write(album);
        player.Quit();
    };

    static string? run(string name, Action<Album> job, Album album)
    {
        try
        {
            job(album);
            return null;
        }
        catch (PlayException failure)
        {
            return $"{name}: {failure.Message}";
        }
    }
}
