/*
 * Fills a fighter's skill slots and its list of usable skills from the ids in its character row,
 * and keeps their cooldowns in one timer. Heroes add skills step by step through setHeroSkillData,
 * while setNPCSkillData starts afresh; both go through learn, then register the whole list with
 * the timer. CharacterBase must be bound beforehand. A hero object that takes on another character
 * needs ClearSkillData first, because filled slots are kept.
 */
namespace Evermarch.Game.Battle;

// The skills that a fighter knows, and their cooldowns.
public partial class EntityBase
{
    const float EvadableAttackDelay = 5;

    readonly EntitySkillCoolTimer entitySkillCoolTimer = new();
    readonly List<SkillData> normalAttacks = [];
    readonly List<SkillData> availableCombatSkills = [];
    SkillData? normalAttack0, summonSkill;

    public IReadOnlyList<SkillData> AvailableCombatSkills => availableCombatSkills;
    public SkillData? FirstSkill { get; private set; }
    public SkillData? SecondSkill { get; private set; }
    public SkillData? CommonSkill { get; private set; }
    public SkillData? UltimateSkill { get; private set; }

    /// <summary>The range of its first normal attack.</summary>
    public float WeaponRange { get; private set; } = 1;

    /// <summary>Adds only what is missing, so it can run again when a skill is learnt; cooldowns keep running.</summary>
    public void SetPlayerSkillData() =>
        setHeroSkillData(skillId => ndb.GetActiveCharacterSkillLevel((long)CharacterType, skillId).Level >= 0);

    public void SetEnemyPlayerSkillData() =>
        setHeroSkillData(skillId => ndb.GetPvPEnemyActiveCharacterSkillLevel((long)CharacterType, skillId) >= 0);

    /// <summary>
    /// Leaves the timer, normalAttack0 and WeaponRange as they are; the next learnNormalAttacks
    /// overwrites normalAttack0, and WeaponRange too if that attack exists.
    /// </summary>
    public void ClearSkillData()
    {
        normalAttacks.Clear();
        availableCombatSkills.Clear();
        FirstSkill = SecondSkill = CommonSkill = UltimateSkill = summonSkill = PendingSkillByUserInput = null;
    }

    public bool IsOnCoolDown(SkillData skill) => entitySkillCoolTimer.IsOnCoolDown(skill);

    /// <summary>The seconds until the skill is ready again.</summary>
    public float GetCoolTime(SkillData skill) => entitySkillCoolTimer.GetCoolTime(skill);

    public void ResetCoolDown() => entitySkillCoolTimer.ResetCoolDown();

    /// <summary>
    /// IsBoss and the game mode decide what is learnt, so the rank must be set before this runs.
    /// </summary>
    protected void setNPCSkillData()
    {
        ClearSkillData();
        SkillToUse = null;
        if (IsBoss)
        {
            FirstSkill = learn(CharacterBase.FirstSkillId);
            SecondSkill = learn(CharacterBase.SecondSkillId);
            summonSkill = igm.GameMode == GameMode.DailyDungeon ? learn(CharacterBase.SummonSkill0Id) : null;
        }
        learnNormalAttacks();

        // Emptied first, so that a pooled monster inherits no waits from the kind it was before.
        // An evadable attack then enters with a delay of 5 seconds, the others with 0.
        entitySkillCoolTimer.Clear();
        foreach (var skill in availableCombatSkills)
            entitySkillCoolTimer.Add(skill.SkillId, skill.IsTriggerBossEvadableAttack ? EvadableAttackDelay : 0);
    }

    void setHeroSkillData(Func<int, bool> isLearnt)
    {
        // A skill can be learnt in the middle of a swing, which must still land.
        if (!IsUsingSkill)
            SkillToUse = null;

        // The common skill needs no unlocking. Each ??= skips a filled slot, which keeps a second
        // run from listing the same skill twice; the count check below does the same for normal
        // attacks.
        CommonSkill ??= learn(CharacterBase.CommonSkillId);
        FirstSkill ??= learnIfUnlocked(CharacterBase.FirstSkillId);
        SecondSkill ??= learnIfUnlocked(CharacterBase.SecondSkillId);
        UltimateSkill ??= learnIfUnlocked(CharacterBase.UltimateSkillId);
        if (normalAttacks.Count == 0)
            learnNormalAttacks();

        foreach (var skill in availableCombatSkills)
            entitySkillCoolTimer.Add(skill.SkillId, 0);

        // None is ruled out before isLearnt looks the id up. Level 0 already counts as learnt;
        // only a negative level refuses.
        SkillData? learnIfUnlocked(int skillId) => skillId != (int)ESkillIdType.None && isLearnt(skillId) ? learn(skillId) : null;
    }

    void learnNormalAttacks()
    {
        normalAttack0 = learnNormalAttack(CharacterBase.NormalAttack0Id);
        learnNormalAttack(CharacterBase.NormalAttack1Id);
        learnNormalAttack(CharacterBase.NormalAttack2Id);
        // Without a first normal attack the earlier range stays, which is 1 on a new fighter.
        WeaponRange = normalAttack0?.Range ?? WeaponRange;
    }

    SkillData? learnNormalAttack(int skillId)
    {
        var skill = learn(skillId);
        if (skill is not null)
            normalAttacks.Add(skill);
        return skill;
    }

    SkillData? learn(int skillId)
    {
        var skill = ndb.GetActiveSkillData(skillId);
        if (skill is not null)
            availableCombatSkills.Add(skill);
        return skill;
    }

    /// <summary>
    /// A normal attack waits AttackSpeed seconds, untouched by CoolTimeReduce. A skill with a
    /// cooldown of 10 and a factor of 0.8 waits 8.
    /// </summary>
    void markAsUsed(SkillData skill) =>
        entitySkillCoolTimer.MarkAsUsed(skill.SkillId, skill.IsNormalAttack ? AttackSpeed : skill.CoolDown * CoolTimeReduce);
}
