namespace Evermarch.Server;

/// <summary>What the server knows of whoever is at the other end of a connection.</summary>
sealed class Client(Connection connection, int utcOffsetMinutes)
{
    const int WidestOffsetMinutes = 14 * 60;

    readonly Queue<DateTime> recentLines = [];

    public Connection Connection => connection;

    public TimeSpan UtcOffset { get; } =
        TimeSpan.FromMinutes(Math.Clamp(utcOffsetMinutes, -WidestOffsetMinutes, WidestOffsetMinutes));

    /// <summary>The account that the client has signed in to. Requests act for it and for no other.</summary>
    public string? UserId { get; set; }

    public bool HearsChat { get; set; }

    /// <summary>Counts a chat line, unless the client has been talking too fast.</summary>
    public bool TrySpeak(DateTime now)
    {
        while (recentLines.TryPeek(out var oldest) && (now - oldest).Duration() >= Tuning.ChatBurstTime)
            recentLines.Dequeue();
        if (recentLines.Count >= Tuning.ChatBurstLines)
            return false;

        recentLines.Enqueue(now);
        return true;
    }
}
