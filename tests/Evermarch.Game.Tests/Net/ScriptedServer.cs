using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Threading.Channels;

namespace Evermarch.Game.Tests.Net;

/// <summary>A server on a real socket that says only what a test tells it to, including what the real one never would.</summary>
sealed class ScriptedServer : IDisposable
{
    readonly ServerKey key = ServerKey.Create();
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    volatile Line? client;

    public ScriptedServer()
    {
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        Settings = new ClientSettings { ServerKey = key.PublicKeyHex, kServerTcpPort = port };
        Task.Run(acceptAsync);
    }

    public ClientSettings Settings { get; }

    /// <summary>Everything that clients have sent, except echoes.</summary>
    public ConcurrentQueue<Frame> Received { get; } = [];

    /// <summary>The reply to each type of request; any other goes unanswered.</summary>
    public ConcurrentDictionary<string, Func<MessageBody, MessageBody>> Replies { get; } = [];

    public List<MessageBody> Requests(string type) =>
        [.. Received.OfType<MessageFrame>().Where(message => message.Type == type).Select(message => message.Body)];

    public void Push(string type, MessageBody? body = null) => Push(new MessageFrame(type, body ?? new MessageBody()));

    public void Push(Frame frame) => PushBytes(FrameCodec.Encode(frame, FrameCodec.MaxBytesToClient));

    public void PushBytes(byte[] bytes)
    {
        if (client?.TrySend(bytes) != true)
            throw new InvalidOperationException("No client is on the line");
    }

    /// <summary>Lets what was pushed or answered leave, then closes the line, before it returns.</summary>
    public void HangUp() => client?.HangUp();

    public void Dispose()
    {
        listener.Dispose();
        HangUp();
        key.Dispose();
    }

    async Task acceptAsync()
    {
        while (true)
        {
            var socket = await listener.AcceptSocketAsync();
            socket.NoDelay = true;
            _ = serveAsync(new NetworkStream(socket, ownsSocket: true));
        }
    }

    async Task serveAsync(Stream transport)
    {
        Line? line = null;
        try
        {
            line = new Line(await PinnedTls.AcceptAsync(transport, key, CancellationToken.None));
            while (await FrameCodec.ReadAsync(line.Stream, FrameCodec.MaxBytesToServer) is { } frame)
            {
                if (frame is HelloFrame)
                    client = line;
                if (answerTo(frame) is { } answer)
                    line.TrySend(FrameCodec.Encode(answer, FrameCodec.MaxBytesToClient));
            }
        }
        catch (Exception e) when (e is IOException or AuthenticationException or ObjectDisposedException)
        {
            // One side hung up.
        }
        finally
        {
            if (line is not null)
                await line.CloseAsync();
        }
    }

    Frame? answerTo(Frame frame)
    {
        if (frame is EchoFrame)
            return frame;

        Received.Enqueue(frame);
        return frame is MessageFrame(var type, var body) && Replies.TryGetValue(type, out var reply)
            ? new MessageFrame(type, reply(body))
            : null;
    }

    /// <summary>
    /// One client's stream. Answers and pushes come from different threads, so they share a queue with a single writer:
    /// a stream takes one write at a time.
    /// </summary>
    sealed class Line
    {
        readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
        readonly Task writing;

        public Line(Stream stream)
        {
            Stream = stream;
            writing = writeAsync();
        }

        public Stream Stream { get; }

        /// <summary>Queues the bytes, unless the line is closing.</summary>
        public bool TrySend(byte[] bytes) => outgoing.Writer.TryWrite(bytes);

        public void HangUp()
        {
            if (!CloseAsync().Wait(Lockstep.Patience))
                throw new TimeoutException("The client has stopped reading, so the server cannot hang up.");
        }

        /// <summary>Ends the line after what is already queued.</summary>
        public Task CloseAsync()
        {
            outgoing.Writer.TryComplete();
            return writing;
        }

        async Task writeAsync()
        {
            try
            {
                await foreach (var bytes in outgoing.Reader.ReadAllAsync())
                    await Stream.WriteAsync(bytes);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // The client hung up first.
            }
            finally
            {
                await Stream.DisposeAsync();
            }
        }
    }
}
