using System.Net;

namespace Evermarch.Server;

/// <summary>Where a <see cref="GameServer"/> keeps its data and listens, and the clock and dice that it plays by.</summary>
public sealed record ServerOptions
{
    public required string DataDirectory { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 picks a free port.</summary>
    public int Port { get; init; }

    /// <inheritdoc cref="Port"/>
    public int AnnouncementPort { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>With a seed, the same requests draw the same names, drops and opponents on every run.</summary>
    public int? Seed { get; init; }

    /// <summary>How long, on the real clock, a peer may take over its handshake and its first frame.</summary>
    public TimeSpan GreetingTimeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The most bytes that all connections together may have queued for peers that have not taken them yet. Past it, the
    /// connection with the most is cut off. It is at least the largest frame.
    /// </summary>
    public long MaxUnsentBytes { get; init; } = 64 * 1024 * 1024;

    /// <summary>How many connections one address may have open on each port; more are turned away.</summary>
    public int MaxConnectionsPerAddress { get; init; } = 8;

    /// <summary>Hears of the server's own faults. A misbehaving peer is not one.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears of the peers that are cut off or turned away.</summary>
    public Action<string> LogInfo { get; init; } = Console.WriteLine;
}
