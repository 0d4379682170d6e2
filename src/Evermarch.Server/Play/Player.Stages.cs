/*
 * Moves a player along the stages, which count from 0. A win pays out and goes through Reach,
 * which raises the best-stage marks and then opens features and recruits heroes by them. A loss
 * and a return set CurrentStage directly, so MaxStage survives both. What is paid depends on the
 * stage just played, so it is worked out before the stage changes.
 */
namespace Evermarch.Server;

sealed partial class Player
{
    /// <summary>Pays for the stage being played and moves on. The gains are shares on top of the book's amounts.</summary>
    public void WinStage(float itemPointGain, float characterPointGain, Haul haul)
    {
        var stage = User.CurrentStage;
        // MaxStage is the furthest stage reached, not won, so standing on it still counts as a
        // first win. Reach raises it below, so this has to be read beforehand.
        var isFirstWin = stage >= User.MaxStage;
        if (isBossStage(stage))
            Earn(ECurrencyType.ItemPoint, (long)(FormularManager.GetItemPointPerBoss(stage) * (1 + itemPointGain)));
        if (isBossStage(stage) && isFirstWin)
        {
            var points = FormularManager.GetCharacterPointPerHurdledBoss(stage);
            Earn(ECurrencyType.CharacterPoint, (long)(points * (1 + characterPointGain)));
        }

        // The count is rolled once, before the loop. With seeded dice, changing the order of these
        // draws changes the drops.
        for (var drops = dropsOf(stage); drops > 0; drops--)
            Drop(dice.DropType(), dice.DropRarity(stage), haul);
        if (FormularManager.IsHundredStage(stage) && isFirstWin)
            Deliver(Letters.HundredthStage(stage));

        Count(EQuestType.ClearStageDaily, EQuestType.ClearStageWeekly);
        Reach(Math.Min(Tuning.LastStage, jumpsOver(stage + 1) ? stage + 2 : stage + 1));
    }

    public void LoseStage()
    {
        User.HurdleStage = Math.Max(User.HurdleStage, User.CurrentStage);
        User.CurrentStage = Math.Max(0, User.CurrentStage - Tuning.StagesLostByDefeat);
    }

    /// <summary>Moves the party to a stage, with the heroes and the features that the best stage has earned.</summary>
    public void Reach(int stage)
    {
        User.CurrentStage = stage;
        User.CurrentMaxStage = Math.Max(User.CurrentMaxStage, stage);
        User.MaxStage = Math.Max(User.MaxStage, stage);
        User.PossibleOfflineStage = (long)(User.MaxStage * Tuning.OfflineShareOfBestStage);
        // Reaching stage 99 records 100.
        RecordBest(EAchievementType.MaxStageAccum, User.MaxStage + 1);
        openFeatures();

        // Goes by the best stage, not the one just entered, so a recruit whose stage was jumped
        // over is not missed. Heroes already unlocked are passed over, as are those without a
        // record, so AddMissingRecords must run before this.
        foreach (var (type, _) in Tuning.Recruits.Where(due => due.Stage <= User.MaxStage))
        {
            if (account.Heroes.Find(hero => hero.CharacterType == (long)type) is { IsUnlocked: false } hero)
                recruit(hero);
        }
    }

    public void SetGoldLevel(CharacterData hero, long level)
    {
        hero.GoldLevel = level;
        RecordBest(EAchievementType.MaxGoldLevel, level + 1);
    }

    public bool TryReturn(float characterPointGain, bool isDoubled)
    {
        // The stage is tested before the gems are taken, so a return that comes too early costs
        // nothing.
        if (User.CurrentStage < Tuning.FirstReturnStage || (isDoubled && !TrySpend(ECurrencyType.Gem, Tuning.DoubleReturnGems)))
            return false;

        Earn(ECurrencyType.CharacterPoint, Prices.ReturnReward(User.CurrentStage, characterPointGain) * (isDoubled ? 2 : 1));
        // MaxStage stays, so features remain open and bosses below it pay no character points
        // again.
        User.CurrentStage = User.CurrentMaxStage = 0;
        User.Gold = 0;
        foreach (var hero in account.Heroes)
            hero.GoldLevel = 0;

        User.ReturnCount++;
        User.LastResetStageTime = now.Ticks;
        Count(EQuestType.ReturnToFirstStageDaily, EQuestType.ReturnToFirstStageWeekly);
        Count(EAchievementType.DontNeedGold);
        return true;
    }

    /// <summary>About what a stage's monsters carry, before the party's gain.</summary>
    public double GoldOfStage(int stage) =>
        FormularManager.GetStageInfo(stage, Party.Count(), isGameNormal: true).MobCount * Tuning.WavesPerStage
        * FormularManager.GetGoldPerMob(stage, isBoss: false);

    void openFeatures()
    {
        // Must come before the flag is set. On the call that opens the box the old flag is still
        // false, so the stamp lies one whole interval back and no wait is left.
        if (!User.BonusBoxEnabled)
            User.BonusBoxRechargeTime = (now - Tuning.BonusBoxInterval).Ticks;
        User.BonusBoxEnabled = User.MaxStage >= Tuning.BonusBoxStage;
        User.PvPEnabled = User.MaxStage >= Tuning.PvPStage;
        User.DungeonEnabled = User.MaxStage >= Tuning.DungeonStage;
        User.ItemForgeEnabled = User.MaxStage >= Tuning.ForgeStage;
        matchPvPParty();
    }

    /// <summary>
    /// The hundredth stage is tested first, so one that is also a boss stage gives only its own
    /// drops. Dice are rolled for ordinary stages alone.
    /// </summary>
    int dropsOf(int stage) =>
        FormularManager.IsHundredStage(stage) ? Tuning.HundredthStageDrops
        : isBossStage(stage) ? Tuning.BossDrops
        : dice.Chance(Tuning.StageDropChance) ? 1
        : 0;

    /// <summary>
    /// The strict comparison keeps a jump within stages already reached: with a MaxStage of 50,
    /// stage 49 may be jumped to land on 50, but 50 itself may not.
    /// </summary>
    bool jumpsOver(int stage) =>
        stage < User.MaxStage
        && !FormularManager.IsHundredStage(stage)
        && dice.Chance(Status.FromInvestment(EInvestmentType.JumpStage));

    /// <summary>
    /// With 10 stages per boss, the bosses would stand on stages 9, 19 and 29.
    /// </summary>
    static bool isBossStage(int stage) => (stage + 1) % Tuning.StagesPerBoss == 0;
}
