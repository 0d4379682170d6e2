using System.Net.Security;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Evermarch.Server;

/// <summary>One client's encrypted stream: frames in, and one ordered queue of frames out.</summary>
sealed class Connection(SslStream stream, CancellationTokenSource abort, SendBudget budget, string peer)
{
    // It runs on the real clock: the game's clock may stand still or leap by days.
    static readonly TimeSpan FarewellTimeout = TimeSpan.FromSeconds(5);

    readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });

    public bool IsClosed { get; private set; }

    /// <summary>The peer's address and port, for the log.</summary>
    public string Peer => peer;

    public static async Task ServeAsync(
        Socket socket, ServerKey key, World world, SendBudget budget, TimeSpan patience, CancellationToken stop)
    {
        using var abort = CancellationTokenSource.CreateLinkedTokenSource(stop);
        abort.CancelAfter(patience);
        await using var stream = await PinnedTls.AcceptAsync(new NetworkStream(socket), key, abort.Token);
        if (await FrameCodec.ReadAsync(stream, FrameCodec.MaxBytesToServer, abort.Token) is not HelloFrame hello)
            return;

        abort.CancelAfter(Timeout.InfiniteTimeSpan);
        await new Connection(stream, abort, budget, $"{socket.RemoteEndPoint}").runAsync(world, hello);
    }

    /// <summary>Queues a frame and never waits: a peer that has stopped reading is cut off instead.</summary>
    public void Send(Frame frame)
    {
        var bytes = FrameCodec.Encode(frame, FrameCodec.MaxBytesToClient);
        if (budget.TryReserve(this, bytes.Length) && !outgoing.Writer.TryWrite(bytes))
            budget.Release(this, bytes.Length);
    }

    /// <summary>Ends the connection after what is already queued. Nothing that arrives from now on is served.</summary>
    public void Close()
    {
        IsClosed = true;
        if (outgoing.Writer.TryComplete())
            abort.CancelAfter(FarewellTimeout);
    }

    /// <summary>Ends the connection now and drops what is queued: the peer has not taken it, and would not in time.</summary>
    /// <remarks>Only <see cref="SendBudget"/> calls this, while the connection is still being served.</remarks>
    public void CutOff()
    {
        IsClosed = true;
        outgoing.Writer.TryComplete();

        // Not on this thread: the continuations of the reads and writes must not run inside the world's turn.
        _ = abort.CancelAsync();
    }

    async Task runAsync(World world, HelloFrame hello)
    {
        var client = new Client(this, hello.UtcOffsetMinutes);
        budget.Join(this);
        var writing = writeAsync();
        try
        {
            // Reading goes on after a close: unread bytes would reset the socket before the last frames had arrived.
            while (await FrameCodec.ReadAsync(stream, FrameCodec.MaxBytesToServer, abort.Token) is { } frame)
                world.Receive(client, frame);
        }
        finally
        {
            world.Leave(client);
            await writing;
            budget.Leave(this);
        }
    }

    async Task writeAsync()
    {
        try
        {
            await foreach (var bytes in outgoing.Reader.ReadAllAsync(abort.Token))
            {
                await stream.WriteAsync(bytes, abort.Token);
                budget.Release(this, bytes.Length);
            }

            await stream.ShutdownAsync().WaitAsync(abort.Token);
        }
        catch (Exception e) when (Listener.IsPeerFailure(e))
        {
            outgoing.Writer.TryComplete();
            await abort.CancelAsync();
        }

        // What was never sent is garbage now, not a queue that keeps the connection's memory.
        while (outgoing.Reader.TryRead(out _))
        {
        }
    }
}
