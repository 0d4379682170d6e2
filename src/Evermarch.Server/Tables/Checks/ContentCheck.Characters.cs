/*
 * Checks that each character row can fight: its stats, the ranges and hits of its skills, and the
 * stricter pattern of a hero. checkCharacters takes one row at a time through checkStats and
 * hasKnownSkills, and goes on to reach and role only if all the row's skills exist. The skill
 * helpers it calls belong to the skill rules of the same class, and like them it relies on
 * checkRoster having passed.
 */
using Evermarch.Rules.Data;

namespace Evermarch.Server.Tables;

public sealed partial class ContentCheck
{
    /// <summary>The largest <c>ExtentsX</c> that the ranges allow for, of a hero and of a monster.</summary>
    public const float WidestHero = 0.3f, WidestMonster = 0.85f;

    /// <summary>
    /// 0.3 + 0.85 = 1.15, the most that the two bodies of a hero and a monster add to the distance
    /// between them.
    /// </summary>
    const float WidestExtents = WidestHero + WidestMonster;

    // A fighter looks for targets inside the camera's window only.
    const float CameraReach = 6;

    /// <summary>
    /// Bonuses to these stats multiply the hero's base value, so a base of 0 would stay 0 whatever
    /// the bonus. checkHero therefore demands each of them above 0.
    /// </summary>
    static readonly EStatusType[] MultipliedHeroStats =
    [
        EStatusType.CriticalChance, EStatusType.CriticalDamage, EStatusType.ArmorPenetration, EStatusType.MagicPenetration,
        EStatusType.Evasion, EStatusType.CoolTimeReduce, EStatusType.UltimateGauge,
    ];

    void checkCharacters()
    {
        foreach (var row in rows.Characters)
        {
            var name = (ECharacterType)row.CharacterType;
            checkStats(row, name);
            // The later checks fetch skills through activeSkill, whose Single throws on an unknown
            // id. Skipping the row here turns that exception into a reported fault.
            if (!hasKnownSkills(row, name))
                continue;

            checkReach(row, name);
            if (Cast.IsHero(row))
                checkHero(row, name);
            else
                checkOther(row, name);
        }
    }

    void checkStats(CharacterBase row, ECharacterType name)
    {
        require(Enum.IsDefined((ECharacterSlotType)row.Slot), name, "needs a Slot");
        require(row.AttackSpeed > 0, name, "needs an AttackSpeed, in seconds per attack");
        require(row.MoveSpeed > 0, name, "needs a MoveSpeed");
        // A pet is held to Slot, speeds and gauge only; the accuracy, health, damage and critical
        // rules below are for heroes and monsters.
        if (Cast.IsPet(row))
        {
            require(row.UltimateGauge > 0, name, "needs an UltimateGauge, or its ultimate never charges");
            return;
        }

        require(row.Accuracy is > 0 and <= 1, name, "needs an Accuracy above 0 and at most 1");
        require(row.HitPoint > 0, name, "needs a HitPoint");
        require(row.GetDamage() > 0, name, "needs damage of the kind that IsSpellCaster selects");
        // CriticalDamage is a multiplier, so below 1 a critical hit would be weaker than a plain
        // one. With no critical chance it is never used and may be anything.
        require(row.CriticalChance == 0 || row.CriticalDamage >= 1, name, "needs a CriticalDamage of at least 1");
    }

    bool hasKnownSkills(CharacterBase row, ECharacterType name)
    {
        // Normal attack 0 is tested by itself because ActiveSkillIds drops every None, so its
        // absence would go unseen in the All. A null PassiveSkills counts as an empty list.
        var known = row.NormalAttack0Id != (int)ESkillIdType.None
            && Cast.ActiveSkillIds(row).All(id => rows.Skills.Exists(skill => skill.SkillId == id))
            && (row.PassiveSkills ?? []).All(id => rows.PassiveSkills.Exists(skill => skill.SkillId == id));
        require(known, name, "needs a normal attack 0, and a row for each of its skills");
        return known;
    }

    void checkReach(CharacterBase row, ECharacterType name)
    {
        var normalRange = activeSkill(row.NormalAttack0Id).Range;
        // With 1.15 for the bodies and a reach of 6, the Range must be below 4.85. A Range of 5
        // gives 6.15 and is reported.
        require(normalRange + WidestExtents < CameraReach, name, "would stop where its target is off camera");

        foreach (var skill in Cast.ActiveSkillIds(row).Select(activeSkill))
        {
            // A fighter halts at the range of normal attack 0, so a hostile skill must reach at
            // least as far from there. Friendly skills are exempt, as they need not reach an
            // enemy.
            require(skill.Hostility != (int)EHostility.Hostile || skill.Range >= normalRange,
                name, $"would stand idle, because {idOf(skill)} has a shorter Range than its normal attack 0");
            // A skill without a damaging hit, such as a summon, may have either value of IsSpell.
            require(skill.IsSpell == row.IsSpellCaster || !hurts(skill),
                name, $"needs IsSpell of {idOf(skill)} to match its IsSpellCaster");
            require(!skill.IsNormalAttack || !isArcher(row) || hitsOf(skill).All(hasFinalEffect),
                name, $"needs a FinalEffect on {idOf(skill)}, an archer's only hit at close range");
        }
    }

    void checkHero(CharacterBase hero, ECharacterType name)
    {
        foreach (var stat in MultipliedHeroStats)
            require(hero[stat] > 0, name, $"needs a base {stat} for its bonuses to multiply");

        int[] shown = [hero.NormalAttack1Id, hero.NormalAttack2Id, hero.FirstSkillId, hero.SecondSkillId];
        require(!shown.Contains((int)ESkillIdType.None), name, "needs three normal attacks and two skills");
        require(isUltimate((ESkillIdType)hero.UltimateSkillId), name, "needs an ultimate");
        // CountBy pairs each id with its number of uses, so one id in two skill fields fails. None
        // is already filtered out and may repeat.
        require(Cast.ActiveSkillIds(hero).CountBy(id => id).All(uses => uses.Value == 1), name, "has a skill twice");

        // A hero's CharacterType doubles as its slot number, except that the skeleton shares the
        // Sword slot.
        var slot = Cast.IsSkeleton(hero) ? ECharacterSlotType.Sword : (ECharacterSlotType)hero.CharacterType;
        require(hero.Slot == (int)slot, name, $"belongs in the {slot} slot");
        if (slot == ECharacterSlotType.Spear)
            require(hero.SecondSkillId == (int)ESkillIdType.WarriorShield, name, "needs the shield as its second skill");
        if (Cast.IsSkeleton(hero))
        {
            // Single cannot fail here, because checkRoster has made sure of exactly one rogue row.
            // SequenceEqual compares order too, so each skill must also sit in the same place as
            // the rogue's.
            var rogue = rows.Characters.Single(row => row.CharacterType == (long)ECharacterType.Actor_Ro);
            require(Cast.ActiveSkillIds(hero).SequenceEqual(Cast.ActiveSkillIds(rogue)), name, "needs the rogue's skills");
        }
    }

    /// <summary>
    /// Covers monsters and pets. It relies on the order of ESkillIdType, where the skills of heroes
    /// come before Slime_RedAttack.
    /// </summary>
    void checkOther(CharacterBase row, ECharacterType name) =>
        require(Cast.ActiveSkillIds(row).All(id => (ESkillIdType)id >= ESkillIdType.Slime_RedAttack),
            name, "has a hero's skill: an absent skill must be None, since an omitted one reads as RogueNormalAttack0");

    static bool isArcher(CharacterBase row) => row.IsHumanoid && row.Slot == (int)ECharacterSlotType.Bow;
}
