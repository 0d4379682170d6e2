namespace Evermarch.Rules.Data;

/// <summary>One of a player's heroes.</summary>
public class CharacterData
{
    public string Id { get; set; } = "";
    public long CharacterType { get; set; }

    /// <summary>The level bought with gold, stored from 0.</summary>
    public long GoldLevel { get; set; }

    /// <summary>The grade bought with character points, stored from 0.</summary>
    public long RealLevel { get; set; }

    public long PvPActiveType { get; set; }
    public long ActiveType { get; set; }
    public bool IsUnlocked { get; set; }

    public bool IsInParty() => IsUnlocked && ActiveType == (long)EActiveType.Active;
}

/// <summary>The level of one skill of one hero; below 0 it is not learned yet.</summary>
public sealed class CharacterSkillLevel
{
    public string Id { get; set; } = "";
    public long SkillId { get; set; }
    public long CharacterType { get; set; }
    public long Level { get; set; }
    public bool IsPassive { get; set; }
}

/// <summary>A player's level in one investment.</summary>
public sealed class Investment
{
    public string Id { get; set; } = "";
    public long InvestmentId { get; set; }
    public long CurrentCount { get; set; }
    public long Level { get; set; }
}
