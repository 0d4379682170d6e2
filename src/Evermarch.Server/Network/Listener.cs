using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;

namespace Evermarch.Server;

/// <summary>Accepts sockets on one port and serves each on its own, so that no peer can hold up another.</summary>
sealed class Listener : IAsyncDisposable
{
    static readonly TimeSpan PauseAfterFailedAccept = TimeSpan.FromMilliseconds(100);

    readonly TcpListener listener;
    readonly Action<string> logError;
    readonly Func<Socket, CancellationToken, Task> serve;
    readonly CancellationTokenSource stop = new();
    readonly Task running;

    public Listener(IPEndPoint endPoint, Action<string> logError, Func<Socket, CancellationToken, Task> serve)
    {
        this.logError = logError;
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
                peers.Add(Task.Run(() => serveAsync(socket)));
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

    async Task serveAsync(Socket socket)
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
                logError($"The server failed while serving a connection: {e}");
        }
        finally
        {
            socket.Dispose();
        }
    }
}
