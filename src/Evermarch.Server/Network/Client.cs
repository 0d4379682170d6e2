namespace Evermarch.Server;

/// <summary>What the server knows of whoever is at the other end of a connection.</summary>
sealed class Client(Connection connection, int utcOffsetMinutes)
{
    const int WidestOffsetMinutes = 14 * 60;

    public Connection Connection => connection;

    public TimeSpan UtcOffset { get; } =
        TimeSpan.FromMinutes(Math.Clamp(utcOffsetMinutes, -WidestOffsetMinutes, WidestOffsetMinutes));

    /// <summary>The account that the client has signed in to. Requests act for it and for no other.</summary>
    public string? UserId { get; set; }

    public bool HearsChat { get; set; }

    public PendingMatch? Match { get; set; }
}

/// <summary>A match that is not reported yet, with the opponent's party as it stood when the match was made.</summary>
sealed record PendingMatch(string OpponentId, MessageBody Party);
