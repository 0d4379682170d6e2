using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Threading.Channels;

namespace Evermarch.Game.Net;

/// <summary>One socket, from the attempt to connect until it closes. All its waiting happens off the main thread.</summary>
sealed class Transport
{
    const int KeepAliveSeconds = 20;
    const int KeepAliveProbes = 3;

    // Shorter than the pause between two reconnection attempts, so that each one starts afresh.
    static readonly TimeSpan connectTimeout = TimeSpan.FromSeconds(8);
    static readonly TimeSpan flushTimeout = TimeSpan.FromSeconds(5);
    static readonly TimeSpan waitAtClose = TimeSpan.FromMilliseconds(250);

    readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp);
    readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    readonly BlockingCollection<Arrival> inbox = [];
    volatile Task writing = Task.CompletedTask;

    public Transport(ClientSettings settings, HelloFrame hello)
    {
        // Lockstep sends two small frames in a row and waits: held back, the second would cost 40 ms every time.
        socket.NoDelay = settings.Lockstep is not null;
        Send(FrameCodec.Encode(hello, FrameCodec.MaxBytesToServer));
        Task.Run(() => runAsync(settings));
    }

    /// <summary>The attempt has failed because the other end could not prove that it holds the key.</summary>
    public bool MetStranger { get; private set; }

    public void Send(byte[] frame) => outbox.Writer.TryWrite(frame);

    public bool TryTake(out Arrival arrival, TimeSpan wait = default) => inbox.TryTake(out arrival, wait);

    /// <summary>Lets what was already sent leave (a log-out is always the last thing), then closes the socket.</summary>
    public void Close()
    {
        outbox.Writer.TryComplete();

        // The wait is for a game that is about to exit; it normally ends at once.
        Task.Run(closeWhenFlushedAsync).Wait(waitAtClose);
    }

    async Task closeWhenFlushedAsync()
    {
        await writing.WaitAsync(flushTimeout).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        socket.Dispose();
    }

    async Task runAsync(ClientSettings settings)
    {
        var ending = TransportEventType.ConnectionFailed;
        try
        {
            await using var stream = await openAsync(settings);
            ending = TransportEventType.Disconnected;
            writing = writeAsync(stream);
            inbox.Add(Arrival.Of(TransportEventType.Started));
            while (await FrameCodec.ReadAsync(stream, FrameCodec.MaxBytesToClient) is { } frame)
                inbox.Add(new Arrival(frame));
        }
        catch (OperationCanceledException)
        {
            ending = TransportEventType.ConnectionTimedOut;
        }
        catch (Exception e) when (isNetworkFailure(e))
        {
            // The last arrival, below, reports it.
            MetStranger = e is AuthenticationException;
        }
        finally
        {
            outbox.Writer.TryComplete();
            socket.Dispose();
            inbox.Add(Arrival.Of(ending));
        }
    }

    async Task<Stream> openAsync(ClientSettings settings)
    {
        using var deadline = new CancellationTokenSource(settings.Lockstep is null ? connectTimeout : Lockstep.Patience);
        await socket.ConnectAsync(settings.kServerAddr, settings.kServerTcpPort, deadline.Token);
        noticeSilentLoss();
        return await PinnedTls.ConnectAsync(new NetworkStream(socket), settings.ServerKey, deadline.Token);
    }

    // A server that vanishes without a word would otherwise leave the game waiting for a reply for ever.
    void noticeSilentLoss()
    {
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
        socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveTime, KeepAliveSeconds);
        socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveInterval, KeepAliveSeconds);
        socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveRetryCount, KeepAliveProbes);
    }

    async Task writeAsync(Stream stream)
    {
        try
        {
            await foreach (var frame in outbox.Reader.ReadAllAsync())
                await stream.WriteAsync(frame);

            // Without this, closing resets the connection and the server may never read the last frames.
            socket.Shutdown(SocketShutdown.Send);
        }
        catch (Exception e) when (isNetworkFailure(e))
        {
            // Left for the reader to find, so that the server's last words are still delivered first.
        }
    }

    static bool isNetworkFailure(Exception e) =>
        e is IOException or SocketException or AuthenticationException or ObjectDisposedException;
}
