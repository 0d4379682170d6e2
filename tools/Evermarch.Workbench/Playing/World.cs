using Microsoft.Extensions.Time.Testing;

namespace Evermarch.Workbench;

/// <summary>A real server and a manual clock, shared by the players who live in it.</summary>
public sealed class World : IDisposable
{
    public static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / 50);

    // A Wednesday morning: far from midnight and from the weekly reset.
    static readonly DateTimeOffset Beginning = new(2026, 3, 4, 9, 0, 0, TimeSpan.Zero);

    readonly bool ownsDirectory;

    /// <param name="directory">Where the data is kept; without one, in a temporary folder that ends with the world.</param>
    public World(int seed = 1, string? directory = null)
    {
        (Seed, ownsDirectory) = (seed, directory is null);
        Directory = directory ?? System.IO.Directory.CreateTempSubdirectory("evermarch-").FullName;
    }

    public int Seed { get; }
    public string Directory { get; }
    public FakeTimeProvider Clock { get; } = new(Beginning);

    internal List<Player> Players { get; } = [];

    // TODO: the server.
    internal ClientSettings Settings => new() { ServerKey = new string('0', 64), ServerPort = 1 };

    /// <summary>Moves the clock on and gives every running game its frame.</summary>
    public void RunFrame()
    {
        Clock.Advance(Step);
        for (var i = 0; i < Players.Count; i++)
            Players[i].RunFrame();
    }

    public void Dispose()
    {
        if (ownsDirectory)
            System.IO.Directory.Delete(Directory, recursive: true);
    }
}
