namespace Evermarch.Rules.Data;

/// <summary>One mail of the inbox.</summary>
public sealed class SystemMail
{
    public string Id { get; set; } = "";
    public string Title { get; set; } = "";
    public long TitleTemplate { get; set; }
    public string Sender { get; set; } = "";
    public string Message { get; set; } = "";
    public long MessageTemplate { get; set; }
    public long MonthlyCount { get; set; }
    public List<SystemReward> SystemRewards { get; set; } = [];
    public long CreatedTime { get; set; }
    public long ReceivedTime { get; set; }
    public bool HasReceived { get; set; }
}

/// <summary>One attachment of a mail.</summary>
public sealed class SystemReward
{
    /// <summary>An <see cref="ERewardType"/> or an item id.</summary>
    public int RewardType { get; set; }

    public int Count { get; set; }
}

/// <summary>A mail addressed to several players.</summary>
public sealed class SystemMailPush
{
    public List<string> UserIds { get; set; } = [];
    public string Title { get; set; } = "";
    public string Sender { get; set; } = "";
    public string Message { get; set; } = "";

    /// <summary>Counts by reward type.</summary>
    public Dictionary<int, int> SystemReward { get; set; } = [];
}
