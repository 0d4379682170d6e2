namespace Evermarch.Server;

/// <summary>The one game that all connections share. It serves a frame or a command at a time, each as one transaction.</summary>
sealed class World
{
    readonly Lock gate = new();
    readonly Database database;
    readonly TimeProvider time;
    readonly HashSet<Client> signedIn = [];

    public World(Database database, GameTables tables, ServerOptions options)
    {
        this.database = database;
        time = options.Time;
        Store = new Store(database);
        Tables = tables;
        Dice = options.Seed is { } seed ? new Random(seed) : new Random();
        Tokens = new TokenIssuer(time);
    }

    public Store Store { get; }

    public GameTables Tables { get; }

    public Random Dice { get; }

    public TokenIssuer Tokens { get; }

    public IReadOnlyCollection<Client> SignedIn => signedIn;

    /// <summary>While there is one, nobody can sign in. A restart ends it.</summary>
    public Maintenance? Maintenance { get; set; }

    public void Run(Action<Turn> work) => Run(turn =>
    {
        work(turn);
        return true;
    });

    public T Run<T>(Func<Turn, T> work)
    {
        lock (gate)
        {
            using var transaction = database.BeginTransaction();
            var turn = new Turn(this, time.GetUtcNow().UtcDateTime);
            var result = work(turn);
            turn.Save();
            transaction.Commit();
            turn.Deliver();
            return result;
        }
    }

    public void Receive(Client client, Frame frame)
    {
        lock (gate)
        {
            if (client.Connection.IsClosed)
                return;

            if (frame is EchoFrame)
                client.Connection.Send(frame);
            else if (client.UserId is not null || frame is MessageFrame { Type: MessageType.Login })
                Run(turn => Dispatcher.Serve(turn, client, frame));
        }
    }

    public void SignIn(Client client, string userId)
    {
        client.UserId = userId;
        signedIn.Add(client);
    }

    /// <summary>The connection stays open: a client that lost it would sign in again by itself.</summary>
    public void SignOut(Client client)
    {
        (client.UserId, client.Match) = (null, null);
        signedIn.Remove(client);
    }

    public void Leave(Client client)
    {
        lock (gate)
        {
            SignOut(client);
            client.Connection.Close();
        }
    }
}
