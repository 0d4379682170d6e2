using System.Collections.Concurrent;
using System.Threading.Channels;
using Microsoft.Extensions.Time.Testing;

namespace Evermarch.Server.Tests;

/// <summary>A real server in a folder of its own, on a manual clock. A fault that it logs fails the test.</summary>
sealed class TestServer : IDisposable
{
    public static readonly DateTimeOffset WednesdayNoon = new(2030, 3, 6, 12, 0, 0, TimeSpan.Zero);

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Func<ServerOptions, ServerOptions> tune;
    readonly ConcurrentQueue<string> errors = [];
    readonly Channel<string> news = Channel.CreateUnbounded<string>();
    readonly List<TestClient> clients = [];

    /// <param name="tune">Changes to the options that every test server has.</param>
    public TestServer(Func<ServerOptions, ServerOptions>? tune = null)
    {
        this.tune = tune ?? (options => options);
        Server = Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("evermarch-server-").FullName;

    public FakeTimeProvider Clock { get; } = new(WednesdayNoon);

    public GameServer Server { get; private set; }

    // Every client of a test comes from the same address.
    public GameServer Start() => GameServer.Start(tune(new ServerOptions
    {
        DataDirectory = Folder,
        Time = Clock,
        Seed = 7,
        MaxConnectionsPerAddress = int.MaxValue,
        LogError = errors.Enqueue,
        LogInfo = line => news.Writer.TryWrite(line),
    }));

    /// <summary>Waits for the server to log a line that <paramref name="isAwaited"/>, passing over the others.</summary>
    public string AwaitNews(Func<string, bool> isAwaited)
    {
        using var timeout = new CancellationTokenSource(Patience);
        while (true)
        {
            var line = news.Reader.ReadAsync(timeout.Token).AsTask().GetAwaiter().GetResult();
            if (isAwaited(line))
                return line;
        }
    }

    public void Restart()
    {
        Server.Dispose();
        Server = Start();
    }

    public TestClient Connect(string device = "device", int utcOffsetMinutes = 0)
    {
        clients.Add(new TestClient(Server.Port, Server.PublicKey, device, utcOffsetMinutes));
        return clients[^1];
    }

    /// <summary>Signs in, has the operator's commands carried out with "me" for the player, and signs in afresh.</summary>
    public TestClient SignIn(string device = "device", params string[] commands)
    {
        var client = Connect(device).SignIn();
        foreach (var command in commands)
            Execute(client, command);
        return commands.Length == 0 ? client : Connect(device).SignIn();
    }

    public void Execute(TestClient me, string command) => Server.Execute(command.Replace(" me", $" {me.User.UserName}"));

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(errors);
    }
}
