namespace Evermarch.Server;

/// <summary>An account at one moment, with the rules that change it. A <c>Try</c> that says no has changed nothing.</summary>
sealed partial class Player(Account account, GameTables tables, Random dice, DateTime now)
{
    public Account Account => account;

    public UserData User => account.User;

    public string Id => User.UserId;

    public bool IsComputer => account.SignIn is null;

    public Holdings Holdings => new(account.Heroes, account.Items, account.Skills, account.Investments);

    /// <summary>The same sums that the client makes, and so the same discounts and gains.</summary>
    public StatusCalculator Status => new(tables.Status, Holdings);

    /// <summary>What a new player starts with.</summary>
    public void Begin()
    {
        AddMissingRecords();
        Earn(ECurrencyType.Gem, Tuning.StartingGems);
        User.DungeonKey = FormularManager.DungeonKeyMax;
        User.PvPPoint = FormularManager.PvPPointRechargeMax;
        User.DungeonKeyRechargeTime = User.PvPPointRechargeTime = User.LastAliveTime = now.Ticks;
        account.Duels.Score = Tuning.StartingScore;
        Reach(stage: 0);
    }

    /// <summary>The client expects a record for every row of the tables, also for rows that are newer than the account.</summary>
    public void AddMissingRecords()
    {
        addMissing(account.Heroes, hero => hero.CharacterType, tables.Heroes.Select(row => row.CharacterType),
            type => new() { Id = recordId("hero", type), CharacterType = type });
        addMissing(account.Items, item => item.ItemId, tables.Items.Keys, id => newItem(tables.Items[id]));
        addMissing(account.Investments, held => (EInvestmentType)held.InvestmentId, tables.Investments.Keys,
            type => new() { Id = recordId("investment", (long)type), InvestmentId = (long)type });
        addMissing(account.Quests, quest => (EQuestType)quest.QuestType, tables.Quests.Keys,
            type => new() { Id = recordId("quest", (long)type), QuestType = (long)type });
        addMissing(account.Achievements, held => (EAchievementType)held.AchievementType, tables.Achievements.Keys,
            type => new() { AchievementId = recordId("achievement", (long)type), AchievementType = (long)type });
        foreach (var hero in account.Heroes)
            addMissingSkills(hero);
        account.Duels.LastSeason.Id = $"{Id}.season";
    }

    static void addMissing<T, TKey>(List<T> records, Func<T, TKey> keyOf, IEnumerable<TKey> keys, Func<TKey, T> create) =>
        records.AddRange([.. keys.Except(records.Select(keyOf)).Select(create)]);

    string recordId(string kind, long number) => $"{Id}.{kind}{number}";
}
