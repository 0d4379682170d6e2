/*
 * Routes each line heard on the connection to the handler its channel was joined with. It listens
 * from construction until Dispose, which leaves the joined channels and then unsubscribes.
 */
namespace Evermarch.Game.Net;

/// <summary>Joins, hears and speaks on the channels of one connection.</summary>
public sealed class ChannelClient : IDisposable
{
    readonly GameConnection connection;
    readonly OrderedDictionary<string, Action<string, string, MessageBody>> joined = [];

    public ChannelClient(GameConnection connection, string sender)
    {
        this.connection = connection;
        Sender = sender;
        connection.ChannelMessageReceived += receive;
    }

    public string Sender { get; set; }

    /// <summary><paramref name="onMessage"/> gets the channel, the sender's name and the body of every line.</summary>
    public void Join(string channel, Action<string, string, MessageBody> onMessage)
    {
        // Joining a channel again replaces its handler. The handler is stored even without an open
        // connection, but GameConnection.Send then drops the join frame, so join after the Opened
        // event.
        joined[channel] = onMessage;
        connection.Send(new ChannelJoinFrame(channel));
    }

    public void Send(string channel, MessageBody body) => connection.Send(new ChannelMessageFrame(channel, Sender, body));

    public void LeaveAll()
    {
        foreach (var channel in joined.Keys)
            connection.Send(new ChannelLeaveFrame(channel));
        joined.Clear();
    }

    public void Dispose()
    {
        LeaveAll();
        connection.ChannelMessageReceived -= receive;
    }

    void receive(ChannelMessageFrame line)
    {
        // Lines for a channel that is not joined, such as late ones after LeaveAll, are ignored.
        if (joined.TryGetValue(line.Channel, out var onMessage))
            onMessage(line.Channel, line.Sender, line.Body);
    }
}
