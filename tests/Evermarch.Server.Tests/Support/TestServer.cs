using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Evermarch.Server.Tests;

/// <summary>A real server in a folder of its own, on a manual clock. A fault that it logs fails the test.</summary>
sealed class TestServer : IDisposable
{
    public static readonly DateTimeOffset WednesdayNoon = new(2030, 3, 6, 12, 0, 0, TimeSpan.Zero);

    readonly ConcurrentQueue<string> errors = [];
    readonly List<TestClient> clients = [];

    public TestServer() => Server = Start();

    public string Folder { get; } = Directory.CreateTempSubdirectory("evermarch-server-").FullName;

    public FakeTimeProvider Clock { get; } = new(WednesdayNoon);

    public GameServer Server { get; private set; }

    public GameServer Start() =>
        GameServer.Start(new ServerOptions { DataDirectory = Folder, Time = Clock, Seed = 7, LogError = errors.Enqueue });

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
