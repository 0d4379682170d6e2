namespace Evermarch.Rules.Data;

/// <summary>The four class slots of the party.</summary>
public enum ECharacterSlotType
{
    Sword = 0,
    Spear = 1,
    Magic = 2,
    Bow = 3,
}

/// <summary>Whether a hero is in a party.</summary>
public enum EActiveType
{
    InActive = 0,
    Active = 1,
    Pending = 2,
}

/// <summary>Who a fighter is on the field.</summary>
public enum EPlayerType
{
    Player = 0,
    NonPlayer = 1,
    NonPlayerPvP = 2,
    Pet = 3,
    TreasureBox = 4,
}

/// <summary>A monster's rank; every rank above <see cref="Normal"/> is a boss.</summary>
public enum ENpcType
{
    Normal = 0,
    Elite = 1,
    Unique = 2,
    Raid = 3,
}

/// <summary>The side that a fighter is on.</summary>
public enum EAlignmentEnum
{
    None = 0,
    Lawful = 1,
    Chaotic = 2,
}

/// <summary>The stats that items and skills can raise.</summary>
public enum EStatusType
{
    None = -1,
    PhysicalDamage = 0,
    MagicalDamage = 1,
    ArmorClass = 2,
    ArmorPenetration = 3,
    MagicResistance = 4,
    MagicPenetration = 5,
    HitPoint = 6,
    CriticalChance = 7,
    CriticalDamage = 8,
    AttackSpeed = 9,
    MoveSpeed = 10,
    Accuracy = 11,
    Evasion = 12,
    GoldGain = 13,
    CharacterPointGain = 14,
    ItemPointGain = 15,
    UltimateGauge = 16,
    CoolTimeReduce = 17,
}

/// <summary>The occasions on which a fighter says a line.</summary>
public enum ESpeechType
{
    GoldLevelUp = 0,
    RealLevelUp = 1,
    ItemLevelUp = 2,
    ItemEquip = 3,
    AutoOn = 4,
    AutoOff = 5,
    SkillUsed = 6,
    Death = 7,
    AoEAppliedNone = 8,
    AoEKillAll = 9,
    NoTarget = 10,
    SetCombatNPC = 11,
    KillPlayer = 12,
    KillAllPlayers = 13,
    Pet_Idle = 14,
    Pet_Defeat = 15,
    Pet_Victory = 16,
    Pet_UltimateReady = 17,
    Pet_UseUltimate = 18,
}
