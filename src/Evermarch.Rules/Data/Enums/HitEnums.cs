namespace Evermarch.Rules.Data;

/// <summary>The fighter at which a hit object starts or ends.</summary>
public enum EInstantiateLocation
{
    Target = 0,
    Self = 1,
}

/// <summary>The anchor points of a model.</summary>
public enum EBodyType
{
    Body = 0,
    BodyForward = 1,
    RightHand = 2,
    Weapon = 3,
    Head = 4,
    FootForward = 5,
    Foot = 6,
    WorldYZero = 7,
}

/// <summary>The hit objects. A member's name is also the name of its resource.</summary>
public enum EProjectileType
{
    None = -100000,
    Fx_Action_Temp = -2,
    Fx_Death_All = -1,
    Fx_Damage_physicsA1 = 0,
    Fx_Damage_physicsA2 = 1,
    Fx_Damage_physicsA3 = 2,
    Fx_Direction_Sword1 = 3,
    Fx_Ro_Dash = 4,
    Fx_Object_default1 = 5,
    Fx_Damage_Obj_default1 = 6,
    Fx_Object_ice_water1 = 7,
    Fx_Damage_Obj_ice_water1 = 8,
    Fx_Object_fire1 = 9,
    Fx_Damage_Obj_fire1 = 10,
    Fx_Object_fire1_Meteor = 11,
    Fx_Direction_Fire1 = 12,
    Fx_Direction_Ice1 = 13,
    Fx_Object_arrow1 = 14,
    Fx_Damage_physicsB1 = 15,
    Fx_Damage_physicsB2 = 16,
    Fx_Damage_physicsB3 = 17,
    Fx_Object_arrow2 = 18,
    Fx_Direction_Shield = 19,
    Fx_Direction_Arrow1 = 20,
    Fx_Object_Stone = 21,
    Fx_Object_Stone_Pet = 22,
    Fx_Direction_Ro1 = 23,
    Fx_Direction_Wa1 = 24,
    Fx_Direction_So1 = 25,
    Fx_Direction_Ar1 = 26,
    Fx_Object_Dark1 = 27,
    Fx_Object_Summon = 28,
    Fx_Panetration_Arrow = 29,
    Fx_Boomerang = 30,
    Fx_Boss_AOE_ShortRange = 31,
    Fx_Boss_AOE_All = 32,
}

/// <summary>The stat that a buff raises.</summary>
public enum EBuffType
{
    PhysicalDamage = 0,
    MagicalDamage = 1,
}

/// <summary>The stat that a debuff lowers.</summary>
public enum EDeBuffType
{
    Accuracy = 0,
    ArmorClass = 1,
    MagicResistance = 2,
}

/// <summary>The ways in which a fighter can be hindered.</summary>
[Flags]
public enum ECrowdControlType
{
    None = 0,
    Stun = 1,
    Fear = 2,
    Silence = 4,
    Root = 8,
    Sleep = 16,
    MindControl = 32,
    Pull = 64,
    KnockBack = 128,
    Slow = 256,
    Taunt = 512,
    Peace = 1024,
    Switch = 2048,
    PullTowardParticle = 4096,
}
