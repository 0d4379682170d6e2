using System.Net;
using System.Security.Cryptography;

namespace Evermarch.Server;

/// <summary>The game's server, running in this process until it is disposed.</summary>
public sealed class GameServer : IAsyncDisposable, IDisposable
{
    public const string DatabaseFileName = "evermarch.db";
    public const string KeyFileName = "server-key.pem";

    readonly Database database;
    readonly ServerKey key;
    readonly World world;
    readonly Listener games;
    readonly Listener announcements;

    GameServer(ServerOptions options)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(options.MaxUnsentBytes, FrameCodec.MaxBytesToClient);
        ArgumentOutOfRangeException.ThrowIfLessThan(options.MaxConnectionsPerAddress, 1);
        try
        {
            var tables = Task.Run(() => GameTables.Shipped);
            Directory.CreateDirectory(options.DataDirectory);

            // The database comes first: its lock is what keeps a second server out of the folder.
            database = Database.Open(Path.Combine(options.DataDirectory, DatabaseFileName));
            key = ServerKey.LoadOrCreate(Path.Combine(options.DataDirectory, KeyFileName));
            world = new World(database, tables.GetAwaiter().GetResult(), options);
            var budget = new SendBudget(options.MaxUnsentBytes, options.LogInfo);

            games = new Listener(new IPEndPoint(options.Address, options.Port), options,
                (socket, stop) => Connection.ServeAsync(socket, key, world, budget, options.GreetingTimeout, stop));
            announcements = new Listener(new IPEndPoint(options.Address, options.AnnouncementPort), options,
                (socket, stop) => AnnouncementService.ServeAsync(socket, world, stop));
        }
        catch
        {
            games?.DisposeAsync().AsTask().Wait();
            key?.Dispose();
            database?.Dispose();
            throw;
        }
    }

    public int Port => games.EndPoint.Port;

    public int AnnouncementPort => announcements.EndPoint.Port;

    /// <summary>The base address of the announcement service.</summary>
    public string AnnouncementUrl => $"http://{announcements.EndPoint}/";

    /// <summary>The 64 hexadecimal digits by which a client knows this server.</summary>
    public string PublicKey => key.PublicKeyHex;

    /// <exception cref="ServerStartException">The folder, the database, the key or a port cannot be used.</exception>
    public static GameServer Start(ServerOptions options)
    {
        try
        {
            return new GameServer(options);
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or CryptographicException or InvalidDataException)
        {
            throw new ServerStartException($"The server cannot start: {e.Message}", e);
        }
    }

    /// <summary>A short-lived token that signs <paramref name="email"/> in on this server, and on no other.</summary>
    public string IssueToken(string email) => world.Tokens.Issue(email);

    /// <summary>Carries out an operator's command and says what it did. What it pushes is queued when this returns.</summary>
    /// <exception cref="CommandException">The command is not understood or cannot be done; nothing has changed.</exception>
    public string Execute(string command) => world.Run(turn => OperatorCommands.Execute(turn, command));

    public async ValueTask DisposeAsync()
    {
        await games.DisposeAsync().ConfigureAwait(false);
        await announcements.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
        key.Dispose();
    }

    public void Dispose() => DisposeAsync().AsTask().Wait();
}
