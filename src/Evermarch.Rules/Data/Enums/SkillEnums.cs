namespace Evermarch.Rules.Data;

/// <summary>An ordinary skill or a dash.</summary>
public enum ESkillType
{
    General = 0,
    RealFastMovement = 1,
}

/// <summary>Whom a skill aims at.</summary>
public enum ETargetingType
{
    ClosestTarget = 1,
    Self = 2,
}

/// <summary>Whether something is meant for enemies or for friends.</summary>
public enum EHostility
{
    Hostile = 0,
    Friendly = 1,
}

/// <summary>The animations of a model.</summary>
public enum ESkeletonAnimationType
{
    Attack1 = 0,
    Attack2 = 1,
    Attack3 = 2,
    Attack4 = 3,
    Attack5 = 4,
    Run = 5,
    Stand = 6,
    Stand_Battle = 7,
    Hit1 = 8,
    Hit2 = 9,
    HideModel = 10,
}

/// <summary>The stored levels of a skill up to its first.</summary>
public enum ESkillLevelType
{
    Unlearned = -2,
    New = -1,
    LearnedAndApplied = 0,
}

/// <summary>The curves of the hero grades that open a skill's levels.</summary>
public enum EUnlockLevelType
{
    UnlockLevelEquation0 = 0,
    UnlockLevelEquation1 = 1,
    UnlockLevelEquation2 = 2,
}
