/*
 * Answers one HTTP GET per socket with the newest announcements as JSON, or with a 404 and an
 * empty list for any other request. ServeAsync reads the head, has requestedCount interpret it,
 * fetches the announcements inside a turn of the world and writes a single response.
 */
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Evermarch.Server;

/// <summary>Just enough HTTP to answer the one request for the newest announcements.</summary>
static class AnnouncementService
{
    const int MaxRequestBytes = 8 * 1024;

    /// <summary>
    /// One deadline for the whole exchange, reading and writing together.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static async Task ServeAsync(Socket socket, World world, CancellationToken stop)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stop);
        timeout.CancelAfter(Patience);
        // The stream does not own the socket, so closing the socket is left to the caller.
        await using var stream = new NetworkStream(socket);
        var answer = requestedCount(await readHeadAsync(stream, timeout.Token)) is { } count
            ? response("200 OK", Announcement.ToJson(world.Run(turn => turn.State.NewestAnnouncements(count))))
            : response("404 Not Found", "[]");
        await stream.WriteAsync(answer, timeout.Token);
    }

    static async Task<string> readHeadAsync(Stream stream, CancellationToken cancel)
    {
        var buffer = new byte[MaxRequestBytes];
        var length = 0;
        while (buffer.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0)
        {
            var read = length < buffer.Length ? await stream.ReadAsync(buffer.AsMemory(length), cancel) : 0;
            // Zero means that the peer has stopped sending or that the buffer is full without a
            // blank line. The IOException counts as a peer failure in Listener, so it is not
            // logged as an error.
            length += read > 0 ? read : throw new IOException("The request is cut short or too long.");
        }

        return Encoding.ASCII.GetString(buffer, 0, length);
    }

    static int? requestedCount(string head)
    {
        var target = head.Split(' ', 3) is ["GET", var asked, _] ? asked : "";
        // Without a "?" the query is empty, so the count is missing and int.MaxValue asks for all
        // there are.
        if (target.Split('?', 2) is not ["/" + Announcement.Path, .. var query])
            return null;

        var count = HttpUtility.ParseQueryString(string.Concat(query))[Announcement.CountParameter];
        return int.TryParse(count, out var number) ? number : int.MaxValue;
    }

    static byte[] response(string status, string json) => Encoding.UTF8.GetBytes(
        $"HTTP/1.1 {status}\r\n" +
        "Content-Type: application/json; charset=utf-8\r\n" +
        $"Content-Length: {Encoding.UTF8.GetByteCount(json)}\r\n" +
        $"Connection: close\r\n\r\n{json}");
}
