namespace Evermarch.Game.Battle;

// These keep their time and strength, but nothing in a fight acts on them yet.

/// <summary>The state of being frightened.</summary>
public sealed class Fear : DurableEffectBase;

/// <summary>The state of being rooted to the ground.</summary>
public sealed class Root : DurableEffectBase;

/// <summary>The state of being slowed.</summary>
public sealed class Slow : DurableEffectBase;

/// <summary>The state of being pacified.</summary>
public sealed class Peace : DurableEffectBase;

/// <summary>The state of having been made to change places.</summary>
public sealed class SwitchCrowdControl : DurableEffectBase;

/// <summary>The state of having been provoked by a fighter.</summary>
public sealed class Taunt : DurableEffectBase
{
    public EntityBase? Taunter { get; set; }
}

/// <summary>A bonus to evasion.</summary>
public sealed class EvasionBuff : InstantCapableBuff;

/// <summary>A bonus to attack speed.</summary>
public sealed class AttackSpeedBuff : DurableEffectBase;

/// <summary>A bonus to the chance of a critical hit.</summary>
public sealed class CritRateBuff : DurableEffectBase;

/// <summary>A share of the damage dealt, as healing.</summary>
public sealed class LifeSteal : DurableEffectBase;

/// <summary>A share of the damage taken, paid back.</summary>
public sealed class Thorns : LentEffect;

/// <summary>A ward of a fighter's own.</summary>
public sealed class Shield : DurableEffectBase;

/// <summary>A time of immunity.</summary>
public sealed class Immune : DurableEffectBase;
