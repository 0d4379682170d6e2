namespace Evermarch.Server;

/// <summary>One transaction: the players that it has loaded, and what the clients will hear once it is committed.</summary>
sealed class Turn
{
    readonly Dictionary<string, Player> players = [];
    readonly List<Action> afterCommit = [];

    public Turn(World world, DateTime now)
    {
        World = world;
        Now = now;
        if (Store.LoadState() is { } state)
        {
            State = state;
            Seasons.CatchUp(this);
        }
        else
        {
            State = new ServerState { SeasonEnd = Seasons.EndOf(now) };
            State.Announce(Letters.WelcomeAnnouncement, now);
            ComputerParties.Found(this);
        }
    }

    public World World { get; }

    /// <summary>UTC.</summary>
    public DateTime Now { get; }

    public ServerState State { get; }

    public Store Store => World.Store;

    public Player? FindPlayer(string? id) =>
        id is null ? null : players.GetValueOrDefault(id) ?? (Store.Load(id) is { } account ? track(account) : null);

    /// <summary>A human player; a computer party cannot be reached by name.</summary>
    public Player? FindPlayerNamed(string name) =>
        FindPlayer(Store.IdOfName(name)) is { IsComputer: false } player ? player : null;

    /// <summary>A player who is known to exist.</summary>
    public Player Player(string id) => FindPlayer(id) ?? throw new InvalidOperationException($"There is no account {id}.");

    public Player CreatePlayer(string name, string? signIn)
    {
        var user = new UserData { UserId = $"u{++State.AccountsCreated}", UserName = name, CreationDate = Now.Ticks };
        var account = new Account { SignIn = signIn, User = user };
        Store.Save(account);
        return track(account);
    }

    public void Delete(Player player)
    {
        players.Remove(player.Id);
        Store.Delete(player.Id);
    }

    public Client? ClientOf(Player player) => World.SignedIn.FirstOrDefault(client => client.UserId == player.Id);

    public void Send(Client client, Frame frame) => AfterCommit(() => client.Connection.Send(frame));

    /// <summary>A reply goes ahead of whatever its request has pushed.</summary>
    public void Reply(Client client, string type, MessageBody body) =>
        afterCommit.Insert(0, () => client.Connection.Send(new MessageFrame(type, body)));

    /// <summary>Tells a player who is online; one who is not misses it.</summary>
    public void Push(Player player, string type, MessageBody body)
    {
        if (ClientOf(player) is { } client)
            Send(client, new MessageFrame(type, body));
    }

    // Of all the pushes, only this one makes a client store a user record and do nothing else.
    public void PushUserRecord(Player player) => Push(player, MessageType.GameSpeedExpired, Replies.WithUser(player));

    public void Broadcast(string type, MessageBody body)
    {
        foreach (var client in World.SignedIn)
            Send(client, new MessageFrame(type, body));
    }

    /// <summary>Signs a client out, with the notice that tells its player why.</summary>
    public void Dismiss(Client client, Frame notice)
    {
        Send(client, notice);
        AfterCommit(() => World.SignOut(client));
    }

    public void AfterCommit(Action action) => afterCommit.Add(action);

    /// <summary>Writes the changes so far, where the rankings can see them. Only the commit makes them last.</summary>
    public void Save()
    {
        Store.Save(State);
        foreach (var player in players.Values)
            Store.Save(player.Account);
    }

    public void Deliver()
    {
        foreach (var action in afterCommit)
            action();
        foreach (var player in players.Values.Where(player => player.HasNewMail))
            ClientOf(player)?.Connection.Send(new MessageFrame(MessageType.NotifyNewSystemMail, new MessageBody()));
    }

    Player track(Account account)
    {
        var player = new Player(account, World.Tables, World.Dice, Now);
        player.Recharge();
        return players[player.Id] = player;
    }
}
