/*
 * Turns a fighter's table row and levels into the numbers that it fights with.
 * RecalculateBaseCombatStatus stores them: a hero's pass through FormularManager with its own and
 * its party's bonuses, while the others take theirs almost straight from the row. Maximum hit
 * points are worked out on each call instead of being stored, and the amplifiers give factors for
 * a single hit. CharacterBase, CharacterData and the skill list must be in place before a
 * recalculation, which reads all three.
 */
namespace Evermarch.Game.Battle;

// The stats change only in RecalculateBaseCombatStatus. Buffs and debuffs are not in them: they act when a hit lands.
public partial class EntityBase
{
    /// <summary>
    /// Armour of 50 at gold level 100 becomes 50 + 50 * 0.02 * 100 = 150.
    /// </summary>
    const float MonsterDefencePerLevel = 0.02f;
    const double BossDamageFactor = 1.25;
    const int GoldLevelsPerGrade = 7;

    /// <summary>
    /// Shares by skill id, not factors: 0.3 stands for a factor of 1.3, and a skill without an
    /// entry gets 1.
    /// </summary>
    readonly Dictionary<int, float> activeSkillAmplifier = [];

    public double AttackDamage { get; set; }
    public float ArmorClass { get; set; }
    public float MagicResistance { get; set; }
    public float ArmorPenetration { get; set; }
    public float MagicPenetration { get; set; }

    /// <summary>Seconds from one normal attack to the next.</summary>
    public float AttackSpeed { get; set; }

    /// <summary>The factor on its skills' cooldowns: 1 is no reduction.</summary>
    public float CoolTimeReduce { get; set; }

    public float CriticalChance { get; set; }
    public float CriticalDamage { get; set; }
    public float MoveSpeed { get; set; }
    public float Accuracy { get; set; }
    public float Evasion { get; set; }

    /// <summary>The share of the gauge that one normal attack fills; for a pet, one kill.</summary>
    public float UltimateGauge { get; set; }

    /// <summary>The level that counts in a comparison with another fighter.</summary>
    public long Level => igm.GameMode == GameMode.PvP ? CharacterData.RealLevel : CharacterData.GoldLevel;

    /// <summary>
    /// Only heroes have these totals, so callers check IsHero first; anyone but the player would be
    /// looked up among the rival's.
    /// </summary>
    StatusBase individualTotals => (IsPlayer ? ndb.IndividualStatusBase : ndb.PvPEnemyIndivStatus)[CharacterData.CharacterType];

    StatusBase partyTotals => IsPlayer ? ndb.PartyStatusBase : ndb.PvPEnemyPartyStatusBase;

    // Levels bought with gold count for nothing in a duel, nor for the heroes in the dungeon.
    long effectiveGoldLevel =>
        igm.GameMode == GameMode.Normal || igm.GameMode == GameMode.DailyDungeon && !IsPlayer ? CharacterData.GoldLevel : 0;

    /// <summary>
    /// Must run again after a skill is learnt or levelled, or activeSkillAmplifier keeps the old
    /// shares.
    /// </summary>
    public void RecalculateBaseCombatStatus()
    {
        AttackDamage = GetAttackDamage();
        AttackSpeed = CharacterBase.AttackSpeed;
        MoveSpeed = CharacterBase.MoveSpeed;
        if (IsHero)
        {
            ModelEffect?.ChangeWeaponSprite(CharacterType, CharacterSkinType, weaponItemId());
            takeHeroStats(CharacterBase);
        }
        else
        {
            takeTableStats(CharacterBase);
        }

        // Going on would give a monster the default share of 1, and so a factor of 2 on its
        // skills.
        if (IsMonster)
            return;

        activeSkillAmplifier.Clear();
        foreach (var skill in availableCombatSkills)
            activeSkillAmplifier[skill.SkillId] = GetActiveSkillAmplifier((long)CharacterType, skill.SkillId);
    }

    /// <summary>
    /// Only a hero's grade and bonuses enter the formula; the others pass 0 for both and grow by
    /// gold level alone. Outside a duel a boss then gains a quarter: 200 becomes 250.
    /// </summary>
    public double GetAttackDamage()
    {
        if (!IsHero)
        {
            var damage = FormularManager.GetDamage(false, CharacterBase.GetDamage(), 0, effectiveGoldLevel, 0);
            return IsBoss && igm.GameMode != GameMode.PvP ? damage * BossDamageFactor : damage;
        }

        // A caster's damage grows with the magical bonus and any other hero's with the physical
        // one, never with both.
        var amplifier = totalFactor(CharacterBase.IsSpellCaster ? EStatusType.MagicalDamage : EStatusType.PhysicalDamage);
        return FormularManager.GetDamage(true, CharacterBase.GetDamage(), CharacterData.RealLevel, effectiveGoldLevel, amplifier);
    }

    public double GetMaxHitPoint()
    {
        var grade = CharacterData.RealLevel;
        // In normal mode a grade is worth seven gold levels: grade 3 with 50 gold levels counts as
        // 71. A hero in the dungeon and everyone in a duel get level 0 here, and only the grade
        // tells.
        var level = effectiveGoldLevel + (igm.GameMode == GameMode.Normal ? GoldLevelsPerGrade * grade : 0);
        var amplifier = IsHero ? totalFactor(EStatusType.HitPoint) : 0;
        // The switch binds tighter than the multiplication, so its result is the last factor. It
        // lengthens duels for everyone, but elsewhere only the fights with bosses and the chest.
        return FormularManager.GetMaxHitPoint(IsHero, CharacterBase.HitPoint, grade, level, amplifier) * igm.GameMode switch
        {
            GameMode.PvP => 4,
            GameMode.Normal when IsBoss || isChest => 5,
            GameMode.DailyDungeon when IsBoss => 4.5,
            _ => 1,
        };
    }

    /// <summary>What a skill's level adds to its hits, as a share.</summary>
    public float GetActiveSkillAmplifier(long characterType, int skillId) => PlayerType switch
    {
        EPlayerType.Player => ndb.GetStatusFromActiveSkill(characterType, skillId),
        EPlayerType.NonPlayerPvP when ndb.PvPEnemyActiveCharacterSkillLevels.TryGetValue(skillId, out var record) =>
            ndb.GetPvPEnemyStatusFromActiveSkill(characterType, skillId, (int)record.Level),
        _ => 1,
    };

    /// <summary>The factor on a skill's hits.</summary>
    public float GetActiveSkillAmplifier(int skillId) => 1 + activeSkillAmplifier.GetValueOrDefault(skillId);

    /// <summary>
    /// The formula sees only the size of the gap, and the sign decides its direction. If it gives
    /// 0.1 for five levels, a lead of five yields 1.1, a lag of five 0.9, and equal levels 1. The
    /// caller must pass the target's Level, which is a grade in a duel.
    /// </summary>
    public float GetLevelDiffAmplifier(int targetLevel)
    {
        var lead = Level - targetLevel;
        return 1 + Math.Sign(lead) * FormularManager.GetLevelDiffAmplifier((int)Math.Abs((float)lead));
    }

    void takeHeroStats(StatusBase row)
    {
        ArmorClass = raised(EStatusType.ArmorClass, FormularManager.GetArmorClass);
        MagicResistance = raised(EStatusType.MagicResistance, FormularManager.GetArmorClass);
        // The formula gives the share taken off, but markAsUsed multiplies by what remains: 0.2
        // becomes 0.8.
        CoolTimeReduce = 1 - raised(EStatusType.CoolTimeReduce, FormularManager.GetCoolTimeReduce);
        CriticalChance = raised(EStatusType.CriticalChance, FormularManager.GetCriticalChance);
        CriticalDamage = raised(EStatusType.CriticalDamage, FormularManager.GetCriticalDamage);
        ArmorPenetration = raised(EStatusType.ArmorPenetration, FormularManager.GetArmorPenetration);
        MagicPenetration = raised(EStatusType.MagicPenetration, FormularManager.GetArmorPenetration);
        Accuracy = raised(EStatusType.Accuracy, FormularManager.GetAccuracy);
        Evasion = raised(EStatusType.Evasion, FormularManager.GetEvasion);
        UltimateGauge = raised(EStatusType.UltimateGauge, FormularManager.GetUltimateGauge);

        // Bonuses of hero and party are added here, whereas totalFactor multiplies them.
        float raised(EStatusType stat, Func<float, float, float> formula) =>
            formula(row[stat], individualTotals[stat] + partyTotals[stat]);
    }

    void takeTableStats(StatusBase row)
    {
        // Takes the plain gold level, not effectiveGoldLevel, so defence grows with it in every
        // mode.
        ArmorClass = row.ArmorClass + row.ArmorClass * MonsterDefencePerLevel * CharacterData.GoldLevel;
        MagicResistance = row.MagicResistance + row.MagicResistance * MonsterDefencePerLevel * CharacterData.GoldLevel;
        CoolTimeReduce = 1;
        CriticalChance = row.CriticalChance;
        CriticalDamage = row.CriticalDamage;
        ArmorPenetration = row.ArmorPenetration;
        MagicPenetration = row.MagicPenetration;
        Accuracy = row.Accuracy;
        Evasion = row.Evasion;
        UltimateGauge = isPet ? row.UltimateGauge : 0;
    }

    /// <summary>
    /// Both totals are factors for these stats: 1.2 and 1.5 make 1.8.
    /// </summary>
    float totalFactor(EStatusType stat) => individualTotals[stat] * partyTotals[stat];

    long weaponItemId() => IsPlayer
        ? ndb.GetEquippedItem(CharacterData.CharacterType, EItemType.Weapon)?.ItemId ?? 0
        : ndb.GetPvPEnemyItem((long)CharacterType);
}
