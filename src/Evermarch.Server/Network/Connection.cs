using System.Net.Security;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Evermarch.Server;

/// <summary>One client's encrypted stream: frames in, and one ordered queue of frames out.</summary>
sealed class Connection(SslStream stream, CancellationTokenSource abort)
{
    const long MaxUnsentBytes = 2 * FrameCodec.MaxBytesToClient;

    // It runs on the real clock: the game's clock may stand still or leap by days.
    static readonly TimeSpan FarewellTimeout = TimeSpan.FromSeconds(5);

    readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    long unsentBytes;

    public bool IsClosed { get; private set; }

    public static async Task ServeAsync(Socket socket, ServerKey key, World world, TimeSpan patience, CancellationToken stop)
    {
        using var abort = CancellationTokenSource.CreateLinkedTokenSource(stop);
        abort.CancelAfter(patience);
        await using var stream = await PinnedTls.AcceptAsync(new NetworkStream(socket), key, abort.Token);
        if (await FrameCodec.ReadAsync(stream, FrameCodec.MaxBytesToServer, abort.Token) is not HelloFrame hello)
            return;

        abort.CancelAfter(Timeout.InfiniteTimeSpan);
        await new Connection(stream, abort).runAsync(world, hello);
    }

    /// <summary>Queues a frame and never waits: a peer that has stopped reading is cut off instead.</summary>
    public void Send(Frame frame)
    {
        var bytes = FrameCodec.Encode(frame, FrameCodec.MaxBytesToClient);
        if (Interlocked.Add(ref unsentBytes, bytes.Length) > MaxUnsentBytes)
            Close();
        else
            outgoing.Writer.TryWrite(bytes);
    }

    /// <summary>Ends the connection after what is already queued. Nothing that arrives from now on is served.</summary>
    public void Close()
    {
        IsClosed = true;
        if (outgoing.Writer.TryComplete())
            abort.CancelAfter(FarewellTimeout);
    }

    async Task runAsync(World world, HelloFrame hello)
    {
        var client = new Client(this, hello.UtcOffsetMinutes);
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
        }
    }

    async Task writeAsync()
    {
        try
        {
            await foreach (var bytes in outgoing.Reader.ReadAllAsync(abort.Token))
            {
                await stream.WriteAsync(bytes, abort.Token);
                Interlocked.Add(ref unsentBytes, -bytes.Length);
            }

            await stream.ShutdownAsync().WaitAsync(abort.Token);
        }
        catch (Exception e) when (Listener.IsPeerFailure(e))
        {
            await abort.CancelAsync();
        }
    }
}
