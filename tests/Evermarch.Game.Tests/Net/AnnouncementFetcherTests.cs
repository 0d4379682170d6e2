/*
 * Runs AnnouncementFetcher against a one-shot HTTP server on a loopback socket. Each case starts
 * the listener, lets the fetcher ask for one announcement, and then checks the request line, the
 * success flag and the stored entry together. The server handles a single request on a background
 * task, so the test awaits that task before it reads the results.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Evermarch.Game.Tests.Net;

public class AnnouncementFetcherTests
{
    [Theory]
    [InlineData("200 OK", """[{"date":"new","message":"안녕"},{"date":"old","message":"Bye"}]""", "new: 안녕")]
    [InlineData("200 OK", """[{"date":"new"}]""", null)]
    [InlineData("200 OK", "[null]", null)]
    [InlineData("200 OK", "<html>", null)]
    [InlineData("500 Oops", "[]", null)]
    public async Task Every_answer_ends_in_one_result(string status, string content, string? expected)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The task must be accepting before the frames below run, since nothing else answers the
        // request.
        var requestLine = Task.Run(() => answerOnce(listener, status, content));
        var fetcher = new AnnouncementFetcher(new ClientSettings
        {
            ServerKey = "",
            kAnnouncementAddr = new Uri($"http://{listener.LocalEndpoint}/"),
            Lockstep = new Lockstep(),
        });
        var results = new List<bool>();
        fetcher.ResultReceived += results.Add;

        fetcher.RequestList(maxCount: 1);
        for (var frame = 0; frame < 10; frame++)
            fetcher.Update();

        Assert.Equal("GET /announcements?count=1 HTTP/1.1", await requestLine);
        Assert.Equal([expected is not null], results);
        // In the first case the server sends two entries although one was asked for.
        // SingleOrDefault would throw if both were kept.
        Assert.Equal(expected, fetcher.Entries.Select(entry => $"{entry.Date}: {entry.Message}").SingleOrDefault());
    }

    static async Task<string?> answerOnce(TcpListener listener, string status, string content)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var reader = new StreamReader(client.GetStream());
        var requestLine = await reader.ReadLineAsync();
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        // No Content-Length is sent, so the body ends where the disposed client closes the
        // connection.
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{content}"));
        return requestLine;
    }
}
