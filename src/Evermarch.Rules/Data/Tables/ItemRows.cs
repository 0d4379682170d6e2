namespace Evermarch.Rules.Data;

/// <summary>A weapon, armour or pet.</summary>
public class ItemBase
{
    public long ItemId { get; set; }
    public long CharacterType { get; set; }
    public long ItemType { get; set; }
    public long Rarity { get; set; }

    /// <summary>Orders the items of a class and scales their stats.</summary>
    public long ItemQuality { get; set; }

    public bool IsStackable { get; set; }
    public bool IsDefault { get; set; }

    /// <summary>The model that the item gives its wearer, an <see cref="ECharacterType"/>.</summary>
    public long SkinCharacterType { get; set; }

    /// <summary>The item's sprite and icon, an <see cref="EItemSkinType"/>.</summary>
    public long SkinSpriteType { get; set; }
}

/// <summary>An item's stat coefficients, for its wearer or for the whole party.</summary>
public sealed class ItemStatBase : StatusBase
{
    public long ItemId { get; set; }
    public List<LevelStatCap>? LevelStatCaps { get; set; }
}

/// <summary>The stored item level from which one of the item's stats counts.</summary>
public sealed class LevelStatCap
{
    public EStatusType StatusType { get; set; }
    public int LevelCap { get; set; }
}

/// <summary>An item box: its price and the ranges of what it holds.</summary>
public sealed class Container
{
    public int ContainerId { get; set; }
    public int TotalCountMin { get; set; }
    public int TotalCountMax { get; set; }
    public int WeaponCountMin { get; set; }
    public int WeaponCountMax { get; set; }
    public int ArmorCountMin { get; set; }
    public int ArmorCountMax { get; set; }
    public int PetCountMin { get; set; }
    public int PetCountMax { get; set; }
    public int EpicMin { get; set; }
    public int EpicMax { get; set; }
    public int LegendaryMin { get; set; }
    public int LegendaryMax { get; set; }
    public int EnchantPointMin { get; set; }
    public int EnchantPointMax { get; set; }
    public int GemPrice { get; set; }
}
