/*
 * Tests GameConnection over a real loopback socket, by comparing the list of event strings that
 * connect() records. Without lockstep the timing is real, so updateUntil keeps calling Update
 * until an event shows up or patience runs out. With a Lockstep the number of Update calls decides
 * when things arrive, so those tests count frames exactly. Each test must connect first, because
 * Dispose stops the connection that connect() creates.
 */
using Microsoft.Extensions.Time.Testing;

namespace Evermarch.Game.Tests.Net;

public sealed class GameConnectionTests : IDisposable
{
    readonly ScriptedServer server = new();
    readonly List<string> events = [];
    readonly FakeTimeProvider time = new();
    GameConnection connection = null!;

    /// <summary>
    /// Echoes each ping, so its number comes back in the event text.
    /// </summary>
    public GameConnectionTests() => server.Replies["Ping"] = body => body;

    public void Dispose()
    {
        connection.Stop();
        server.Dispose();
    }

    [Fact]
    public void Events_come_in_order_and_the_servers_last_words_before_its_hanging_up()
    {
        // The hello carries the offset from UTC in minutes: 9 hours give the 540 expected below.
        // The zone must be set before connecting.
        time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East"));
        connect(server.Settings);
        // Sent before the connection has opened, this ping gets no answer: the expected events
        // start at Ping 0.
        connection.Send(ping(-1));
        updateUntil("Opened");
        for (var n = 0; n < 200; n++)
            connection.Send(ping(n));
        updateUntil("Ping 199");

        server.Push(new MaintenanceFrame("now", "later", "Back soon"));
        // HangUp flushes the queue before it closes the line, so the notice must be delivered
        // ahead of Closed.
        server.HangUp();
        updateUntil("Disconnected");

        Assert.Equal(new HelloFrame(540), server.Received.First());
        Assert.Equal(
            ["Started", "Opened", .. Enumerable.Range(0, 200).Select(n => $"Ping {n}"), "Back soon", "Closed", "Disconnected"],
            events);
        Assert.False(connection.IsConnected);
    }

    [Fact]
    public void A_server_with_another_key_is_told_nothing()
    {
        using var otherKey = ServerKey.Create();
        // The client now expects a key that the server does not hold. The attempt must fail before
        // even the hello is sent, which is why Received stays empty.
        connect(server.Settings with { ServerKey = otherKey.PublicKeyHex });

        updateUntil("ConnectionFailed");

        Assert.Equal(["ConnectionFailed"], events);
        Assert.Empty(server.Received);
    }

    [Fact]
    public void No_server_fails_the_attempt()
    {
        connect(server.Settings with { kServerTcpPort = 1 });

        updateUntil("ConnectionFailed");

        Assert.Equal(["ConnectionFailed"], events);
    }

    [Fact]
    public void Garbage_ends_the_connection_and_the_same_object_can_connect_again()
    {
        connectInLockstep();
        server.PushBytes([0xFF, 0xFF, 0xFF, 0xFF]);
        updateUntil("Disconnected");

        connection.Connect();
        // The first Opened is still in the list, so a second one has to be awaited.
        updateUntil("Opened", times: 2);
        connection.Send(ping(1));
        updateUntil("Ping 1");
    }

    [Fact]
    public void Stopping_still_sends_what_was_queued()
    {
        connect(server.Settings);
        updateUntil("Opened");

        connection.Send(new MessageFrame(MessageType.LogOut, new MessageBody()));
        connection.Stop();

        // The server reads on its own thread, so the arrival has to be awaited even though Stop
        // has returned.
        Assert.True(SpinWait.SpinUntil(() => server.Requests(MessageType.LogOut).Count == 1, Lockstep.Patience));
    }

    [Fact]
    public void A_connection_stopped_by_a_handler_delivers_nothing_more()
    {
        connectInLockstep();
        // This handler is added after the recording one, so Ping 1 is noted before the stop. Ping
        // 2 must then be dropped, and no Closed or Disconnected may follow.
        connection.MessageReceived += (_, _) => connection.Stop();
        connection.Send(ping(1));
        connection.Send(ping(2));

        update(frames: 100);

        Assert.Equal(["Started", "Opened", "Ping 1"], events);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void In_lockstep_a_reply_takes_the_same_frames_however_slow_the_server(int delay)
    {
        connectInLockstep().DelayFrames = delay;
        server.Replies["Ping"] = body =>
        {
            // Slows the server in real time without using up a frame, so a reply that depended on
            // the wall clock would miss its frame.
            Thread.Sleep(50);
            return body;
        };

        connection.Send(ping(1));

        // With a delay of 7 the reply must be absent after 6 updates and present after the
        // seventh. With a delay of 1 no update runs here.
        update(delay - 1);
        Assert.DoesNotContain("Ping 1", events);
        update(1);
        Assert.Contains("Ping 1", events);
    }

    [Fact]
    public void In_lockstep_a_push_waits_for_the_next_poll()
    {
        var lockstep = connectInLockstep();
        // The server does not answer a join, so this frame brings no reply that could carry the
        // push in early.
        connection.Send(new ChannelJoinFrame("quiet"));
        server.Push(ping(1));

        // A push costs the wait for the poll plus the usual delay, and this stops one frame short
        // of that.
        update(lockstep.PollFrames + lockstep.DelayFrames - 1);
        Assert.DoesNotContain("Ping 1", events);
        update(1);
        Assert.Contains("Ping 1", events);
    }

    [Fact]
    public void A_cut_line_loses_the_reply_under_way_and_fails_attempts_until_it_is_mended()
    {
        var lockstep = connectInLockstep();
        connection.Send(ping(1));

        lockstep.IsCut = true;
        update(5);
        // This attempt meets the cut line and yields ConnectionFailed without a Started. The ping
        // sent before the cut never shows up.
        connection.Connect();
        update(5);
        lockstep.IsCut = false;
        connection.Connect();
        update(5);

        Assert.Equal(["Started", "Opened", "Closed", "Disconnected", "ConnectionFailed", "Started", "Opened"], events);
    }

    [Fact]
    public void A_channel_is_heard_only_while_it_is_joined()
    {
        connectInLockstep();
        var heard = new List<string>();
        var channels = new ChannelClient(connection, "Rook");
        channels.Join("a", (channel, sender, _) => heard.Add($"{sender}@{channel}"));

        server.Push(new ChannelMessageFrame("a", "Bram", new MessageBody()));
        server.Push(new ChannelMessageFrame("b", "Lumi", new MessageBody()));
        update(50);
        // Disposing the channel client leaves the channel, so the message from Fenn goes unheard
        // and the leave frame is the last thing the server gets.
        channels.Dispose();
        server.Push(new ChannelMessageFrame("a", "Fenn", new MessageBody()));
        update(50);

        Assert.Equal(["Bram@a"], heard);
        Assert.Equal(new ChannelLeaveFrame("a"), server.Received.Last());
    }

    static MessageFrame ping(int number) => new("Ping", new MessageBody().Add("N", number));

    void connect(ClientSettings settings)
    {
        // The handlers are attached before Connect, so that no early event is missed.
        connection = new GameConnection(settings, time);
        connection.TransportEvent += type => events.Add($"{type}");
        connection.ConnectionEvent += (type, _) => events.Add($"{type}");
        connection.MessageReceived += (type, body) => events.Add($"{type} {body.Int("N")}");
        connection.MaintenanceReceived += notice => events.Add(notice.Messages);
        connection.Connect();
    }

    Lockstep connectInLockstep()
    {
        var lockstep = new Lockstep();
        connect(server.Settings with { Lockstep = lockstep });
        // One poll interval of updates is enough to open the connection, so callers can send at
        // once.
        update(lockstep.PollFrames);
        return lockstep;
    }

    void update(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            connection.Update();
    }

    void updateUntil(string expected, int times = 1) => Assert.True(
        SpinWait.SpinUntil(
            () =>
            {
                connection.Update();
                // Counts over the whole history, not just new events, so waiting for a repeated
                // event needs a higher count.
                return events.Count(name => name == expected) >= times;
            },
            Lockstep.Patience),
        $"No \"{expected}\" after: {string.Join(", ", events)}");
}
