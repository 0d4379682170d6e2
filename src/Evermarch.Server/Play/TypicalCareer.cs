namespace Evermarch.Server;

/// <summary>
/// Replaces a player's progress with that of a sensible player who has just reached a stage. It plays by the real rules:
/// it marches, spends what it earns, and returns to the first stage for as long as the party is too weak to win there.
/// </summary>
sealed class TypicalCareer(Player player, GameTables tables)
{
    const int MostRuns = 60;
    const int GemsPerRunAndStage = 2;

    // Stages are lost and played again on the way, and the odd video is watched.
    const double GoldPerStagePlayed = 1.5;

    // A party goes by more than its plain attacks: skills, ultimates, critical hits and armour.
    const double EdgeOverPlainAttacks = 2;

    static readonly EInvestmentType[] FavouredInvestments =
    [
        EInvestmentType.GoldGain, EInvestmentType.CharacterPointGain, EInvestmentType.ItemPointGain,
        .. Enum.GetValues<EInvestmentType>().Where(type => type >= EInvestmentType.EnhanceRogue),
    ];

    Account account => player.Account;

    public void PlayTo(int stage)
    {
        var inbox = account.Mails.ToList();
        forgetProgress();
        for (var run = 1; run <= MostRuns; run++)
        {
            march(stage, run);
            spendEverything();
            buyGoldLevels(stage);
            if (canWin(stage) || run == MostRuns || !player.TryReturn(player.Status.PartyTotal().CharacterPointGain, isDoubled: false))
                break;
        }

        account.Mails = inbox;
        player.HasNewMail = false;
    }

    void forgetProgress()
    {
        var user = player.User;
        (account.Heroes, account.Skills, account.Items, account.Investments) = ([], [], [], []);
        (user.MaxStage, user.CurrentMaxStage, user.HurdleStage, user.ReturnCount) = (0, 0, 0, 0);
        (user.Gold, user.Gem, user.CharacterPoint, user.ItemPoint) = (0, 0, 0, 0);
        player.AddMissingRecords();
        player.Reach(stage: 0);
    }

    // Each later run stands for more and more days of play, with their quests, dungeons and boxes.
    void march(int stage, int run)
    {
        var party = player.Status.PartyTotal();
        while (player.User.CurrentStage < stage)
            player.WinStage(party.ItemPointGain, party.CharacterPointGain, new Haul());

        foreach (var mail in account.Mails.ToList())
            player.Collect(mail, new Haul());
        player.Earn(ECurrencyType.Gem, (long)GemsPerRunAndStage * stage * run);
        player.Earn(ECurrencyType.CharacterPoint, Prices.ReturnReward(stage, party.CharacterPointGain) * (run - 1));
        player.Earn(ECurrencyType.ItemPoint, FormularManager.GetItemPointPerBoss(stage) * stage / Tuning.StagesPerBoss * (run - 1));
    }

    void spendEverything()
    {
        var investments = account.Investments.Where(held => FavouredInvestments.Contains((EInvestmentType)held.InvestmentId));
        while (investments.OrderBy(held => held.Level).Any(player.TryInvest))
        {
        }

        var party = player.Status.PartyTotal();
        while (heroUpgrades(party).OrderBy(upgrade => upgrade.Price).Any(upgrade => upgrade.TryBuy()))
        {
        }

        wearTheBest();
        while (account.Items.OrderByDescending(item => item.IsEquipped).ThenBy(item => item.Level)
            .Any(item => player.TryLevelUpItem(item, party)))
        {
        }

        wearTheBest();
    }

    IEnumerable<(long Price, Func<bool> TryBuy)> heroUpgrades(StatusBase party)
    {
        foreach (var hero in player.Party)
        {
            yield return (Prices.GradeUp(hero.RealLevel, party) / 2, () => player.TryGradeUp(hero, party));

            var row = tables.Characters[hero.CharacterType];
            foreach (var skill in player.SkillsOf(hero).Where(skill => skill.SkillId != row.BerserkSkillId && skill.SkillId != row.CommonSkillId))
            {
                var price = Prices.SkillLevelUp(tables.Skills[skill.SkillId], skill.Level, party);
                yield return (price, () => player.TryLevelUpSkill(hero, skill, party));
            }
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

    // Damage and hit points follow one curve of quality and level, whatever the item.
    float worthOf(ItemInstance item) => FormularManager.GetHitPointAmplifier(
        new ItemStatBase { HitPoint = 1 }, player.RowOf(item).ItemQuality, item.Level, isParty: false);

    void buyGoldLevels(int stage)
    {
        var party = player.Status.PartyTotal();
        player.EarnGold(Math.Truncate(Enumerable.Range(0, stage).Sum(player.GoldOfStage) * GoldPerStagePlayed * (1 + party.GoldGain)));
        while (player.Party.MinBy(hero => hero.GoldLevel) is { } hero
            && Prices.GoldLevelUp(hero.GoldLevel, party) is var price
            && price <= player.User.Gold)
        {
            player.EarnGold(-price);
            player.SetGoldLevel(hero, hero.GoldLevel + 1);
        }
    }

    // The waves hit ever more weakly as they fall, on average with half their number, and nobody heals in between.
    bool canWin(int stage)
    {
        var monsters = tables.Characters.Values.Where(isPlainMonster).ToList();
        var waveSize = FormularManager.GetStageInfo(stage, player.Party.Count(), isGameNormal: true).MobCount;
        var waveHitPoints = waveSize * monsters.Average(row => FormularManager.GetMaxHitPoint(false, row.HitPoint, 0, stage, 0));
        var waveDamageRate = waveSize * monsters.Average(row => FormularManager.GetDamage(false, row.GetDamage(), 0, stage, 0) / row.AttackSpeed);

        var heroes = player.Party.Select(strengthOf).ToList();
        var secondsFought = Tuning.WavesPerStage * waveHitPoints / heroes.Sum(hero => hero.DamageRate);
        return secondsFought * waveDamageRate / 2 <= heroes.Sum(hero => hero.HitPoints) * EdgeOverPlainAttacks / 4;
    }

    static bool isPlainMonster(CharacterBase row) =>
        (ECharacterType)row.CharacterType is >= ECharacterType.Slime_Red and <= ECharacterType.Wolf_Black;

    (double DamageRate, double HitPoints) strengthOf(CharacterData hero)
    {
        var row = tables.Characters[hero.CharacterType];
        var (own, party) = (player.Status.IndividualTotal(hero.CharacterType), player.Status.PartyTotal());
        var damage = row.IsSpellCaster ? own.MagicalDamage * party.MagicalDamage : own.PhysicalDamage * party.PhysicalDamage;
        return (FormularManager.GetDamage(true, row.GetDamage(), hero.RealLevel, hero.GoldLevel, damage) / row.AttackSpeed,
            FormularManager.GetMaxHitPoint(true, row.HitPoint, hero.RealLevel, hero.GoldLevel, own.HitPoint * party.HitPoint));
    }
}
