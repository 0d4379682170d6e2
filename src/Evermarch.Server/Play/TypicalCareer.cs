namespace Evermarch.Server;

/// <summary>
/// Replaces a player's progress with that of a sensible player who has just reached a stage. It plays by the real rules:
/// it marches, spends what it earns, and returns to the first stage for as long as the party is too weak to win there.
/// </summary>
sealed class TypicalCareer(Player player, GameTables tables)
{
    const int MostRuns = 60;

    // What quests and achievements bring in, for each stage of the march.
    const long GemsPerStage = 2, CharacterPointsPerStage = 15, ItemPointsPerStage = 20;

    // Stages are lost and played again on the way, and the odd video is watched.
    const double GoldPerStagePlayed = 1.5;

    // A grade raises everything at once and a new skill is a new button to press, so both are worth saving up for.
    const int EagernessForFavourites = 2;

    static readonly EInvestmentType[] FavouredInvestments =
    [
        EInvestmentType.GoldGain, EInvestmentType.CharacterPointGain, EInvestmentType.ItemPointGain,
        .. Enum.GetValues<EInvestmentType>().Where(type => type >= EInvestmentType.EnhanceRogue),
    ];

    // Damage and hit points follow one curve of quality and level, whatever the item.
    static readonly ItemStatBase Yardstick = new() { HitPoint = 1 };

    Account account => player.Account;

    public void PlayTo(int stage)
    {
        var inbox = account.Mails;
        forgetProgress();
        for (var run = 0; ; run++)
        {
            march(stage);
            earnOnTheSide(stage, earlierRuns: run);
            spendEverything();
            buyGoldLevels(stage);
            if (run == MostRuns || FightEstimate.IsSafeWin(player, stage, tables) || !tryReturn())
                break;
        }

        account.Mails = inbox;
        player.HasNewMail = false;
    }

    void forgetProgress()
    {
        var user = player.User;
        (account.Heroes, account.Skills, account.Items, account.Investments, account.Mails) = ([], [], [], [], []);
        (user.MaxStage, user.CurrentMaxStage, user.HurdleStage, user.ReturnCount) = (0, 0, 0, 0);
        (user.Gold, user.Gem, user.CharacterPoint, user.ItemPoint) = (0, Tuning.StartingGems, 0, 0);
        player.AddMissingRecords();
        player.Reach(stage: 0);
    }

    void march(int stage)
    {
        var party = player.Status.PartyTotal();
        while (player.User.CurrentStage < stage)
            player.WinStage(party.ItemPointGain, party.CharacterPointGain, new Haul());
        foreach (var mail in account.Mails.ToList())
            player.Collect(mail, new Haul());
    }

    // Each later run stands for more and more days of play, with their quests, dungeons and duels.
    void earnOnTheSide(int stage, int earlierRuns)
    {
        var characterPoints = earlierRuns == 0
            ? CharacterPointsPerStage * stage
            : Prices.ReturnReward(stage, characterPointGain: 0) * earlierRuns;
        player.Earn(ECurrencyType.Gem, GemsPerStage * stage * (earlierRuns + 1));
        player.Earn(ECurrencyType.CharacterPoint, characterPoints);
        player.Earn(ECurrencyType.ItemPoint, ItemPointsPerStage * stage * (earlierRuns + 1));
    }

    bool tryReturn() => player.TryReturn(player.Status.PartyTotal().CharacterPointGain, isDoubled: false);

    void spendEverything()
    {
        var investments = account.Investments.Where(held => FavouredInvestments.Contains((EInvestmentType)held.InvestmentId));
        keepBuying(investments.OrderBy(held => held.Level), player.TryInvest);

        var party = player.Status.PartyTotal();
        var upgrades = player.Party.SelectMany(hero => upgradesOf(hero, party));
        keepBuying(upgrades.OrderBy(upgrade => upgrade.FeltPrice), upgrade => upgrade.TryBuy());

        wearTheBest();
        var wornFirst = account.Items.OrderByDescending(item => item.IsEquipped).ThenBy(item => item.Level);
        keepBuying(wornFirst, item => player.TryLevelUpItem(item, party));
        wearTheBest();
    }

    // The wishes are put in order anew after every purchase.
    static void keepBuying<T>(IOrderedEnumerable<T> wishes, Func<T, bool> tryBuy)
    {
        while (wishes.Any(tryBuy))
        {
        }
    }

    IEnumerable<(long FeltPrice, Func<bool> TryBuy)> upgradesOf(CharacterData hero, StatusBase party)
    {
        yield return (Prices.GradeUp(hero.RealLevel, party) / EagernessForFavourites, () => player.TryGradeUp(hero, party));

        var row = tables.Characters[hero.CharacterType];
        long[] onButtons = [row.FirstSkillId, row.SecondSkillId, row.UltimateSkillId];
        long[] notOnTheScreen = [row.BerserkSkillId, row.CommonSkillId];
        foreach (var skill in player.SkillsOf(hero).Where(skill => !notOnTheScreen.Contains(skill.SkillId)))
        {
            var price = Prices.SkillLevelUp(tables.Skills[skill.SkillId], skill.Level, party);
            var eagerness = skill.Level < 0 && onButtons.Contains(skill.SkillId) ? EagernessForFavourites : 1;
            yield return (price / eagerness, () => player.TryLevelUpSkill(hero, skill, party));
        }
    }

    void wearTheBest()
    {
        var rivalsForOnePlace = account.Items
            .Where(item => item.IsUnlocked)
            .GroupBy(item => (item.ItemType, item.ItemType == (long)EItemType.Pet ? 0 : item.CharacterType));
        foreach (var items in rivalsForOnePlace)
            player.Equip(items.MaxBy(worthOf)!);
    }

    float worthOf(ItemInstance item) =>
        FormularManager.GetHitPointAmplifier(Yardstick, player.RowOf(item).ItemQuality, item.Level, isParty: false);

    void buyGoldLevels(int stage)
    {
        var party = player.Status.PartyTotal();
        var goldOfTheMarch = Enumerable.Range(0, stage).Sum(player.GoldOfStage) * GoldPerStagePlayed;
        player.EarnGold(Math.Truncate(goldOfTheMarch * (1 + party.GoldGain)));
        while (player.Party.MinBy(hero => hero.GoldLevel) is { } hero
            && Prices.GoldLevelUp(hero.GoldLevel, party) is var price
            && price <= player.User.Gold)
        {
            player.EarnGold(-price);
            player.SetGoldLevel(hero, hero.GoldLevel + 1);
        }
    }
}
