namespace Evermarch.Rules.Data;

/// <summary>One hit object of a skill.</summary>
public sealed class Projectile
{
    public int SkillId { get; set; }

    /// <summary>Negative hurts, positive heals.</summary>
    public int Damage { get; set; }

    public int Hostility { get; set; }
    public int InstantiateLocation { get; set; }
    public int InstantiateSpecificLocation { get; set; }
    public int EndLocation { get; set; }
    public int EndSpecificLocation { get; set; }
    public int Tick { get; set; }
    public float PeriodPerTick { get; set; }
    public int Particle { get; set; }

    /// <summary>A further hit object played where this one ends, when above 0.</summary>
    public int FinalEffect { get; set; }
}

/// <summary>A stat raised for some seconds.</summary>
public sealed class Buff
{
    public int SkillId { get; set; }
    public int BuffType { get; set; }
    public float Duration { get; set; }
    public float Percentage { get; set; }
}

/// <summary>A stat lowered for some seconds.</summary>
public sealed class DeBuff
{
    public int SkillId { get; set; }
    public int DeBuffType { get; set; }
    public float Duration { get; set; }
    public float Percentage { get; set; }
}

/// <summary>A stun, slow or other hindrance that a skill inflicts.</summary>
public sealed class CrowdControl
{
    public int SkillId { get; set; }
    public int CrowdControlType { get; set; }
    public float Duration { get; set; }
    public float Percentage { get; set; }

    /// <summary>The hit of the skill that inflicts it.</summary>
    public int TriggerParticleIndex { get; set; }
}
