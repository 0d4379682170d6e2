/*
 * Handles equipping, levelling and forging of items and the opening of weapon boxes. A request
 * keeps its callback in a field; the reply merges the returned items into ndb, with the user
 * record and quest news where the answer has them, and invokes the callback last. A forge can be
 * refused, which changes nothing. The answer for a box becomes a list of cards in which currencies
 * get cards of their own.
 */
namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    Action<ItemEquipResult>? itemEquipResultCallback;
    Action<ItemLevelUpResult>? itemLevelUpResultCallback;
    Action<ItemEquipResult?>? itemForgeResultCallback;
    Action<GachaResultWrapper>? weaponGachaResultCallback;

    public void RequestItemEquip(ItemEquipRequest request, Action<ItemEquipResult>? resultCallback)
    {
        itemEquipResultCallback = resultCallback;
        send(MessageType.ItemEquip, bodyWithUserId()
            .Add("CharacterId", request.CharacterId)
            .Add("ItemInstanceId", request.ItemInstanceId)
            .Add("PrevItemInstanceId", request.PrevItemInstanceId));
    }

    void replyItemEquip(MessageBody body)
    {
        // Both records are read before either is merged, so a body that fails to read changes
        // nothing.
        var previous = body.Record<ItemInstance>("PrevItem");
        var equipped = body.Record<ItemInstance>("EquippedItem");
        ndb.Merge(previous, checkNotification: true);
        ndb.Merge(equipped, checkNotification: true);
        itemEquipResultCallback?.Invoke(new ItemEquipResult { Previous = previous, Current = equipped });
    }

    public void RequestItemLevelUp(ItemLevelUpRequest request, Action<ItemLevelUpResult>? resultCallback)
    {
        itemLevelUpResultCallback = resultCallback;
        send(MessageType.ItemLevelUp, new MessageBody().Add("ItemInstanceId", request.ItemInstanceId));
    }

    void replyItemLevelUp(MessageBody body)
    {
        var item = body.Record<ItemInstance>("ItemLevelUp");
        var quests = QuestNews.Of(body);
        ndb.SetUserData(userOf(body), updateGold: false);
        ndb.Merge(item, checkNotification: true);
        notifyQuest(quests);
        itemLevelUpResultCallback?.Invoke(new ItemLevelUpResult { ItemInstance = item });
    }

    /// <summary>The callback gets null when the server refuses.</summary>
    public void RequestItemForge(ItemLevelUpRequest request, Action<ItemEquipResult?>? resultCallback)
    {
        itemForgeResultCallback = resultCallback;
        send(MessageType.ItemForge, new MessageBody()
            .Add("CharacterId", request.CharacterId)
            .Add("ItemInstanceId", request.ItemInstanceId));
    }

    void replyItemForge(MessageBody body)
    {
        // A refusal is answered before the other fields are read, so ndb stays as it is.
        if (!body.Bool("Status"))
        {
            itemForgeResultCallback?.Invoke(null);
            return;
        }

        var used = body.Record<ItemInstance>("ItemToBeForged");
        var created = body.Record<ItemInstance>("ItemCreated");
        var quests = QuestNews.Of(body);
        ndb.SetUserData(userOf(body), updateGold: false);
        // Only the created item is merged with a notification check; the used one goes in without.
        ndb.Merge(used, checkNotification: false);
        ndb.Merge(created, checkNotification: true);
        notifyQuest(quests);
        itemForgeResultCallback?.Invoke(new ItemEquipResult { Previous = created, Current = used });
    }

    public void RequestWeaponGacha(WeaponGachaRequest request, Action<GachaResultWrapper>? resultCallback)
    {
        weaponGachaResultCallback = resultCallback;
        send(MessageType.WeaponGacha, new MessageBody().Add("GachaType", (int)request.GachaType));
    }

    void replyWeaponGacha(MessageBody body)
    {
        var box = new GachaResultWrapper
        {
            HasSufficientCurrency = body.Bool("Status"),
            GachaResults = body.List<GachaResult>("NewItemCount"),
            ItemPoint = amountOrZero(body, "NewItemPoint"),
            CharacterPoint = amountOrZero(body, "NewCharacterPoint"),
        };
        // Amounts become cards beside the drawn ones: an ItemPoint of 30 adds one card with Count
        // 30, and 0 adds none. Gems appear only as a card, as the wrapper's Gem isn't set here.
        addCurrencyCard(box, EItemType.ItemPoint, box.ItemPoint);
        addCurrencyCard(box, EItemType.CharacterPoint, box.CharacterPoint);
        addCurrencyCard(box, EItemType.Gem, amountOrZero(body, "NewGem"));
        var items = body.List<ItemInstance>("NewItemInstances");
        var bonusBoxRechargeTime = body.TypedLong("StoreBonusBoxRechargeTime");
        var quests = QuestNews.Of(body);

        ndb.SetUserData(userOf(body), updateGold: false);
        ndb.Merge(items, checkNotification: true);
        // Set after SetUserData, as the user record stored there could otherwise overwrite it.
        ndb.UserData.BonusBoxRechargeTime = bonusBoxRechargeTime;
        notifyQuest(quests);
        // Comes after the currency cards are added, so that they are mixed in with the rest.
        UnitHelper.Shuffle(box.GachaResults);
        weaponGachaResultCallback?.Invoke(box);
    }

    /// <summary>
    /// Treats a missing amount as zero, for answers that carry only some of the currencies. The
    /// dungeon reward uses it too.
    /// </summary>
    static int amountOrZero(MessageBody body, string key) => body.Has(key) ? body.Int(key) : 0;

    /// <summary>
    /// ItemType tells which currency the card shows; ItemId is None because no item stands behind
    /// it.
    /// </summary>
    static void addCurrencyCard(GachaResultWrapper box, EItemType currency, int amount)
    {
        if (amount > 0)
            box.GachaResults.Add(new GachaResult { ItemId = (long)EItemId.None, ItemType = (long)currency, Count = amount });
    }
}
