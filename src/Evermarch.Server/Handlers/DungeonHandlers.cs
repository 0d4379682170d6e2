/*
 * Runs the dungeon as two requests joined by player.Account.Dungeon. Enter checks the entry, takes
 * a key and perhaps gems, and stores it there; Report must then name that same entry, which is
 * cleared before a win is paid. Both ask isOpen how far the player's DungeonClearStatus reaches,
 * and payWin updates that status after each win.
 */
namespace Evermarch.Server;

/// <summary>The daily dungeon. An entry is paid for first, and is good for one report.</summary>
static class DungeonHandlers
{
    const int StepsPerDifficulty = 7;

    public static MessageBody ServerTime(Request request) =>
        Replies.WithUser(request.Player).Add("ServerTimeTick", request.Turn.Now.Ticks);

    public static MessageBody Enter(Request request) =>
        new MessageBody().Add("ServerResponse", (int)tryEnter(request)).AddUser(request.Player);

    public static MessageBody Report(Request request)
    {
        var (player, haul) = (request.Player, new Haul());
        var entry = entryOf(request);
        if (entry is not null
            && entry == player.Account.Dungeon
            && request.Flag("HasWon") is { } hasWon
            && request.Int("SubDifficulty", 0, StepsPerDifficulty - 1) is { } step
            && isOpen(player, entry, step))
        {
            // Cleared before the result is looked at, so a loss uses up the entry too, and a
            // repeated report no longer matches. A report that fails any check above leaves the
            // entry in place.
            player.Account.Dungeon = null;
            if (hasWon)
                payWin(request, entry, step, haul);
        }

        var currency = entry is null ? ECurrencyType.Gem : (ECurrencyType)request.Tables.Dungeons[entry.Key].CurrencyType;
        return Replies.WithUser(player).AddCards(haul).Add($"New{currency}", haul[currency]).AddQuestFlags(player);
    }

    static EServerResponse tryEnter(Request request)
    {
        var (player, now) = (request.Player, request.Turn.Now);
        if (!player.User.DungeonEnabled || entryOf(request) is not { } entry || !isOpen(player, entry, step: 0))
            return Replies.Refused;
        if (request.Long("ClientTimeTick", (now - Tuning.ClockTolerance).Ticks, (now + Tuning.ClockTolerance).Ticks) is null)
            return EServerResponse.TimeChangedDevice;

        // The weekday is the client's own: with an offset of two hours, 23:00 on a Saturday by the
        // turn's clock counts as Sunday, when no dungeon costs gems.
        var today = (now + request.Client.UtcOffset).DayOfWeek;
        var gems = today == entry.Day || today == DayOfWeek.Sunday ? 0 : request.Tables.Dungeons[entry.Key].GemPrice;
        // The two spends are separate steps, so gems are checked before the key is taken. Without
        // that check, a player short of gems would lose the key and still be refused.
        var isPaid = player.CanAfford(ECurrencyType.Gem, gems)
            && player.TrySpend(ECurrencyType.DungeonKey, 1)
            && player.TrySpend(ECurrencyType.Gem, gems);
        if (!isPaid)
            return EServerResponse.NotEnoughCurrency;

        player.Account.Dungeon = entry;
        return EServerResponse.Ok;
    }

    static void payWin(Request request, DungeonEntry entry, int step, Haul haul)
    {
        var (player, dice, row) = (request.Player, request.Dice, request.Tables.Dungeons[entry.Key]);
        // The lowest difficulty has no row below it, so this lookup must tolerate a missing key.
        var easier = request.Tables.Dungeons.GetValueOrDefault((entry.Day, entry.Difficulty - 1));
        var amount = Prices.DungeonReward(row, easier, step);
        player.Earn((ECurrencyType)row.CurrencyType, amount);
        haul.Add((ECurrencyType)row.CurrencyType, amount);

        for (var drop = 0; drop < Tuning.DungeonDrops; drop++)
        {
            // A row of rarity 3 drops 3 or 2; a row of rarity 0 stays at 0.
            var rarity = dice.Chance(Tuning.DungeonTopRarityChance) ? row.Rarity : Math.Max(0, row.Rarity - 1);
            player.Drop(dice.DropType(), (ERarity)rarity, haul);
        }

        var user = player.User;
        user.DungeonClearStatus = FormularManager.SetDungeonClear(user.DungeonClearStatus, entry.Day, entry.Difficulty, step);
        player.Count(EQuestType.ClearDungeonDaily, EQuestType.ClearDungeonWeekly);
        player.Count(EAchievementType.DungeonWinAccum);
    }

    /// <summary>
    /// Null also when the table has no such row, so callers may index Dungeons with the entry's
    /// key.
    /// </summary>
    static DungeonEntry? entryOf(Request request) =>
        request.Choice<DayOfWeek>("DayOfWeek") is { } day
        && request.Int("Difficulty") is { } difficulty
        && new DungeonEntry(day, difficulty) is var entry
        && request.Tables.Dungeons.ContainsKey(entry.Key)
            ? entry
            : null;

    static bool isOpen(Player player, DungeonEntry entry, int step)
    {
        FormularManager.GetDungeonClear(player.User.DungeonClearStatus, entry.Day, out var openDifficulty, out var openStep);
        // Difficulty is compared first and step second. With (2, 3) open, (1, 6) and (2, 3) pass
        // while (2, 4) fails; Enter's step 0 asks only whether the difficulty has been reached.
        return (entry.Difficulty, step).CompareTo((openDifficulty, openStep)) <= 0;
    }
}
