using System.Collections.Concurrent;
using Evermarch.Server;
using Microsoft.Extensions.Time.Testing;

namespace Evermarch.Workbench;

/// <summary>A real server and a manual clock, shared by the players who live in it.</summary>
public sealed class World : IDisposable
{
    public static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / 50);

    // A Wednesday morning: far from midnight and from the weekly reset.
    static readonly DateTimeOffset Beginning = new(2026, 3, 4, 9, 0, 0, TimeSpan.Zero);

    readonly bool ownsDirectory;
    GameServer? server;

    /// <param name="directory">Where the data is kept; without one, in a temporary folder that ends with the world.</param>
    public World(int seed = 1, string? directory = null)
    {
        (Seed, ownsDirectory) = (seed, directory is null);
        Directory = directory ?? System.IO.Directory.CreateTempSubdirectory("evermarch-").FullName;
        StartServer();
    }

    public int Seed { get; }
    public string Directory { get; }
    public FakeTimeProvider Clock { get; } = new(Beginning);
    public long FramesRun { get; private set; }

    internal List<Player> Players { get; } = [];

    internal ConcurrentQueue<string> ServerErrors { get; } = [];
    internal ClientSettings Settings { get; private set; } = null!;

    public GameServer Server => server ?? throw new PlayException("The server is stopped");

    /// <summary>Starts the server; after <see cref="StopServer"/>, on the same data and ports.</summary>
    public void StartServer()
    {
        server = GameServer.Start(new ServerOptions
        {
            DataDirectory = Path.Combine(Directory, "server"),
            Port = Settings?.kServerTcpPort ?? 0,
            AnnouncementPort = Settings?.kAnnouncementAddr?.Port ?? 0,
            Time = Clock,
            Seed = Seed,
            LogError = ServerErrors.Enqueue,
        });
        Settings = new ClientSettings
        {
            kServerTcpPort = server.Port,
            ServerKey = server.PublicKey,
            kAnnouncementAddr = new Uri(server.AnnouncementUrl),
            IssueToken = email => Server.IssueToken(email),
        };
    }

    public void StopServer()
    {
        server?.Dispose();
        server = null;
    }

    /// <summary>Moves the clock on and gives every running game its frame.</summary>
    public void RunFrame()
    {
        Clock.Advance(Step);
        FramesRun++;
        for (var i = 0; i < Players.Count; i++)
            Players[i].RunFrame();
    }

    public void Dispose()
    {
        Players.ForEach(player => player.App.Dispose());
        StopServer();
        if (ownsDirectory)
            System.IO.Directory.Delete(Directory, recursive: true);
    }
}
