namespace Evermarch.Workbench;

// Stars and gems. The cheapest wish comes first, and is saved up for when it is out of reach.
sealed partial class Autopilot
{
    // A grade raises everything at once, and a new skill is something new to see.
    const double EagernessForGrades = 3, EagernessForNewSkills = 2;

    static Wish? nextTraining(IEnumerable<CharacterData> party) =>
        party.SelectMany(wishesOf).MinBy(wish => wish.Price / wish.Eagerness);

    static IEnumerable<Wish> wishesOf(CharacterData hero)
    {
        if (hero.RealLevel < FormularManager.PlayerRealLevelMax - 1)
            yield return new Wish(hero, Skill: null, Prices.GradeUp(hero.RealLevel, partyStatus), EagernessForGrades);

        foreach (var skill in HeroSkill.ListOf(hero).Where(skill => skill.IsOpenToLevelUp))
        {
            var isNew = skill.Record is { Level: < 0, IsPassive: false };
            yield return new Wish(hero, skill, skill.Price, isNew ? EagernessForNewSkills : 1);
        }
    }

    static Investment? nextInvestment() => Enum.GetValues<EInvestmentType>()
        .Select(type => ndb.GetInvestment((long)type)!)
        .Where(held => held.Level < ndb.GetInvestmentBase(held.InvestmentId)!.MaxLevel - 1)
        .MinBy(priceOf);

    static long priceOf(Investment held) => Prices.InvestmentLevelUp(ndb.GetInvestmentBase(held.InvestmentId)!, held.Level);

    internal void TrainHeroes()
    {
        // A hero who joins while the screen is open has no portrait there until the next visit.
        var party = ndb.ActiveCharacters.ToList();
        while (nextTraining(party) is { } wish && canAfford(ECurrencyType.CharacterPoint, wish.Price))
        {
            // The screen weighs its buttons against the balance when it fills them, and a stage won since may have paid
            // for this one: a person who sees it greyed out looks again.
            var button = showTraining(wish);
            if (!player.Find<Button>(button).IsUsable)
            {
                click("CharacterPanel/MenuCloseButton");
                button = showTraining(wish);
            }
            upgrade(button);
        }
    }

    /// <summary>Opens the hero's page of the screen, and says which button buys the wish.</summary>
    string showTraining(Wish wish)
    {
        open("CharacterButton", "CharacterPanel");
        choose("StatsTabButton");
        chooseHero("StatsPanel", wish.Hero.CharacterType);
        return wish.Skill is { Row: var wanted }
            ? $"{rowOf<SkillItem>("SkillInfoPanel", row => row.Skill.Row == wanted)}/SkillLevelUpButton"
            : "CharGradeUpButton";
    }

    void invest()
    {
        while (nextInvestment() is { } wanted && canAfford(ECurrencyType.Gem, priceOf(wanted)))
        {
            open("InvestmentButton", "InvestmentPanel");
            upgrade($"{rowOf<InvestmentBar>("InvestmentPanel", bar => bar.Investment.Id == wanted.Id)}/LevelUpButton");
        }
    }

    /// <summary>A hero's next grade, or the next level of one of its skills.</summary>
    sealed record Wish(CharacterData Hero, HeroSkill? Skill, long Price, double Eagerness);
}
