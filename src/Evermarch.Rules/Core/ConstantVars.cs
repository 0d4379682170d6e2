/*
 * Gathers the field's measures, positions, facings, colours and resource names. The vectors are
 * static readonly because a Vector3 cannot be const, so they cannot serve as case labels or
 * default arguments. Related measures are separate literals, so changing one does not carry over
 * to the others.
 */
using System.Numerics;

namespace Evermarch.Rules.Core;

/// <summary>The game's fixed measures, names and text formats.</summary>
public static partial class ConstantVars
{
    // The field, in units
    public const float MapWidth = 12.8f;
    /// <summary>
    /// Half of MapWidth. NextSpawnWidth is 0.7 of that width (8.96) and SetCombatDistance 1.5 times
    /// it (19.2), so a new width means working these out again.
    /// </summary>
    public const float MapHalfWidth = 6.4f;
    public const float PvPMapHalfWidth = 7.4f;
    public const float NextSpawnWidth = 8.96f;
    public const float SetCombatDistance = 19.2f;
    public const float TargetTooCloseForRangedDistance = 4f;
    public const float MapMidY = 0.3f;
    public const float NegTanSixty = -0.9320508f;
    public const float MapMinX = 0f;
    public const float MapMaxX = 20f;
    public const float PlayerYPosMin = -0.2f;
    public const float PlayerYPosMax = 0.6f;
    public const float PlayerZPosMin = -5f;
    /// <summary>
    /// Depth runs downwards, so Min (-5) is numerically the larger; Math.Clamp throws if given the
    /// two in the order of their names.
    /// </summary>
    public const float PlayerZPosMax = -15f;
    /// <summary>
    /// Equals the depth range over the height range: 10 / (0.6 + 0.2) = 12.5, so 0.4 of height
    /// answers to 5 of depth.
    /// </summary>
    public const float PlayerZDiff = 12.5f;
    public const float BossYPosOffsetForPlayer = 0.1f;
    public const float BossYPosOffset = 0.3f;
    public const float PetYPos = 0.1f;
    public const float PetZPos = -16f;
    /// <summary>
    /// One unit beyond the pet at -16, which is itself one beyond PlayerZPosMax.
    /// </summary>
    public const float ParticleZPos = -17f;

    // Where pooled objects wait, the far points that fighters face, and the depth of action effects
    public static readonly Vector3 ObjectReturnVector = new(10000, 0, 10000);
    public static readonly Vector3 LeftEnd = new(-10000, 0, 0);
    public static readonly Vector3 RightEnd = new(10000, 0, 0);
    public static readonly Vector3 ActionFxRight = new(0, 0, -0.01f);
    /// <summary>
    /// A half turn about y, as in Left, negates z. As a local offset on a model so turned, 0.01
    /// lands on the same side in depth as -0.01 does under Right.
    /// </summary>
    public static readonly Vector3 ActionFxLeft = new(0, 0, 0.01f);

    // Facings, as rotations in degrees
    public static readonly Vector3 Right = new(0, 0, 0);
    public static readonly Vector3 Left = new(0, 180, 0);

    // Colours, as RRGGBBAA
    public const string PlayerHpBarColor = "FF1A00FF";
    public const string EnemyHpBarColor = "BE27FFFF";

    // Resources, objects and saved keys
    public const string EntityBasePath = "Entity/PlayerObject";
    public const string PetBasePath = "Entity/PetObject";
    public const string EntityCanvas = "EntityCanvas";
    public const string HitPointCanvas = "HitPointCanvas";
    public const string Text = "Text";
    public const string Flash = "Flash";
    public const string Resolution = "Resolution";
    public const string AuthType = "AuthType";

    // Particles, hit effects and camera shakes
    public const string Particle_Gold = "particles-gold";
    public const string Particle_Potion = "particles-potion";
    public const string Particle_Death = "particles-death";
    public const string Particle_Melee0 = "particles-finaleffect-melee0";
    public const string Particle_Melee1 = "particles-finaleffect-melee1";
    public const string Particle_MeleeCrit = "particles-finaleffect-meleecrit";
    public const string OnHit_Fx = "OnHit_Fx";
    public const string OnHit_Fx_Lite = "OnHit_Fx_Lite";
    public const string OnHit = "OnHit";
    public const string Hit1 = "Hit1";
    public const string SkillPrefix_Devour = "Devour";
    public const string CameraShake_Strong = "CameraShake_Strong";
    public const string CameraShake_lite = "CameraShake_lite";
    public const string CameraShake_SkillFx = "CameraShake_SkillFx";
    public const string CameraShake_SkillFxLite = "CameraShake_SkillFxLite";
}
