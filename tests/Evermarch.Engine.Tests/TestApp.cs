/*
 * Runs an Application by hand in a temporary folder of its own. The constructor starts it through
 * Relaunch, which closes the running application and opens another on the same folder, clock and
 * error list. Time stands still until Frames, or Send through it, advances the clock and updates.
 */
using Microsoft.Extensions.Time.Testing;

namespace Evermarch.Engine.Tests;

/// <summary>An empty application on a manual clock. It fails on a logged error that the test has not taken out.</summary>
sealed class TestApp : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("evermarch-engine-");

    public TestApp() => Relaunch();

    public FakeTimeProvider Clock { get; } = new();
    public List<string> Errors { get; } = [];
    public Application App { get; private set; } = null!;
    public string Folder => folder.FullName;

    public void Relaunch()
    {
        App?.Dispose();
        App = new Application(new(Folder) { Time = Clock, LogWriter = (level, line) => Errors.AddRange(level == LogLevel.Error ? [line] : []) });
        App.Enter();
    }

    public void Frames(int count, double seconds = 0.125)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            App.Update();
        }
    }

    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            App.Input.Post(input);
        Frames(1);
    }

    public void Dispose()
    {
        App.Dispose();
        folder.Delete(recursive: true);
        // Checked last, so that errors logged while closing count and a failure still leaves no
        // folder behind.
        Assert.Empty(Errors);
    }
}
