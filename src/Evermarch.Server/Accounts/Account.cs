namespace Evermarch.Server;

/// <summary>Everything that is stored for one player. <see cref="Player"/> holds the rules that change it.</summary>
sealed class Account
{
    /// <summary>The hash of the device id or e-mail address that opens the account. A computer party has none.</summary>
    public string? SignIn { get; set; }

    public UserData User { get; set; } = new();
    public List<CharacterData> Heroes { get; set; } = [];
    public List<CharacterSkillLevel> Skills { get; set; } = [];
    public List<ItemInstance> Items { get; set; } = [];
    public List<Investment> Investments { get; set; } = [];
    public List<Quest> Quests { get; set; } = [];
    public List<Achievement> Achievements { get; set; } = [];

    public List<SystemMail> Mails { get; set; } = [];
    public long MailsReceived { get; set; }
    public List<string> RedeemedCoupons { get; set; } = [];
    public List<string> BlockedNames { get; set; } = [];

    /// <summary>When the latest chat lines were said. A limit kept by the connection would end with a reconnection.</summary>
    public List<DateTime> RecentLines { get; set; } = [];

    /// <summary>The player's own calendar day to which the quests belong.</summary>
    public DateOnly QuestDay { get; set; }

    public DateTime AdGoldReadyTime { get; set; }

    /// <summary>The dungeon that was paid for and has not been reported yet.</summary>
    public DungeonEntry? Dungeon { get; set; }

    public DuelRecord Duels { get; set; } = new();
}

sealed record DungeonEntry(DayOfWeek Day, int Difficulty)
{
    public (DayOfWeek, int) Key => (Day, Difficulty);
}

/// <summary>An account's PvP career.</summary>
sealed class DuelRecord
{
    public int Score { get; set; }
    public int WinStreak { get; set; }
    public bool HasPlayedThisSeason { get; set; }
    public PvPWinRatio Ratio { get; set; } = new();
    public PvPReward LastSeason { get; set; } = new();

    /// <summary>Newest first. Here a row's time is when the duel was fought; the client gets its age.</summary>
    public List<PvPHistory> History { get; set; } = [];

    /// <summary>The opponent of the match that was paid for and has not been reported yet.</summary>
    public string? OpponentId { get; set; }
}
