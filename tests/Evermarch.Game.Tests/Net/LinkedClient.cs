using Microsoft.Extensions.Time.Testing;

namespace Evermarch.Game.Tests.Net;

/// <summary>A game connected to a <see cref="ScriptedServer"/> and not signed in. A logged error fails the test.</summary>
public abstract class LinkedClient : IDisposable
{
    static readonly TimeSpan step = TimeSpan.FromSeconds(1 / 50.0);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("evermarch-link-");

    protected LinkedClient()
    {
        App = new Application(new(folder.FullName) { Time = Clock, Seed = 1, LogWriter = keepErrors });
        App.Provide(Server.Settings with { Lockstep = Line });
        using var scope = App.Enter();
        Link = NetClientManager.Instance;
        Link.Connect(null, null);
        Run(seconds: 1);
    }

    internal ScriptedServer Server { get; } = new();

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));
    protected Lockstep Line { get; } = new() { PollFrames = 1 };
    protected Application App { get; }
    protected NetClientManager Link { get; }
    protected List<string> Errors { get; } = [];

    protected static NetLocalDBManager Database => NetLocalDBManager.Instance;

    public void Dispose()
    {
        App.Dispose();
        Server.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Run(double seconds = 0.1)
    {
        for (var frame = 0; frame < Math.Round(seconds / step.TotalSeconds); frame++)
        {
            Clock.Advance(step);
            App.Update();
        }
    }

    /// <summary>Lets a message arrive as the server would send it.</summary>
    protected void Receive(string type, MessageBody? body = null)
    {
        Server.Push(type, body);
        Run();
    }

    void keepErrors(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
