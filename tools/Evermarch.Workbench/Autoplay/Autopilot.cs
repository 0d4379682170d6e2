namespace Evermarch.Workbench;

/// <summary>
/// A plain, sensible player, who buys no boost. It reads the client's database to make up its mind, as a person reads the
/// screens, but everything that it does is a click.
/// </summary>
sealed partial class Autopilot(Player player, Chronicle chronicle)
{
    const double SecondsBetweenGlances = 3, SecondsBetweenClicks = 0.4, MinutesBetweenErrands = 1.5;

    // A box's cards, or a hundredth stage's loot, cover everything until all have been turned over.
    const double SecondsOfPatience = 10;
    const double MinutesOfFutileBuying = 10;

    // The way out of every screen that an errand opens, and of what may be left open above it.
    static readonly string[] Exits =
    [
        "GeneralAlertPanel/ConfirmButton", "GachaPopupPanel/MenuCloseButton", "ItemLevelUpComparePanel/MenuCloseButton",
        "PetLevelUpComparePanel/MenuCloseButton", "CharacterPanel/MenuCloseButton", "ItemPanel/MenuCloseButton",
        "StorePanel/MenuCloseButton", "InvestmentPanel/MenuCloseButton", "QuestPanel/MenuCloseButton",
        "AchievementPanel/MenuCloseButton", "SystemMailPanel/MenuCloseButton", "ReturnToFirstStagePanel/MenuCloseButton",
    ];

    double nextErrandsAt;

    static NetLocalDBManager ndb => NetLocalDBManager.Instance;
    static StatusBase partyStatus => ndb.PartyStatusBase;

    /// <summary>Watches the fight for a moment and does what is worth doing, ending on the battle screen.</summary>
    public void TakeTurn()
    {
        player.Wait(SecondsBetweenGlances);
        if (chronicle.Minutes >= nextErrandsAt)
            runErrands();
        buyGoldLevels();
        fireUltimates();
    }

    static bool canAfford(ECurrencyType currency, double price) =>
        CurrencyManager.Instance.HasEnoughCurrency(currency, price, showAlert: false);

    void runErrands()
    {
        nextErrandsAt = chronicle.Minutes + MinutesBetweenErrands;
        Action[] errands =
        [
            collectMail, collectQuests, collectAchievements, openBonusBox, returnIfStuck,
            invest, TrainHeroes, improveGear, improvePets,
        ];
        foreach (var errand in errands)
        {
            try
            {
                errand();
            }
            finally
            {
                closeScreens();
            }
        }
    }

    // A box's cards leave by themselves when a boss's loot takes their place.
    void closeScreens()
    {
        foreach (var exit in Exits)
        {
            player.Until(() => !player.Sees(exit) || player.CanClick(exit), SecondsOfPatience, $"{exit} works");
            clickIfUsable(exit);
        }
    }

    // The pause after a click is long enough for the server's reply.
    void click(string path)
    {
        player.Until(() => !GachaPopupManager.Instance.IsVisible || player.CanClick(path), SecondsOfPatience)
            .Click(path).Wait(SecondsBetweenClicks);
    }

    void clickIfUsable(string path)
    {
        if (player.CanClick(path))
            click(path);
    }

    void upgrade(string path)
    {
        if (chronicle.Minutes > nextErrandsAt + MinutesOfFutileBuying)
            throw new PlayException($"{path} can be clicked for ever: the purchase does not take");

        click(path);
        chronicle.NoteUpgrade();
    }

    void open(string opener, string screen)
    {
        if (!player.Sees(screen))
            click(opener);
    }

    void choose(string toggle)
    {
        if (!player.Find<Toggle>(toggle).IsOn)
            click(toggle);
    }

    /// <summary>The path of the row of a list that shows what is wanted.</summary>
    string rowOf<TRow>(string list, Func<TRow, bool> isWanted) where TRow : Component
    {
        var rows = player.Find<Widget>(list).Object.GetAllInChildren<TRow>().FindAll(row => row.Object.ActiveSelf);
        var index = rows.FindIndex(row => isWanted(row));
        return index >= 0 ? $"{list}/{rows[index].Object.Name}[{index}]" : throw new PlayException($"{list} lacks a row");
    }

    void chooseHero(string screen, long characterType) =>
        choose(rowOf<CharacterItem>(screen, portrait => portrait.CharacterData.CharacterType == characterType));
}
