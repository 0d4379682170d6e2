namespace Evermarch.Server;

/// <summary>The pieces that many replies share.</summary>
static class Replies
{
    /// <summary>The protocol has no code for a plain "no". The client shows nothing for this one, and frees its button.</summary>
    public const EServerResponse Refused = EServerResponse.CouponCodeNotFound;

    /// <summary>The record that stands for no item.</summary>
    public static ItemInstance NoItem => new() { ItemId = (long)EItemId.None, ItemType = (long)EItemType.None };

    public static MessageBody WithUser(Player player) => new MessageBody().AddUser(player);

    public static MessageBody AddUser(this MessageBody body, Player player) => body.AddRecord("UserData", player.User);

    public static MessageBody AddQuestFlags(this MessageBody body, Player player) => body
        .Add("NotifyDailyQuest", player.HasQuestToCollect(EQuestPeriodType.Daily))
        .Add("NotifyWeeklyQuest", player.HasQuestToCollect(EQuestPeriodType.Weekly));

    public static MessageBody AddCards(this MessageBody body, Haul haul) =>
        body.AddList("NewItemInstances", haul.Items).AddList("NewItemCount", haul.Cards);

    public static MessageBody AddBan(this MessageBody body, UserData user) =>
        body.Add("From", user.BannedTimeFrom).Add("To", user.BannedTimeTo).Add("Reason", user.BannedReason);

    public static MessageBody ServerVariable(ServerState state) => new MessageBody().AddRecord("ServerVariable", state.Events);
}
