/*
 * Finds the named item among the player's own and lets Player equip, level or forge it. Equipping
 * and forging also require that the item suits the hero named in the request; levelling does not.
 * An unknown item is answered with the NoItem record.
 */
namespace Evermarch.Server;

/// <summary>Wearing, levelling and forging weapons, armour and pets.</summary>
static class ItemHandlers
{
    // What is taken off is the server's to know, whichever item the client names as the previous one.
    public static MessageBody Equip(Request request)
    {
        var item = itemOf(request);
        // Null means either a refusal or an empty slot, and both are sent as NoItem. A refused
        // item that the player owns still appears as EquippedItem.
        var replaced = item is { IsUnlocked: true } && suitsItsHero(request, item) ? request.Player.Equip(item) : null;
        return new MessageBody()
            .AddRecord("PrevItem", replaced ?? Replies.NoItem)
            .AddRecord("EquippedItem", item ?? Replies.NoItem);
    }

    public static MessageBody LevelUp(Request request)
    {
        var (player, item) = (request.Player, itemOf(request));
        if (item is not null)
            player.TryLevelUpItem(item, player.Status.PartyTotal());
        return Replies.WithUser(player).AddRecord("ItemLevelUp", item ?? Replies.NoItem).AddQuestFlags(player);
    }

    public static MessageBody Forge(Request request)
    {
        var (player, item) = (request.Player, itemOf(request));
        var created = item is not null && suitsItsHero(request, item) ? player.TryForge(item) : null;
        return Replies.WithUser(player)
            .Add("Status", created is not null)
            .AddRecord("ItemToBeForged", item ?? Replies.NoItem)
            .AddRecord("ItemCreated", created ?? Replies.NoItem)
            .AddQuestFlags(player);
    }

    static ItemInstance? itemOf(Request request) => request.Player.FindItem(request.Text("ItemInstanceId"));

    /// <summary>
    /// A pet suits any hero, so CharacterId is not read for it. For other items an unknown hero
    /// gives null, which equals no character type.
    /// </summary>
    static bool suitsItsHero(Request request, ItemInstance item) =>
        item.ItemType == (long)EItemType.Pet
        || request.Player.FindHero(request.Text("CharacterId"))?.CharacterType == item.CharacterType;
}
