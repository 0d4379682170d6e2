using System.Numerics;

namespace Evermarch.Server;

/// <summary>A client's message, read with suspicion: a missing, mistyped or out-of-range value reads as nothing.</summary>
sealed class Request(Turn turn, Client client, MessageBody body)
{
    public Turn Turn => turn;

    public Client Client => client;

    public GameTables Tables => turn.World.Tables;

    public Random Dice => turn.World.Dice;

    /// <summary>The connection's own player, whatever user id the message carries.</summary>
    public Player Player => turn.Player(client.UserId ?? throw new InvalidOperationException("Nobody is signed in."));

    public bool Has(string key) => body.Has(key);

    /// <summary>Empty for nothing, which is no record's id and nobody's name.</summary>
    public string Text(string key) => read(key, body.Text, otherwise: "");

    public bool? Flag(string key) => read<bool?>(key, name => body.Bool(name), otherwise: null);

    public long? Long(string key, long min, long max) => within(key, body.Long, min, max);

    public int? Int(string key, int min = 0, int max = int.MaxValue) => (int?)Long(key, min, max);

    public double? Number(string key, double min, double max) => within(key, body.Double, min, max);

    public T? Choice<T>(string key) where T : struct, Enum =>
        Int(key) is { } number && (T)Enum.ToObject(typeof(T), number) is var choice && Enum.IsDefined(choice) ? choice : null;

    /// <summary>
    /// A gain that the client reports. Its totals may lag behind the server's, and it is paid what it has shown the player,
    /// but never more than <paramref name="ownTotal"/>.
    /// </summary>
    public float? Gain(string key, float ownTotal) => Number(key, 0, float.MaxValue) switch
    {
        null => null,
        // The text has seven digits, which may fall a hair short of the same total.
        var gain => gain >= ownTotal * (1 - 1e-6) ? ownTotal : (float)gain,
    };

    static T? within<T>(string key, Func<string, T> reader, T min, T max) where T : struct, INumber<T> =>
        read<T?>(key, name => reader(name), otherwise: null) is { } number && number >= min && number <= max ? number : null;

    static T read<T>(string key, Func<string, T> reader, T otherwise)
    {
        try
        {
            return reader(key);
        }
        catch (MalformedMessageException)
        {
            return otherwise;
        }
    }
}
