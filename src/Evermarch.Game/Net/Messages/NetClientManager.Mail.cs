/*
 * Lists, collects and deletes system mail. A request method stores its callback in the field for
 * that kind of request and sends the message; the matching reply method later calls whatever that
 * field then holds. Collecting one mail and collecting all of them share collectMail, which shows
 * the gains, updates ndb and only then calls back. Listing and deleting leave ndb alone and just
 * pass on the answer.
 */
namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    Action<List<SystemMail>>? systemMailListResultCallback;
    Action<SystemMailReceiveResult>? systemMailReceiveResultCallback;
    Action<SystemMailReceiveResult>? systemMailReceiveAndDeleteAllResultCallback;
    Action<bool>? systemMailDeleteResultCallback;

    public void RequestSystemMailList(Action<List<SystemMail>>? resultCallback)
    {
        systemMailListResultCallback = resultCallback;
        send(MessageType.SystemMailList, bodyWithUserId());
    }

    /// <summary>
    /// Without a callback the list isn't even read from the body, because the null-conditional call
    /// skips its argument.
    /// </summary>
    void replySystemMailList(MessageBody body) =>
        systemMailListResultCallback?.Invoke(body.List<SystemMail>("SystemMailList"));

    public void RequestSystemMailReceive(string mailId, Action<SystemMailReceiveResult>? resultCallback)
    {
        systemMailReceiveResultCallback = resultCallback;
        send(MessageType.SystemMailReceive, new MessageBody().Add("SystemMailId", mailId));
    }

    void replySystemMailReceive(MessageBody body) => collectMail(body, systemMailReceiveResultCallback);

    public void RequestSystemMailReceiveAndDeleteAll(Action<SystemMailReceiveResult>? resultCallback)
    {
        systemMailReceiveAndDeleteAllResultCallback = resultCallback;
        send(MessageType.SystemMailReceiveAndDeleteAll);
    }

    void replySystemMailReceiveAndDeleteAll(MessageBody body) =>
        collectMail(body, systemMailReceiveAndDeleteAllResultCallback);

    public void RequestSystemMailDelete(string mailId, Action<bool>? resultCallback)
    {
        systemMailDeleteResultCallback = resultCallback;
        send(MessageType.SystemMailDelete, new MessageBody().Add("SystemMailId", mailId));
    }

    void replySystemMailDelete(MessageBody body) => systemMailDeleteResultCallback?.Invoke(body.Bool("Success"));

    /// <summary>
    /// The whole body is read before anything changes, so a read that throws leaves the currency
    /// bars and ndb as they were. Success is passed on in Status but not tested here: the amounts,
    /// record and items in the reply are applied either way.
    /// </summary>
    void collectMail(MessageBody body, Action<SystemMailReceiveResult>? resultCallback)
    {
        var result = new SystemMailReceiveResult
        {
            Status = body.Bool("Success"),
            CharacterPoint = body.Long("CharacterPoint"),
            ItemPoint = body.Long("ItemPoint"),
            Gem = body.Long("Gem"),
            GachaResults = body.List<GachaResult>("NewItemCount"),
        };
        var items = body.List<ItemInstance>("ItemInstances");
        var user = userOf(body);

        // Added before the record is stored, which would set the bars silently, so that the player sees the gains.
        var currencies = CurrencyManager.Instance;
        currencies.PseudoAdd(ECurrencyType.CharacterPoint, result.CharacterPoint);
        currencies.PseudoAdd(ECurrencyType.ItemPoint, result.ItemPoint);
        currencies.PseudoAdd(ECurrencyType.Gem, result.Gem);
        // Gold is left out, since the bar can be ahead of the stored record during a stage.
        ndb.SetUserData(user, updateGold: false);
        // Notifications are checked here because these items are new to the player.
        ndb.Merge(items, checkNotification: true);
        resultCallback?.Invoke(result);
    }
}
