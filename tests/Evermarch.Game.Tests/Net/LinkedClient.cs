using Microsoft.Extensions.Time.Testing;

namespace Evermarch.Game.Tests.Net;

/// <summary>A game whose server link the test drives by hand, past the screens. A logged error fails the test.</summary>
public abstract class LinkedClient : IDisposable
{
    const int FramesToLoad = 10_000;

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("evermarch-link-");
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));
    protected Lockstep Line { get; } = new() { PollFrames = 1 };
    protected List<string> Errors { get; } = [];
    protected Application App { get; private set; } = null!;
    protected NetClientManager Link { get; private set; } = null!;

    protected static NetLocalDBManager Database => NetLocalDBManager.Instance;

    public void Dispose()
    {
        App.Dispose();
        StopServer();
        Folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected abstract void StopServer();

    /// <summary>Launches the game, waits for its main scene and connects, without signing in.</summary>
    protected void Launch(ClientSettings settings)
    {
        var options = new ApplicationOptions(Folder.FullName) { Time = Clock, Seed = 1, LogWriter = keepErrors };
        App = EvermarchGame.Launch(options, settings with { Lockstep = Line });
        using var scope = App.Enter();
        for (var frame = 0; frame < FramesToLoad && App.Scene.GetAllInChildren<NetClientManager>().Count == 0; frame++)
            runFrame();

        Link = NetClientManager.Instance;
        Link.Connect(null, null);
        Run(seconds: 1);
    }

    protected void Run(double seconds = 0.1)
    {
        for (var frame = 0; frame < Math.Round(seconds / World.Step.TotalSeconds); frame++)
            runFrame();
    }

    void runFrame()
    {
        Clock.Advance(World.Step);
        App.Update();
    }

    void keepErrors(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}

/// <summary>A <see cref="LinkedClient"/> of a <see cref="ScriptedServer"/>.</summary>
public abstract class ScriptedLink : LinkedClient
{
    protected ScriptedLink() => Launch(Server.Settings);

    internal ScriptedServer Server { get; } = new();

    protected override void StopServer() => Server.Dispose();

    /// <summary>Lets a message arrive as the server would send it.</summary>
    protected void Receive(string type, MessageBody? body = null)
    {
        Server.Push(type, body);
        Run();
    }
}
