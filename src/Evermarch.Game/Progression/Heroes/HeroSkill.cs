namespace Evermarch.Game.Progression;

/// <summary>One skill of one hero: its table row and how far the hero has got with it.</summary>
public sealed record HeroSkill(CharacterData Hero, UpgradableSkillBase Row, CharacterSkillLevel Record)
{
    const long Unlearned = (long)ESkillLevelType.Unlearned, New = (long)ESkillLevelType.New;

    public long Price => Prices.SkillLevelUp(Row, Record.Level, NetLocalDBManager.Instance.PartyStatusBase);

    /// <summary>Nothing but its price stands between it and its next level.</summary>
    public bool IsOpenToLevelUp => Hero.IsUnlocked && Record.Level >= New && !isAtTop && hasTheGrade;

    public bool CanLevelUp =>
        IsOpenToLevelUp && CurrencyManager.Instance.HasEnoughCurrency(ECurrencyType.CharacterPoint, Price, showAlert: false);

    /// <summary>Its level, or what keeps it from the next.</summary>
    public string LevelText => Record.Level switch
    {
        New => Localization.Get("New"),
        > New when hasTheGrade => Localization.Format("LevelText", Record.Level + 1),
        > New when isAtTop => Localization.Get("MAX"),
        _ => Localization.Format("LevelRequired", Row.UnlockLevel[shownLevel] + 1),
    };

    public string Description
    {
        get
        {
            var term = $"{(ESkillIdType)Row.SkillId}";
            var (now, next) = (valueAt(shownLevel), shownLevel == Row.MaxLevel - 1 ? ConstantVars.Dash : valueAt(shownLevel + 1));
            return Row is PassiveSkillData passive
                ? Localization.Format(term, Localization.Get($"{(EStatusType)passive.StatusType}"), now, next)
                : Localization.Format(term, now, next);
        }
    }

    // A skill that is still to be learnt is shown as it will be at its first level.
    int shownLevel => (int)Math.Max(0, Record.Level);

    bool isAtTop => Record.Level >= Row.MaxLevel - 1;

    bool hasTheGrade => Row.UnlockLevel[shownLevel] <= Hero.RealLevel;

    /// <summary>The two skills and the ultimate, even while out of reach; then the attacks and passives that are open.</summary>
    public static IEnumerable<HeroSkill> ListOf(CharacterData hero)
    {
        var (ndb, row) = (NetLocalDBManager.Instance, hero.Row);
        int[] skills = [row.FirstSkillId, row.SecondSkillId, row.UltimateSkillId];
        int[] attacks = [row.NormalAttack0Id, row.NormalAttack1Id, row.NormalAttack2Id];
        var others = attacks.Select(active).Concat((row.PassiveSkills ?? []).Select(passive));
        return skills.Select(active).Concat(others.Where(skill => skill.Record.Level != Unlearned));

        HeroSkill active(int id) =>
            new(hero, ndb.GetActiveSkillData(id)!, ndb.GetActiveCharacterSkillLevel(hero.CharacterType, id));

        HeroSkill passive(int id) =>
            new(hero, ndb.GetPassiveSkillData(id)!, ndb.GetPassiveCharacterSkillLevel(hero.CharacterType, id));
    }

    string valueAt(int level) =>
        (FormularManager.GetValuePerLevelType(Row.ValuePerLevelType, level) * 100).ToString(ConstantVars.ToSecondDigit);
}
