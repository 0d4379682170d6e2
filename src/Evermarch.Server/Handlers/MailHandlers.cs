/*
 * Collect and CollectAll both pass their mails to the private collect, which pays them into one
 * haul and reports the sums. Delete removes a mail without paying it. A redeemed coupon pays
 * nothing at once: it delivers a letter, to be collected like other mail.
 */
namespace Evermarch.Server;

/// <summary>The inbox, and the coupons that pay into it.</summary>
static class MailHandlers
{
    public static MessageBody List(Request request) => new MessageBody().AddList("SystemMailList", request.Player.Account.Mails);

    /// <summary>
    /// An unknown id becomes an empty list, which yields Success false and an empty haul.
    /// </summary>
    public static MessageBody Collect(Request request) => collect(request.Player, mailOf(request) is { } mail ? [mail] : []);

    /// <summary>
    /// The spread copies the inbox, so mails can leave it while collect loops.
    /// </summary>
    public static MessageBody CollectAll(Request request) => collect(request.Player, [.. request.Player.Account.Mails]);

    public static MessageBody Delete(Request request) =>
        new MessageBody().Add("Success", mailOf(request) is { } mail && request.Player.Account.Mails.Remove(mail));

    public static CouponAnswerFrame RedeemCoupon(Turn turn, Player player, string typedCode)
    {
        // Codes are looked up and remembered in upper case, so "abc" and "ABC" count as one
        // redemption. The keys of State.Coupons must therefore be upper case too.
        var code = typedCode.ToUpperInvariant();
        if (!turn.State.Coupons.TryGetValue(code, out var reward))
            return CouponAnswerFrame.Refused(CouponAnswerFrame.NotFoundText);
        if (player.Account.RedeemedCoupons.Contains(code))
            return CouponAnswerFrame.Refused(CouponAnswerFrame.AlreadyRedeemedText);

        player.Account.RedeemedCoupons.Add(code);
        player.Deliver(Letters.Coupon(reward));
        var name = Rewards.CurrencyOf(reward)?.ToString() ?? "Item";
        return new CouponAnswerFrame(Success: true, Message: "", ItemKey: $"{reward.RewardType}", name, reward.Count);
    }

    static MessageBody collect(Player player, List<SystemMail> mails)
    {
        var haul = new Haul();
        foreach (var mail in mails)
            player.Collect(mail, haul);

        return Replies.WithUser(player)
            .Add("Success", mails.Count > 0)
            .Add("CharacterPoint", haul[ECurrencyType.CharacterPoint])
            .Add("ItemPoint", haul[ECurrencyType.ItemPoint])
            .Add("Gem", haul[ECurrencyType.Gem])
            .AddList("ItemInstances", haul.Items)
            .AddList("NewItemCount", haul.Cards);
    }

    static SystemMail? mailOf(Request request)
    {
        var id = request.Text("SystemMailId");
        return request.Player.Account.Mails.Find(mail => mail.Id == id);
    }
}
