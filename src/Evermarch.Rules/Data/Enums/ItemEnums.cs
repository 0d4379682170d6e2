namespace Evermarch.Rules.Data;

/// <summary>What an item or a reward card is.</summary>
public enum EItemType
{
    None = -1,
    Weapon = 0,
    Armor = 1,
    Pet = 2,
    ItemPoint = 3,
    CharacterPoint = 4,
    Gem = 5,
}

/// <summary>How rare an item is.</summary>
public enum ERarity
{
    None = -1,
    Normal = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
    Immortal = 5,
}

/// <summary>The first item id of each item type.</summary>
public enum EItemId
{
    None = -1,
    WeaponStart = 0,
    ArmorStart = 10000,
    PetStart = 100000,
}

/// <summary>The item boxes.</summary>
public enum EGachaType
{
    Bonus = 0,
    Weapon7 = 1,
    Weapon14 = 2,
    Weapon22 = 3,
    Weapon55 = 4,
    Weapon82 = 5,
}
