namespace Evermarch.Server;

/// <summary>Every number of the server's rules that is neither in a table nor in the formula book. Stages count from 0.</summary>
static class Tuning
{
    // A new account.
    public const int StartingGems = 300;
    public static readonly SystemReward[] WelcomeGift =
        [Rewards.Of(ERewardType.Gem, 100), Rewards.Of(ERewardType.CharacterPoint, 150)];

    // The march. The party frames need the heroes in this order.
    public static readonly (ECharacterType Hero, int Stage)[] Recruits =
    [
        (ECharacterType.Actor_Ro, 0), (ECharacterType.Actor_So, 25),
        (ECharacterType.Actor_Wa, 70), (ECharacterType.Actor_Ar, 120),
    ];
    public const int WavesPerStage = 3;
    public const int StagesPerBoss = 10;
    public const int StagesLostByDefeat = 3;
    public const int FirstReturnStage = 80;
    public const int DoubleReturnGems = 110;

    // Gold grows by a hundredth a stage; here it is still far from the end of a double.
    public const int LastStage = 29_999;
    public const double MostGold = 1e200;

    // A feature opens on reaching the stage that the player sees as 250, 350, 450 and 600.
    public const int BonusBoxStage = 249;
    public const int PvPStage = 349;
    public const int DungeonStage = 449;
    public const int ForgeStage = ServerMessage.ItemForgeLimit;

    // Drops. An item is at least as rare as a row with that row's chance, which grows from nothing to its full size.
    public const double StageDropChance = 0.3;
    public const int BossDrops = 1;
    public const int HundredthStageDrops = 5;
    public const double PetShareOfDrops = 0.08;
    public const double ArmorShareOfDrops = 0.42;
    public static readonly (ERarity Rarity, int FromStage, int FullStage, double Chance)[] DropOdds =
    [
        (ERarity.Legendary, 400, 2400, 0.10), (ERarity.Epic, 120, 1200, 0.32), (ERarity.Rare, 20, 500, 0.62),
        (ERarity.Common, -1, 0, 0.90),
    ];
    public const int HundredthStageMailGems = 100;
    public const int HundredthStageMailItemPoints = 300;

    // Time away.
    public static readonly TimeSpan OfflineAfter = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan OfflineAtMost = TimeSpan.FromHours(12);
    public static readonly TimeSpan PlayTimePerStage = TimeSpan.FromSeconds(25);
    public const double OfflinePace = 0.5;
    public const double OfflineGemsPerHour = 4;
    public const double OfflineShareOfBestStage = 0.8;

    // The store. Odds are those of each single item.
    public const int VideoBoostSeconds = 3_600;
    public const int GemBoostSeconds = 7_200;
    public const int MaxBoostSeconds = 64_800;
    public const int TicketsPerPurchase = 10;
    public static readonly TimeSpan AdGoldInterval = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan BonusBoxInterval = TimeSpan.FromHours(4);
    public static readonly BoxOdds BonusBoxOdds = new(Legendary: 0.005, Epic: 0.05, Rare: 0.3);
    public static readonly BoxOdds PaidBoxOdds = new(Legendary: 0.015, Epic: 0.08, Rare: 0.35);
    public static readonly int[] PackageGemsPerDay = [100, 200, 300];

    // The daily dungeon.
    public static readonly TimeSpan ClockTolerance = TimeSpan.FromMinutes(10);
    public const int DungeonDrops = 3;
    public const double DungeonTopRarityChance = 0.25;

    // PvP. A computer party is as strong as a typical player at its stage, and scores by that stage.
    public const int StartingScore = 1_000;
    public const int EloFactor = 32;
    public const int OpponentsToChooseFrom = 8;
    public const int DuelsRemembered = 20;
    public static (int Gems, int ItemPoints) DuelPay(EPvPResult result) => result switch
    {
        EPvPResult.Win => (5, 120),
        EPvPResult.Draw => (2, 60),
        _ => (1, 30),
    };
    public const int ComputerParties = 100;
    public const int WeakestComputerStage = 120;
    public const int StrongestComputerStage = 2_500;
    public static int ComputerScore(long stage) => 740 + (int)(stage * 0.8);

    // Mail and company.
    public static readonly TimeSpan MailLifetime = TimeSpan.FromDays(30);
    public const int ReferralGems = 100;
    public const int MaxBlockedNames = 30;
    public const int MaxRankingRows = 100;
    public const int MaxChatLineLength = 120;
    public const int ChatBurstLines = 5;
    public static readonly TimeSpan ChatBurstTime = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan ExpectedMaintenance = TimeSpan.FromHours(1);
}
