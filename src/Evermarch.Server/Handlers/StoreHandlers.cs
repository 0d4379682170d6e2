/*
 * Sells boosts, gold and tickets for gems or a watched video, and opens item boxes for gems or,
 * for the bonus box, after a waiting time. Each public handler reads the requested kind, passes it
 * to a private method that checks, charges and grants, and then replies with the user's record as
 * it stands afterwards. A refusal is not an error: Status is false and nothing has been granted.
 */
namespace Evermarch.Server;

/// <summary>The store: boosts, gold and tickets for gems or a video, and item boxes.</summary>
static class StoreHandlers
{
    public static MessageBody BuyBoost(Request request)
    {
        var isGranted = request.Choice<EGameRewardType>("GameSpeedType") is { } offer && tryGrant(request, offer);
        return Replies.WithUser(request.Player).Add("Status", isGranted);
    }

    /// <summary>
    /// The haul starts empty and is passed to tryOpen, which collects in it what the box gave. The
    /// reply is built from the same haul, so a refused box reports no new cards.
    /// </summary>
    public static MessageBody OpenBox(Request request)
    {
        var (player, haul) = (request.Player, new Haul());
        var isOpened = request.Choice<EGachaType>("GachaType") is { } kind && tryOpen(request, kind, haul);
        return Replies.WithUser(player)
            .Add("Status", isOpened)
            .AddCards(haul)
            .Add("NewItemPoint", haul[ECurrencyType.ItemPoint])
            .Add("StoreBonusBoxRechargeTime", player.User.BonusBoxRechargeTime)
            .AddQuestFlags(player);
    }

    static bool tryGrant(Request request, EGameRewardType offer)
    {
        var (player, user) = (request.Player, request.Player.User);
        // A when clause runs only once its case label has matched, so paid() charges gems for the
        // requested offer and no other. If a guard fails, the switch ends in the default and the
        // answer is false. Payment thus comes before every grant for gems, and a new gem offer
        // needs its own paid() guard.
        switch (offer)
        {
            // Refused while seconds are left on the countdown. The ready time on the account and
            // the seconds shown to the user come from the same interval and must be set together.
            case EGameRewardType.AdGoldForTenStage when user.AdGoldTimeLeft == 0:
                player.EarnGold(FormularManager.GetAdGoldForTenStage(user.CurrentStage, isPet: false));
                player.Account.AdGoldReadyTime = request.Turn.Now + Tuning.AdGoldInterval;
                user.AdGoldTimeLeft = (long)Tuning.AdGoldInterval.TotalSeconds;
                countVideo(player);
                return true;
            case EGameRewardType.AdDoubleSpeed10Minutes:
                user.DoubleSpeedTimeLeft = extended(user.DoubleSpeedTimeLeft, Tuning.VideoBoostSeconds);
                countVideo(player);
                return true;
            case EGameRewardType.AdAutoLevelUp10Minutes:
                user.AutoLevelUpTimeLeft = extended(user.AutoLevelUpTimeLeft, Tuning.VideoBoostSeconds);
                countVideo(player);
                return true;
            case EGameRewardType.Gem330ToGold when paid(FormularManager.GameSpeedGemPrice):
                player.EarnGold(FormularManager.GetGemGoldFor120Stage(user.CurrentStage));
                return true;
            case EGameRewardType.GemTripleSpeed30Minutes when paid(FormularManager.GameSpeedGemPrice):
                user.TripleSpeedTimeLeft = extended(user.TripleSpeedTimeLeft, Tuning.GemBoostSeconds);
                return true;
            case EGameRewardType.GemAutoLevelUp30Minutes when paid(FormularManager.GameSpeedGemPrice):
                user.AutoLevelUpTimeLeft = extended(user.AutoLevelUpTimeLeft, Tuning.GemBoostSeconds);
                return true;
            case EGameRewardType.PvPTicket10 when paid(FormularManager.PvPTicketPrice):
                player.Earn(ECurrencyType.PvPPoint, Tuning.TicketsPerPurchase);
                return true;
            case EGameRewardType.DungeonTicket10 when paid(FormularManager.DungeonTicketPrice):
                player.Earn(ECurrencyType.DungeonKey, Tuning.TicketsPerPurchase);
                return true;
            default:
                return false;
        }

        bool paid(long gems) => player.TrySpend(ECurrencyType.Gem, gems);
    }

    /// <summary>
    /// Buying again adds to what is left instead of restarting it: 100 s left and 600 s bought make
    /// 700 s, unless Tuning.MaxBoostSeconds is lower.
    /// </summary>
    static long extended(long secondsLeft, int seconds) => Math.Min(Tuning.MaxBoostSeconds, secondsLeft + seconds);

    static void countVideo(Player player)
    {
        player.User.AdWatchCount++;
        player.Count(EAchievementType.AdWatcher);
    }

    static bool tryOpen(Request request, EGachaType kind, Haul haul)
    {
        var (player, box, isBonus) = (request.Player, request.Tables.Boxes[kind], kind == EGachaType.Bonus);
        // The price, in gems or in waiting time, is taken before any dice are rolled; if that
        // fails, the haul stays untouched.
        if (!(isBonus ? tryTakeBonusBox(player, request.Turn.Now) : player.TrySpend(ECurrencyType.Gem, box.GemPrice)))
            return false;

        foreach (var (type, rarity) in request.Dice.BoxContents(box, isBonus ? Tuning.BonusBoxOdds : Tuning.PaidBoxOdds))
            player.Drop(type, rarity, haul);
        player.Receive(Rewards.Of(ERewardType.ItemPoint, request.Dice.Between(box.EnchantPointMin, box.EnchantPointMax)), haul);
        return true;
    }

    static bool tryTakeBonusBox(Player player, DateTime now)
    {
        // BonusBoxRechargeTime holds the ticks at which the last bonus box was taken, not when the
        // next is due. A box taken at tick T can be taken again from T plus the interval on, that
        // exact tick included.
        if (!player.User.BonusBoxEnabled || now.Ticks - player.User.BonusBoxRechargeTime < Tuning.BonusBoxInterval.Ticks)
            return false;

        player.User.BonusBoxRechargeTime = now.Ticks;
        player.Count(EAchievementType.FreeBoxLover);
        return true;
    }
}
