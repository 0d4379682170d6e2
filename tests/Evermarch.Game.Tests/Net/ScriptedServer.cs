using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;

namespace Evermarch.Game.Tests.Net;

/// <summary>A server on a real socket that says only what a test tells it to, including what the real one never would.</summary>
sealed class ScriptedServer : IDisposable
{
    readonly ServerKey key = ServerKey.Create();
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    volatile Stream? client;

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

    public void PushBytes(byte[] bytes) => client!.Write(bytes);

    public void HangUp() => client?.Dispose();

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
        try
        {
            await using var stream = await PinnedTls.AcceptAsync(transport, key, CancellationToken.None);
            while (await FrameCodec.ReadAsync(stream, FrameCodec.MaxBytesToServer) is { } frame)
            {
                if (frame is HelloFrame)
                    client = stream;
                if (answerTo(frame) is { } answer)
                    await stream.WriteAsync(FrameCodec.Encode(answer, FrameCodec.MaxBytesToClient));
            }
        }
        catch (Exception e) when (e is IOException or AuthenticationException or ObjectDisposedException)
        {
            // One side hung up.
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
}
