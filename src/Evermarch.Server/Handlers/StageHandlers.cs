/*
 * Handles what happens on the march. Report has StageReport check the client's numbers, applies
 * them, and tells the client what has changed by comparing the player before and after. Return and
 * PetUltimate check their request against the player's own records first. A refused request
 * changes no progress and still gets a reply.
 */
namespace Evermarch.Server;

/// <summary>The messages of the march: the stage report, the return to the first stage and the pet's ultimate.</summary>
static class StageHandlers
{
    public static MessageBody Report(Request request)
    {
        var (player, user) = (request.Player, request.Player.User);
        // Taken before apply, which changes the same user object in place. A feature's flag is
        // thus true only in the reply to the report that opened it.
        var had = (user.PvPEnabled, user.BonusBoxEnabled, user.ItemForgeEnabled, user.DungeonEnabled);
        // The list holds the hero objects themselves, so filtering it again after apply finds
        // those who joined through this report.
        var strangers = player.Account.Heroes.FindAll(hero => !hero.IsUnlocked);
        var haul = new Haul();
        if (StageReport.Read(request) is { } report)
            apply(request, report, haul);

        var reply = Replies.WithUser(player)
            .Add("PvPEnabled", user.PvPEnabled && !had.PvPEnabled)
            .Add("BerserkEnabled", false)
            .Add("BonusBoxEnabled", user.BonusBoxEnabled && !had.BonusBoxEnabled)
            .Add("ItemForgeEnabled", user.ItemForgeEnabled && !had.ItemForgeEnabled)
            .Add("DungeonEnabled", user.DungeonEnabled && !had.DungeonEnabled)
            .Add("AchievementCleared", player.AchievementsToCollect > 0)
            .Add("NotifyNewSystemMail", player.HasNewMail)
            .AddQuestFlags(player);
        // Cleared only once its value is in the reply, so new mail is announced once.
        player.HasNewMail = false;

        if (strangers.FindAll(hero => hero.IsUnlocked) is [_, ..] recruits)
            reply.AddList("NewCharacterDatas", recruits).AddList("NewCharacterSkillLevels", recruits.SelectMany(player.SkillsOf));
        return haul.Items.Any() ? reply.AddList("NewItemInstances", haul.Copies) : reply;
    }

    public static MessageBody Return(Request request)
    {
        var player = request.Player;
        // A missing kind or a missing or negative gain stops the chain before TryReturn, so
        // nothing is reset. Gain also caps the amplifier at the party's own total.
        var hasReturned = request.Choice<EResetStageType>("ResetStageType") is { } kind
            && request.Gain("CharacterPointAmplifier", player.Status.PartyTotal().CharacterPointGain) is { } gain
            && player.TryReturn(gain, isDoubled: kind == EResetStageType.DoubleGem330);

        return Replies.WithUser(player)
            .Add("Status", hasReturned)
            .AddList("CharacterDatas", player.Account.Heroes)
            .AddQuestFlags(player);
    }

    public static MessageBody PetUltimate(Request request)
    {
        var player = request.Player;
        // CharacterId carries an item's id here, and it must be that of a pet the player has
        // equipped.
        if (player.FindItem(request.Text("CharacterId")) is { ItemType: (long)EItemType.Pet, IsEquipped: true } pet
            && request.Int("PetType") == pet.CharacterType)
        {
            var (rarity, kind) = (player.RowOf(pet).Rarity, (ECharacterType)pet.CharacterType);
            // The gold follows from the stored rarity, type and stage; the client sends no amount.
            FormularManager.GetPetUltimateGauge(rarity, kind, player.User.CurrentStage, out _, out _, out var gold);
            player.EarnGold(gold);
            player.Count(EAchievementType.PetUltimate);
        }

        return Replies.WithUser(player);
    }

    static void apply(Request request, StageReport report, Haul haul)
    {
        var player = request.Player;
        // The gold can be negative, as StageReport.Read accepts either sign up to MostGold.
        player.EarnGold(report.Gold);
        foreach (var (hero, level) in report.GoldLevels)
            player.SetGoldLevel(hero, level);

        player.Count(EQuestType.KillNormalDaily, EQuestType.KillNormalWeekly, report.Kills);
        player.Count(EQuestType.KillBossDaily, EQuestType.KillBossWeekly, report.BossKills);
        player.Count(EAchievementType.KillBossAccum, report.BossKills);
        player.Count(EAchievementType.UseUltimate, report.Ultimates);

        if (report.HasWon)
            player.WinStage(report.ItemPointGain, report.CharacterPointGain, haul);
        else
            player.LoseStage();

        // Compared around the run-down, so the user record is pushed only by the report in which
        // the last speed seconds end. Auto level-up time plays no part in this.
        var hadSpeed = hasSpeedBoost(player.User);
        runDownBoosts(player.User, report);
        if (hadSpeed && !hasSpeedBoost(player.User))
            request.Turn.PushUserRecord(player);
    }

    static void runDownBoosts(UserData user, StageReport report)
    {
        // Triple speed is used up first and double speed covers the rest. With 30 triple and 100
        // double seconds left, a report of 50 leaves 0 and 80.
        var tripleSeconds = Math.Min(user.TripleSpeedTimeLeft, report.SpeedSeconds);
        user.TripleSpeedTimeLeft -= tripleSeconds;
        user.DoubleSpeedTimeLeft = Math.Max(0, user.DoubleSpeedTimeLeft - (report.SpeedSeconds - tripleSeconds));
        user.AutoLevelUpTimeLeft = Math.Max(0, user.AutoLevelUpTimeLeft - report.AutoLevelUpSeconds);
    }

    static bool hasSpeedBoost(UserData user) => user.TripleSpeedTimeLeft + user.DoubleSpeedTimeLeft > 0;
}
