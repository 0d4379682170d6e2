namespace Evermarch.Rules.Data;

/// <summary>One of a player's weapons, armours or pets. An item id of -1 stands for no item.</summary>
public class ItemInstance
{
    public string Id { get; set; } = "";
    public long ItemId { get; set; }
    public long ItemType { get; set; }
    public long Proficiency { get; set; }
    public long CharacterType { get; set; }
    public long Level { get; set; }
    public bool IsUnlocked { get; set; }
    public bool IsEquipped { get; set; }

    /// <summary>The copies held, which level-ups spend.</summary>
    public long RemainingUses { get; set; }
}

/// <summary>One card of an opened box or a drop.</summary>
public sealed class GachaResult
{
    public long ItemId { get; set; }
    public long CharacterType { get; set; }
    public long ItemType { get; set; }
    public int Count { get; set; }
}
