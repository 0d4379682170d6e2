namespace Evermarch.Rules.Data;

/// <summary>What active and passive skills share: how they grow and what that costs.</summary>
public abstract class UpgradableSkillBase
{
    public int SkillId { get; set; }
    public int RequiredPriceType { get; set; }

    /// <summary>The hero grade that opens each of the skill's levels.</summary>
    public List<int> UnlockLevel { get; set; } = [];

    public int ValuePerLevelType { get; set; }
    public int MaxLevel { get; set; }
}

/// <summary>An active skill; normal attacks are skills too.</summary>
public sealed class SkillData : UpgradableSkillBase
{
    public int AnimationType { get; set; }
    public int SkillType { get; set; }
    public int Hostility { get; set; }
    public int TargetingType { get; set; }
    public bool IsSpell { get; set; }
    public float Range { get; set; }
    public int CoolDown { get; set; }
    public bool CastOnlyOnDead { get; set; }
    public bool MoveFastDirection { get; set; }
    public bool IsAllowMultiHit { get; set; }

    /// <summary>How many of the animation's hit events create hit objects.</summary>
    public int CreateParticleCount { get; set; }

    public bool IsNormalAttack { get; set; }
    public bool IsTriggerBossEvadableAttack { get; set; }
    public bool IsHidingCharacter { get; set; }
    public List<SummonTarget> SummonTargets { get; set; } = [];
    public List<Projectile> Projectiles { get; set; } = [];
}

/// <summary>A passive skill, which raises one stat of its owner or of the whole party.</summary>
public sealed class PassiveSkillData : UpgradableSkillBase
{
    public int StatusType { get; set; }
    public bool IsParty { get; set; }
    public int Prerequisite { get; set; }
    public int NextSkill { get; set; }
}

/// <summary>The fighters that a skill summons.</summary>
public sealed class SummonTarget
{
    public ECharacterType CharacterType { get; set; }
    public int Count { get; set; }
}
