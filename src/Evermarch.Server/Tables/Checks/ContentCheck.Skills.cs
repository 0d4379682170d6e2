/*
 * Checks the skills and what hangs on them: unlock levels, targeting, ultimates, hit objects,
 * summons, debuffs and crowd control. checkSkills walks the tables and passes each active skill
 * through checkTargeting, checkUltimate and checkHits. The small helpers at the end join skills to
 * their hit objects by SkillId and also serve the character rules. A hit's Damage is signed:
 * negative hurts and positive heals.
 */
using Evermarch.Rules.Data;

namespace Evermarch.Server.Tables;

public sealed partial class ContentCheck
{
    /// <summary>
    /// The last entry of UnlockLevel must lie above this grade, so 30 is the lowest value that
    /// passes.
    /// </summary>
    const int TopGrade = 29;

    // The hit objects that strike their one target and end by themselves.
    static readonly EProjectileType[] OneShots =
    [
        EProjectileType.Fx_Damage_physicsA1, EProjectileType.Fx_Damage_physicsA2, EProjectileType.Fx_Damage_physicsA3,
        EProjectileType.Fx_Damage_physicsB3, EProjectileType.Fx_Damage_Obj_default1, EProjectileType.Fx_Damage_Obj_ice_water1,
        EProjectileType.Fx_Damage_Obj_fire1, EProjectileType.Fx_Direction_Fire1,
    ];

    void checkSkills()
    {
        foreach (var skill in rows.Skills.Concat<UpgradableSkillBase>(rows.PassiveSkills))
        {
            // The list pattern looks at the last entry only and fails on an empty list, so a skill
            // with MaxLevel 0 is reported too.
            require(skill.UnlockLevel.Count == skill.MaxLevel && skill.UnlockLevel is [.., > TopGrade],
                idOf(skill), $"needs MaxLevel entries in UnlockLevel, the last above {TopGrade}");
        }

        foreach (var skill in rows.Skills)
        {
            checkTargeting(skill);
            checkUltimate(skill);
            checkHits(skill);
        }

        foreach (var deBuff in rows.DeBuffs)
        {
            // The percentage is a share taken away: -0.3 lowers a stat by 30 %. At -1 nothing
            // would be left, and 0 or more would not weaken anyone.
            require(deBuff.Percentage is > -1 and < 0 && deBuff.Duration > 0,
                (ESkillIdType)deBuff.SkillId, "needs a debuff with a Duration and a Percentage between -1 and 0");
        }

        foreach (var control in rows.CrowdControls)
            require(control.Duration > 0, (ESkillIdType)control.SkillId, "needs a Duration for its crowd control");
    }

    void checkTargeting(SkillData skill)
    {
        var name = idOf(skill);
        require(skill.Hostility == (int)(name == ESkillIdType.WarriorShield ? EHostility.Friendly : EHostility.Hostile),
            name, "has the wrong Hostility: only the shield is friendly");
        // The dash is the only skill that may target its own user, as it moves the rogue; its hits
        // must still be hostile. All others leave here after the ClosestTarget rule.
        if (name != ESkillIdType.RogueDash)
        {
            require(skill.TargetingType == (int)ETargetingType.ClosestTarget, name, "needs ClosestTarget targeting");
            return;
        }

        require(skill is { SkillType: (int)ESkillType.RealFastMovement, MoveFastDirection: true },
            name, "needs RealFastMovement and MoveFastDirection");
        require(skill.TargetingType == (int)ETargetingType.Self, name, "needs Self targeting");
        require(hitsOf(skill).All(hit => hit.Hostility == (int)EHostility.Hostile), name, "would hit its own user");
        // The extra 0.5 is a margin over the computed distance, so that the dash clearly leaves
        // its starting window.
        require(skill.Range - 0.5f > longestDashArrival(), name, "needs a Range well beyond the distance at which it arrives");
    }

    // A dash has no cooldown, so one that ends inside its own starting window starts again for ever.
    float longestDashArrival()
    {
        // The bodies, less 0.1, and the sword's range give the stopping distance, which grows by
        // 0.3 of the fastest monster's speed. With a sword range of 1 and a speed of 1 this is
        // (1.15 - 0.1 + 1) * 1.3 = 2.665, so the dash needs a Range above 3.165. Max would throw
        // without monsters, but checkRoster guarantees them.
        var swordRange = activeSkill((int)ESkillIdType.RogueNormalAttack0).Range;
        var fastestMonster = rows.Characters.Where(row => Cast.IsMonster(row.CharacterType)).Max(row => row.MoveSpeed);
        return (WidestExtents - 0.1f + swordRange) * (1 + 0.3f * fastestMonster);
    }

    void checkUltimate(SkillData skill)
    {
        // Hiding the model and being an ultimate must go together: an ultimate has to set all four
        // values, and any other skill may set neither of the two that hide its user.
        var hidesModel = skill.AnimationType == (int)ESkeletonAnimationType.HideModel;
        if (isUltimate(idOf(skill)))
        {
            require(hidesModel && skill is { IsHidingCharacter: true, IsAllowMultiHit: true, CreateParticleCount: 0 },
                idOf(skill), "needs HideModel, IsHidingCharacter, IsAllowMultiHit and a CreateParticleCount of 0");
        }
        else
            require(!hidesModel && !skill.IsHidingCharacter, idOf(skill), "hides its user but has no key list");
    }

    void checkHits(SkillData skill)
    {
        var name = idOf(skill);
        // These three must still have a hit object, but it need not do damage.
        var isHarmless = name is ESkillIdType.RogueDash or ESkillIdType.WarriorShield or ESkillIdType.NPCSummon;
        require(hitsOf(skill).Any(), name, "needs a hit object");
        require(isHarmless || hurts(skill), name, "needs a hit with negative Damage");
        foreach (var hit in hitsOf(skill))
        {
            require(hit.Damage <= 0 || hit.Hostility == (int)EHostility.Friendly, name, "heals its enemies");
            // && binds tighter than ||, so None passes at once, and any other value must be both
            // above 0 and one of OneShots.
            require(!hasFinalEffect(hit) || hit.FinalEffect > 0 && OneShots.Contains((EProjectileType)hit.FinalEffect),
                name, "needs a FinalEffect that is None, or a one-shot hit object with an id above 0");
        }

        foreach (var summon in skill.SummonTargets)
            require(Cast.IsMonster((long)summon.CharacterType) && summon.Count > 0, name, "needs monsters to summon");
    }

    /// <summary>
    /// Throws unless exactly one row has the id. Callers pass ids that hasKnownSkills or
    /// checkRoster has already confirmed.
    /// </summary>
    SkillData activeSkill(int id) => rows.Skills.Single(skill => skill.SkillId == id);

    IEnumerable<Projectile> hitsOf(SkillData skill) => rows.Projectiles.Where(hit => hit.SkillId == skill.SkillId);

    bool hurts(SkillData skill) => hitsOf(skill).Any(hit => hit.Damage < 0);

    static bool hasFinalEffect(Projectile hit) => hit.FinalEffect != (int)EProjectileType.None;

    /// <summary>
    /// Relies on the ultimates standing side by side in ESkillIdType, from the rogue's to the
    /// archer's.
    /// </summary>
    static bool isUltimate(ESkillIdType id) => id is >= ESkillIdType.RogueUltimate and <= ESkillIdType.ArcherUltimate;
}
