/*
 * Runs the chat over the game connection and handles the player's block list. CreateChatClient
 * builds a ChannelClient and joins the system channel and the all channel; their lines come in
 * through onMulticastChannelReceived and go on to ChatManager. While chat is null, joining and
 * sending do nothing. The block requests keep a callback until the reply, and of these replies
 * only replyChatBlockList changes the stored list.
 */
using System.Text.RegularExpressions;

namespace Evermarch.Game.Net;

public sealed partial class NetClientManager
{
    ChannelClient? chat;
    Action<List<string>>? chatBlockListResultCallback;
    Action<EChatBlockResult>? chatBlockAddResultCallback;
    Action<EChatBlockResult>? chatBlockRemoveResultCallback;

    /// <summary>Joins the chat on the current connection, in place of any earlier one.</summary>
    public void CreateChatClient()
    {
        chat?.Dispose();
        chat = connection is null ? null : new ChannelClient(connection, ndb.UserData.UserName);
        joinChatChannels();
    }

    public void ChangeChatUserName()
    {
        // Leaves under the old name and joins again under the new one, so Sender has to change
        // between the two.
        chat?.LeaveAll();
        chat?.Sender = ndb.UserData.UserName;
        joinChatChannels();
    }

    /// <summary>Sends a line without its rich-text tags. The player sees it when the channel sends it back.</summary>
    public void SendToChannel(string channelId, string message) =>
        chat?.Send(channelId, ChatWire.Line(channelId, WithoutTags(message)));

    /// <summary>
    /// Cuts from an opening angle bracket to the nearest closing one on the same line, so
    /// "&lt;b&gt;hi" becomes "hi"; an opening bracket with no closing one after it stays.
    /// </summary>
    public static string WithoutTags(string message) => richTextTag().Replace(message, "");

    void joinChatChannels()
    {
        chat?.Join(ChatWire.SystemChannel, onMulticastChannelReceived);
        chat?.Join(ChatWire.AllChannel, onMulticastChannelReceived);
    }

    static void onMulticastChannelReceived(string channelId, string sender, MessageBody body)
    {
        try
        {
            // A line whose body names another channel, or none, is dropped without a log entry.
            if (body.TextOrNull(ChatWire.ChannelKey) == channelId)
                ChatManager.Instance.Receive(channelId, sender, body.Text(ChatWire.MessageKey));
        }
        catch (MalformedMessageException e)
        {
            Log.Warning($"Dropped a chat line: {e.Message}");
        }
    }

    [GeneratedRegex("<.*?>")]
    private static partial Regex richTextTag();

    public void RequestChatBlockList(Action<List<string>>? resultCallback)
    {
        chatBlockListResultCallback = resultCallback;
        send(MessageType.ChatBlockList, bodyWithUserId());
    }

    void replyChatBlockList(MessageBody body)
    {
        Log.Info(body.ToString());
        var names = body.List<string>("ChatBlockList");
        ndb.SetChatBlockList(names);
        chatBlockListResultCallback?.Invoke(names);
    }

    public void RequestChatBlockAdd(string userName, Action<EChatBlockResult>? resultCallback)
    {
        chatBlockAddResultCallback = resultCallback;
        send(MessageType.ChatBlockAdd, bodyWithUserId().Add("NewUserName", userName));
    }

    /// <summary>
    /// Passes on the status alone; the block list in ndb is not touched here.
    /// </summary>
    void replyChatBlockAdd(MessageBody body) => chatBlockAddResultCallback?.Invoke((EChatBlockResult)body.Int("Status"));

    public void RequestChatBlockRemove(string userName, Action<EChatBlockResult>? resultCallback)
    {
        chatBlockRemoveResultCallback = resultCallback;
        send(MessageType.ChatBlockRemove, bodyWithUserId().Add("NewUserName", userName));
    }

    void replyChatBlockRemove(MessageBody body) => chatBlockRemoveResultCallback?.Invoke((EChatBlockResult)body.Int("Status"));
}
