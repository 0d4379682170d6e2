namespace Evermarch.Game.Platform;

/// <summary>What the host tells the game about its server and about itself.</summary>
public sealed record ClientSettings
{
    public string kServerAddr { get; init; } = "127.0.0.1";

    public int kServerTcpPort { get; init; } = PinnedTls.DefaultPort;

    /// <summary>The server's public key as 64 hexadecimal digits. A server that does not hold it is never spoken to.</summary>
    public required string ServerKey { get; init; }

    /// <summary>The base address of the announcement service; without one there are no announcements.</summary>
    public Uri? kAnnouncementAddr { get; init; }

    public string ClientVersion { get; init; } = "1.0.0";

    /// <summary>What the rewarded-video service knows this game by.</summary>
    public string VideoGameId { get; init; } = "evermarch";

    /// <summary>Where the update notice sends the player, if anywhere.</summary>
    public Uri? StoreLink { get; init; }

    /// <summary>Has the local server vouch for an e-mail address. Without it an account sign-in brings no token.</summary>
    public Func<string, string>? IssueToken { get; init; }

    /// <summary>Set for runs on a manual clock. Without it traffic is delivered as it arrives.</summary>
    public Lockstep? Lockstep { get; init; }
}
