/*
 * Turns the hit events of an animation into launched hit objects and follows them until the skill
 * ends. An event either creates objects, one for each target and projectile record, or makes the
 * existing ones hit again. All launches go into one list, which is emptied when the skill is over
 * or its objects are deleted.
 */
namespace Evermarch.Game.Battle;

// How the strikes of a clip become hit objects.
public partial class EntityBase
{
    /// <summary>
    /// The launches of the current skill. It must be cleared between skills, or a later multi-hit
    /// strike would set off the old objects too.
    /// </summary>
    readonly List<ProjectileLaunch> particles = [];

    void animationState_Event(int hitIndex, bool hitAsSoonAsCreated)
    {
        if (!IsUsingSkill || IsDead || SkillToUse is not { } skill)
            return;

        // The first strikes of a multi-hit skill make its objects; the later ones make those hit again.
        var creates = hitIndex <= (skill.IsAllowMultiHit ? skill.CreateParticleCount : 0);
        // With a CreateParticleCount of 2, indexes up to 2 create objects and index 3 only hits
        // again. Without multi-hit the limit is 0, so index 0 creates and higher ones do nothing.
        if (creates)
            triggerSkill(skill, hitIndex);
        // Comes after the creation, so with hitAsSoonAsCreated the new objects hit within this
        // same event.
        if (skill.IsAllowMultiHit && (hitAsSoonAsCreated || !creates))
            triggerOnHitOnParticles();
    }

    void triggerSkill(SkillData skill, int index)
    {
        for (var i = 0; i < actualTargets.Count; i++)
        {
            if (actualTargets[i] is { } target)
                createParticles(skill, target, index);
            else
                Log.Info($"Target is null {skill.SkillId}");
        }
    }

    void createParticles(SkillData skill, EntityBase target, int index)
    {
        // A skill without projectile records launches nothing, and its strike passes silently.
        if (!ndb.Projectiles.TryGetValue(skill.SkillId, out var records))
            return;

        var isPointBlank = skill.IsNormalAttack && getArcherTargetTooClose(target);
        foreach (var record in records)
        {
            var type = (EProjectileType)(isPointBlank ? record.FinalEffect : record.Particle);
            if (projectilePoolManager.GetObject(type) is not { } hit)
                continue;

            // At point blank the final effect replaces the arrow, so it has to appear on the
            // target whatever location the record names.
            var startsAtTarget = isPointBlank || record.InstantiateLocation == (int)EInstantiateLocation.Target;
            var origin = (startsAtTarget ? target : this).GetEndSpecificLocation((EBodyType)record.InstantiateSpecificLocation);
            // A hostile object of a skill cast on oneself gets no target, so it is not aimed at
            // its own caster.
            var sparesTarget = skill.TargetsSelf && record.Hostility == (int)EHostility.Hostile;
            particles.Add(hit.Launch(origin, new HitOrder
            {
                Sender = this,
                Target = sparesTarget ? null : target,
                SkillData = skill,
                ParticleData = record,
                ParticleIndex = index,
                IsUsedByUserInput = isUsedByUserInput,
                GameMode = igm.GameMode,
                SpawnIndex = igm.SpawnIndex,
            }));
        }
    }

    // No room for an arc: the arrow's impact is shown at once.
    bool getArcherTargetTooClose(EntityBase target) =>
        CharacterType is ECharacterType.Actor_Ar or ECharacterType.Skeleton_Ar or ECharacterType.Goblin_Ar
            or ECharacterType.GoblinRed_Ar or ECharacterType.Zombie_Ar
        && CurrentPosition.GapAlongX(target.CurrentPosition) <= ConstantVars.TargetTooCloseForRangedDistance;

    void triggerOnHitOnParticles()
    {
        // Count is read anew at each turn, so the loop survives a hit that changes the list, where
        // foreach would throw.
        for (var i = 0; i < particles.Count; i++)
            particles[i].LiveObject?.OnHit();
    }

    /// <summary>
    /// Tells the objects that the skill has ended and leaves the rest to them, whereas
    /// deleteParticles removes them outright. Either way the list forgets them.
    /// </summary>
    void signalParticleSkillIsOver()
    {
        foreach (var launch in particles)
            launch.LiveObject?.OnSkillDone();
        particles.Clear();
    }

    void deleteParticles()
    {
        foreach (var launch in particles)
            launch.LiveObject?.Delete();
        particles.Clear();
    }
}
