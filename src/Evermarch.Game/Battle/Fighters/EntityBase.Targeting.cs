/*
 * Picks whom a skill is aimed at. GetTargets refills two lists on each call: skillTargets, which
 * tells whether the skill can be used and where to look, and actualTargets, which names who is
 * struck. For a skill on the closest fighter, one pass over all entities finds the nearest in
 * reach, the nearest of the preferred class and the nearest back-liner. It has to run before
 * UseSkill, which turns the fighter towards the first of skillTargets.
 */
namespace Evermarch.Game.Battle;

public partial class EntityBase
{
    // Whom a skill can reach, and whom it strikes. The two differ when a class goes for its favourite prey.
    readonly List<EntityBase> skillTargets = [];
    /// <summary>
    /// Can hold a null, when a class with a preference finds neither prey nor anyone in reach.
    /// </summary>
    readonly List<EntityBase?> actualTargets = [];

    /// <summary>
    /// Not symmetrical: mind control rules out the target, but not the fighter that asks.
    /// </summary>
    public bool IsAliveEnemyTo(EntityBase target) =>
        Alignment != target.Alignment && Enabled && target.Enabled && !IsDead && !target.IsDead && !target.IsMindControlled;

    /// <summary>
    /// Returns the live list, which the next call empties. A dash or a skill on oneself leaves
    /// actualTargets empty.
    /// </summary>
    public IReadOnlyList<EntityBase> GetTargets(SkillData skill)
    {
        skillTargets.Clear();
        actualTargets.Clear();
        if (skill.IsDash || skill.TargetsSelf)
            skillTargets.Add(this);
        else if (skill.TargetsClosest)
            findClosestTargets(skill);
        return skillTargets;
    }

    void findClosestTargets(SkillData skill)
    {
        var preferredSlot = drawPreferredSlot();
        var (best, preferred, backLiner) = (new Nearest(), new Nearest(), new Nearest());
        var cameraPos = igm.MainCamTransform.Position;
        var halfWindow = igm.GameMode == GameMode.PvP ? ConstantVars.PvPMapHalfWidth : ConstantVars.MapHalfWidth;
        foreach (var candidate in epm.Entities)
        {
            var distance = DistanceTo(candidate);
            if (distance > ConstantVars.MapWidth || !canBeAimedAt(candidate, skill))
                continue;

            // Offered before the camera check, so a back-liner out of view still counts. The
            // preferred class must be in view but may be out of reach; best needs both.
            if (candidate.CharacterSlotType is ECharacterSlotType.Magic or ECharacterSlotType.Bow)
                backLiner.Offer(candidate, distance);
            if (candidate.CurrentPosition.GapAlongX(cameraPos) > halfWindow)
                continue;

            if (candidate.CharacterSlotType == preferredSlot)
                preferred.Offer(candidate, distance);
            if (distance <= GetArrivalDistance(skill.Range, candidate.ExtentsX))
                best.Offer(candidate, distance);
        }

        if (best.Fighter is { } inReach)
            skillTargets.Add(inReach);

        // An archer without its favourite in sight shoots at anyone in the back line, even beyond the edge of the view.
        var prey = preferred.Fighter ?? (CharacterSlotType == ECharacterSlotType.Bow ? backLiner.Fighter : null);
        // With a Sword in reach at 3 and a Spear in view at 8, a Magic fighter's normal attack
        // puts the Sword in skillTargets and the Spear here.
        if (skill.IsNormalAttack && preferredSlot is not null)
            actualTargets.Add(prey ?? best.Fighter);
        else if (best.Fighter is not null)
            actualTargets.Add(best.Fighter);
    }

    /// <summary>
    /// A skill for the dead takes only the dead and any other only the living; a friendly one takes
    /// only its own side.
    /// </summary>
    bool canBeAimedAt(EntityBase candidate, SkillData skill) =>
        candidate.IsDead == skill.CastOnlyOnDead && (candidate.Alignment == Alignment) == skill.IsFriendly;

    ECharacterSlotType? drawPreferredSlot()
    {
        // Both rolls are made whatever the class, so each call uses up two random numbers.
        var (spearDraw, bowDraw) = (Rng.Range(0, 3), Rng.Range(0, 2));
        return CharacterSlotType switch
        {
            ECharacterSlotType.Spear => spearDraw == 0 ? ECharacterSlotType.Sword : ECharacterSlotType.Spear,
            ECharacterSlotType.Magic => ECharacterSlotType.Spear,
            ECharacterSlotType.Bow => bowDraw == 0 ? ECharacterSlotType.Magic : ECharacterSlotType.Bow,
            _ => null,
        };
    }

    /// <summary>The nearest of the fighters offered; the first wins a tie.</summary>
    struct Nearest
    {
        float distance;

        public EntityBase? Fighter { get; private set; }

        public void Offer(EntityBase candidate, float candidateDistance)
        {
            // A new value has distance 0, which nothing could beat, so the null test lets the
            // first one in.
            if (Fighter is null || candidateDistance < distance)
                (Fighter, distance) = (candidate, candidateDistance);
        }
    }
}
