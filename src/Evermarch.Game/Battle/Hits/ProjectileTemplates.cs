using static Evermarch.Rules.Data.EProjectileType;

namespace Evermarch.Game.Battle;

/// <summary>Which kind of hit object each type is, and how it is tuned. Its look is the effect of the same name.</summary>
static class ProjectileTemplates
{
    public static ProjectileBase? Create(EProjectileType type)
    {
        if (kindOf(type) is not { } kind)
            return null;

        kind.ProjectileType = type;
        var body = new SceneObject(type.ToString(), kind);
        if (kind is not NoEffectAoE)
            body.Add(new ParticleSystem(type.ToString()));
        return kind;
    }

    /// <summary>How many of a type a busy fight may have launched at one time.</summary>
    public static int MostAtOnce(EProjectileType type) => type switch
    {
        // An area skill shows one of these on every enemy at every strike, and strikes again before they have gone.
        Fx_Damage_physicsA2 or Fx_Damage_physicsA3 or Fx_Damage_physicsB3 or Fx_Damage_Obj_default1 => 64,

        // One for each monster of a wave, or for each meteor of both parties.
        Fx_Death_All or Fx_Damage_physicsA1 or Fx_Damage_Obj_ice_water1 or Fx_Damage_Obj_fire1 => 16,
        Fx_Object_default1 or Fx_Object_ice_water1 or Fx_Object_fire1 or Fx_Object_Dark1 => 8,
        Fx_Object_arrow1 or Fx_Object_arrow2 or Fx_Object_Stone or Fx_Object_fire1_Meteor or Fx_Direction_Fire1 => 8,
        _ => 2,
    };

    static ProjectileBase? kindOf(EProjectileType type) => type switch
    {
        Fx_Death_All => new ParticlePlayOnce(),
        Fx_Damage_physicsA1 or Fx_Damage_physicsA2 or Fx_Damage_physicsA3 or Fx_Damage_physicsB3 or Fx_Ro_Dash =>
            new ParticlePlayOnce { AliveTime = 0.5f, RotateBySenderDirection = true },
        Fx_Damage_Obj_default1 or Fx_Damage_Obj_ice_water1 or Fx_Damage_Obj_fire1 => new ParticlePlayOnce { AliveTime = 0.6f },
        Fx_Direction_Fire1 => new ParticlePlayOnce { AliveTime = 0.9f },
        Fx_Boss_AOE_ShortRange => new ParticlePlayOnce { AliveTime = 0.8f },
        Fx_Damage_physicsB1 or Fx_Damage_physicsB2 => new ParticlePlayOnceAOE { AliveTime = 0.5f },
        Fx_Action_Temp => new NoEffectAoE { HitDistance = 2.2f },

        Fx_Object_default1 or Fx_Object_ice_water1 or Fx_Object_fire1 or Fx_Object_Dark1 =>
            new SimpleArrow { Speed = 11, JumpPower = 0.15f },
        Fx_Object_arrow1 or Fx_Object_arrow2 => new SimpleArrow { Speed = 14 },
        Fx_Object_Stone or Fx_Object_Stone_Pet => new SimpleArrow { Speed = 9, JumpPower = 0.9f },
        Fx_Boomerang => new PenetrationArrow { Speed = 11, Distance = 6, HitDistance = 0.5f, CanReturnBack = true },
        Fx_Panetration_Arrow => new PenetrationArrow { Speed = 16, Distance = 11, HitDistance = 0.5f },
        Fx_Object_fire1_Meteor => new MeteorStrike { DropTime = 0.5f },

        Fx_Direction_Ice1 => new DamageAllAfter { DamageAfter = 0.9f },
        Fx_Boss_AOE_All => new DamageAllAfter { DamageAfter = 1.2f },
        Fx_Direction_Sword1 or Fx_Direction_Arrow1 => new RogueSecond(),
        Fx_Direction_Ro1 => new RogueUltimate(),
        Fx_Direction_Wa1 or Fx_Direction_So1 or Fx_Direction_Ar1 => new UltimateCommon(),

        Fx_Direction_Shield => new WarriorShield { AliveTime = 3 },
        Fx_Object_Summon => new SummonMonster(),
        _ => null,
    };
}
