/*
 * Covers grades, skills, hiring and the party. The Try methods test every condition before
 * TrySpend, so a refusal costs nothing, and change the hero only once the price is paid. A grade
 * opens skills, so openSkills runs after each change of grade and after skills are added. Field
 * keeps one active hero per slot and copies the line-up to the PvP party.
 */
namespace Evermarch.Server;

sealed partial class Player
{
    /// <summary>
    /// Grades count from 0, so the top one is one below the number of grades.
    /// </summary>
    const int TopGrade = FormularManager.PlayerRealLevelMax - 1;

    public IEnumerable<CharacterData> Party => account.Heroes.Where(hero => hero.IsInParty());

    public CharacterData? FindHero(string id) => account.Heroes.Find(hero => hero.Id == id);

    public IEnumerable<CharacterSkillLevel> SkillsOf(CharacterData hero) =>
        account.Skills.Where(skill => skill.CharacterType == hero.CharacterType);

    public bool TryGradeUp(CharacterData hero, StatusBase party)
    {
        if (!hero.IsUnlocked || hero.RealLevel >= TopGrade)
            return false;
        if (!TrySpend(ECurrencyType.CharacterPoint, Prices.GradeUp(hero.RealLevel, party)))
            return false;

        // The grade must rise first, because openSkills and recordGrade both read the new value.
        hero.RealLevel++;
        openSkills(hero);
        recordGrade(hero);
        return true;
    }

    public bool TryLevelUpSkill(CharacterData hero, CharacterSkillLevel skill, StatusBase party)
    {
        var row = tables.Skills[skill.SkillId];
        // UnlockLevel is indexed by the skill's present level and gives the grade needed for the
        // next. Max keeps a negative level from being used as an index. With a MaxLevel of 10 the
        // last step is bought at level 8 and leads to 9.
        var isOpen = hero.IsUnlocked
            && skill.CharacterType == hero.CharacterType
            && skill.Level >= (long)ESkillLevelType.New
            && skill.Level < row.MaxLevel - 1
            && row.UnlockLevel[(int)Math.Max(0, skill.Level)] <= hero.RealLevel;
        if (!isOpen || !TrySpend(ECurrencyType.CharacterPoint, Prices.SkillLevelUp(row, skill.Level, party)))
            return false;

        skill.Level++;
        return true;
    }

    /// <summary>Buys a hero who is for sale. The others join on the march.</summary>
    public bool TryHire(CharacterData hero)
    {
        var price = tables.Characters[hero.CharacterType].GemPrice;
        var isRecruit = Tuning.Recruits.Any(recruit => (long)recruit.Hero == hero.CharacterType);
        // TrySpend stands last so that the gems are taken only if nothing else forbids the
        // purchase. The hero is unlocked but not put into the party.
        if (hero.IsUnlocked || isRecruit || !TrySpend(ECurrencyType.Gem, price))
            return false;

        hero.IsUnlocked = true;
        return true;
    }

    /// <summary>Gives an owned hero its slot in the party, and returns the hero who had it.</summary>
    public CharacterData? Field(CharacterData hero)
    {
        // Looked up before the hero becomes active. The hero itself is left out, so fielding
        // someone who already holds the slot returns null.
        var benched = Party.FirstOrDefault(other => other != hero && slotOf(other) == slotOf(hero));
        benched?.ActiveType = (long)EActiveType.InActive;
        hero.ActiveType = (long)EActiveType.Active;
        matchPvPParty();
        return benched;
    }

    void recruit(CharacterData hero)
    {
        hero.IsUnlocked = true;
        Field(hero);
        recordGrade(hero);
    }

    /// <summary>
    /// Has to follow any change of ActiveType or PvPEnabled, or the PvP party goes stale. With PvP
    /// off, nobody is active in it.
    /// </summary>
    void matchPvPParty()
    {
        foreach (var hero in account.Heroes)
            hero.PvPActiveType = User.PvPEnabled ? hero.ActiveType : (long)EActiveType.InActive;
    }

    void addMissingSkills(CharacterData hero)
    {
        var known = SkillsOf(hero).Select(skill => skill.SkillId).ToHashSet();
        // Adds only what the account lacks, so repeated calls create no duplicates and keep the
        // levels already reached.
        foreach (var row in tables.SkillsOf(tables.Characters[hero.CharacterType]).Where(row => !known.Contains(row.SkillId)))
        {
            account.Skills.Add(new CharacterSkillLevel
            {
                Id = $"{hero.Id}.skill{row.SkillId}",
                SkillId = row.SkillId,
                CharacterType = hero.CharacterType,
                Level = (long)ESkillLevelType.Unlearned,
                IsPassive = row is PassiveSkillData,
            });
        }

        openSkills(hero);
    }

    void openSkills(CharacterData hero)
    {
        foreach (var skill in SkillsOf(hero).Where(skill => skill.Level == (long)ESkillLevelType.Unlearned))
        {
            // A skill whose list is empty stays unlearned. With a list of 3, 5 it opens at grade
            // 3.
            if (tables.Skills[skill.SkillId].UnlockLevel is [var first, ..] && hero.RealLevel >= first)
                skill.Level = (long)ESkillLevelType.New;
        }
    }

    // The four grade achievements are in the order of the slots, and count the grade as it is shown.
    void recordGrade(CharacterData hero) => RecordBest(EAchievementType.RogueRealLevel + slotOf(hero), hero.RealLevel + 1);

    int slotOf(CharacterData hero) => tables.Characters[hero.CharacterType].Slot;
}
