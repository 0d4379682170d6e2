namespace Evermarch.Server;

/// <summary>What the server remembers apart from its accounts.</summary>
sealed class ServerState
{
    public long AccountsCreated { get; set; }

    /// <summary>When the running PvP season closes.</summary>
    public DateTime SeasonEnd { get; set; }

    public ServerVariable Events { get; set; } = new();

    public Version? MinClientVersion { get; set; }

    /// <summary>By code, in capitals.</summary>
    public Dictionary<string, SystemReward> Coupons { get; set; } = [];

    /// <summary>Oldest first.</summary>
    public List<Announcement> Announcements { get; set; } = [];

    public List<Announcement> NewestAnnouncements(int count) => [.. Announcements.TakeLast(count).Reverse()];

    // A client knows an announcement by its date, so the number keeps two of the same minute apart.
    public void Announce(string message, DateTime now) =>
        Announcements.Add(new Announcement($"{now:yyyy-MM-dd HH:mm} #{Announcements.Count + 1}", message));
}
