using System.Text.Json;

namespace Evermarch.Game.Net;

/// <summary>Fetches the operator's announcements over HTTP. Its result is raised by <see cref="Update"/>.</summary>
public sealed class AnnouncementFetcher(ClientSettings settings)
{
    const int MaxAnswerBytes = 1024 * 1024;

    static readonly TimeSpan timeout = TimeSpan.FromSeconds(10);

    Task<IReadOnlyList<Announcement>?>? fetching;
    int framesToWait;

    /// <summary>Raised once for a request, with whether it succeeded.</summary>
    public event Action<bool>? ResultReceived;

    /// <summary>The last answer, newest first; empty after a failure.</summary>
    public IReadOnlyList<Announcement> Entries { get; private set; } = [];

    public void RequestList(int maxCount)
    {
        var isCut = settings.Lockstep is { IsCut: true };
        fetching = Task.Run(() => fetchAsync(isCut ? null : settings.kAnnouncementAddr, maxCount));
        if (settings.Lockstep is not { } lockstep)
            return;

        fetching.Wait();
        framesToWait = lockstep.DelayFrames;
    }

    /// <summary>Delivers the answer once it is there. Call it once a frame.</summary>
    public void Update()
    {
        if (fetching is not { IsCompleted: true } || --framesToWait > 0)
            return;

        var list = fetching.Result;
        fetching = null;
        Entries = list ?? [];
        ResultReceived?.Invoke(list is not null);
    }

    static async Task<IReadOnlyList<Announcement>?> fetchAsync(Uri? service, int maxCount)
    {
        if (service is null)
            return null;

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = !service.IsLoopback });
        http.Timeout = timeout;
        http.MaxResponseContentBufferSize = MaxAnswerBytes;
        try
        {
            var address = new Uri(service, $"{Announcement.Path}?{Announcement.CountParameter}={maxCount}");
            var json = await http.GetStringAsync(address);
            return [.. Announcement.ListFromJson(json).Take(maxCount)];
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or JsonException)
        {
            return null;
        }
    }
}
