using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;

namespace Evermarch.Server;

/// <summary>Accepts sockets on one port and serves each on its own, so that no peer can hold up another.</summary>
sealed class Listener : IAsyncDisposable
{
    static readonly TimeSpan PauseAfterFailedAccept = TimeSpan.FromMilliseconds(100);

    readonly TcpListener listener;
    readonly ServerOptions options;
    readonly Func<Socket, CancellationToken, Task> serve;
    readonly CancellationTokenSource stop = new();
    readonly Dictionary<IPAddress, int> openFrom = [];
    readonly HashSet<IPAddress> turnedAway = [];
    readonly Task running;

    /// <param name="options">The limit of connections from one address, and the logs.</param>
    public Listener(IPEndPoint endPoint, ServerOptions options, Func<Socket, CancellationToken, Task> serve)
    {
        this.options = options;
        this.serve = serve;
        listener = new TcpListener(endPoint);
        try
        {
            listener.Start();
        }
        catch (SocketException e)
        {
            throw new ServerStartException($"The server cannot listen on {endPoint}: {e.Message}.", e);
        }

        EndPoint = (IPEndPoint)listener.LocalEndpoint;
        running = Task.Run(acceptAsync);
    }

    public IPEndPoint EndPoint { get; }

    /// <summary>Whether an exception only says that the peer left, misbehaved or took too long.</summary>
    public static bool IsPeerFailure(Exception e) =>
        e is IOException or SocketException or AuthenticationException or OperationCanceledException;

    /// <summary>Ends every connection and waits until none is being served.</summary>
    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync().ConfigureAwait(false);
        await running.ConfigureAwait(false);
    }

    async Task acceptAsync()
    {
        var peers = new List<Task>();
        while (!stop.IsCancellationRequested)
        {
            try
            {
                var socket = await listener.AcceptSocketAsync(stop.Token);
                peers.RemoveAll(peer => peer.IsCompleted);
                if (tryAdmit(socket) is { } address)
                    peers.Add(Task.Run(() => serveAsync(socket, address)));
                else
                    socket.Dispose();
            }
            catch (SocketException)
            {
                // Out of sockets, most likely; some will be free again shortly.
                await Task.Delay(PauseAfterFailedAccept);
            }
            catch (OperationCanceledException)
            {
            }
        }

        listener.Dispose();
        await Task.WhenAll(peers);
    }

    // One address cannot take all the sockets, tasks and buffers that the server has for its peers.
    IPAddress? tryAdmit(Socket socket)
    {
        var address = ((IPEndPoint)socket.RemoteEndPoint!).Address;
        address = address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
        bool isNews;
        lock (openFrom)
        {
            var open = openFrom.GetValueOrDefault(address);
            if (open < options.MaxConnectionsPerAddress)
            {
                openFrom[address] = open + 1;
                return address;
            }

            // Once until the address has room again, or a peer that dials in a loop would flood the log.
            isNews = turnedAway.Add(address);
        }

        if (isNews)
            options.LogInfo($"Turning away connections from {address}, which has {options.MaxConnectionsPerAddress} open.");
        return null;
    }

    void release(IPAddress address)
    {
        lock (openFrom)
        {
            var open = openFrom[address] - 1;
            if (open == 0)
                openFrom.Remove(address);
            else
                openFrom[address] = open;
            turnedAway.Remove(address);
        }
    }

    async Task serveAsync(Socket socket, IPAddress address)
    {
        try
        {
            socket.NoDelay = true;
            await serve(socket, stop.Token);
        }
        catch (Exception e)
        {
            // Whatever went wrong, losing the connection makes the client sign in again and reload what was committed.
            if (!IsPeerFailure(e))
                options.LogError($"The server failed while serving a connection: {e}");
        }
        finally
        {
            socket.Dispose();
            release(address);
        }
    }
}
