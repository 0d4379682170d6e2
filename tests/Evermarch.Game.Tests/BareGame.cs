namespace Evermarch.Game.Tests;

/// <summary>An application with an empty scene, current on this thread until disposed. A logged error fails.</summary>
sealed class BareGame : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("evermarch-bare-");
    readonly List<string> errors = [];
    readonly Application app;
    readonly Application.Scope scope;

    public BareGame(TimeProvider? time = null)
    {
        app = new Application(new(folder.FullName)
        {
            Seed = 1,
            Time = time ?? TimeProvider.System,
            LogWriter = (level, line) => errors.AddRange(level == LogLevel.Error ? [line] : []),
        });
        scope = app.Enter();
    }

    public void Dispose()
    {
        scope.Dispose();
        app.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(errors);
    }
}
