using System.Globalization;
using System.Text;

namespace Evermarch.Server;

/// <summary>The public chat, and each player's list of names not to be shown.</summary>
static class ChatHandlers
{
    public static void Say(Request request)
    {
        var (turn, player) = (request.Turn, request.Player);
        var text = tidy(request.Text(ChatWire.MessageKey));
        if (text == "" || !player.TrySpeak())
            return;

        var line = new ChannelMessageFrame(ChatWire.AllChannel, player.User.UserName, ChatWire.Line(ChatWire.AllChannel, text));
        var bounces = request.Flag(ChatWire.BounceKey) == true;
        foreach (var listener in turn.World.SignedIn.Where(client => client.HearsChat && (bounces || client != request.Client)))
            turn.Send(listener, line);
    }

    public static MessageBody BlockedNames(Request request) =>
        new MessageBody().AddList("ChatBlockList", request.Player.Account.BlockedNames);

    public static MessageBody Block(Request request) => status(tryBlock(request));

    public static MessageBody Unblock(Request request)
    {
        var wasBlocked = request.Player.Account.BlockedNames.Remove(request.Text("NewUserName"));
        return status(wasBlocked ? EChatBlockResult.Success : EChatBlockResult.Already);
    }

    static EChatBlockResult tryBlock(Request request)
    {
        var blocked = request.Player.Account.BlockedNames;
        var other = request.Turn.FindPlayer(request.Turn.Store.IdOfName(request.Text("NewUserName")));
        if (other is null || other == request.Player)
            return EChatBlockResult.NotFound;
        if (blocked.Contains(other.User.UserName))
            return EChatBlockResult.Already;
        if (blocked.Count >= Tuning.MaxBlockedNames)
            return EChatBlockResult.Max;

        // As its owner spells it: the client compares senders letter for letter.
        blocked.Add(other.User.UserName);
        return EChatBlockResult.Success;
    }

    // One line, so that nobody can forge a second speaker, and masked again, since not every client is ours.
    static string tidy(string text) => ChatFilter.Instance.Filter(
        string.Concat(text.ReplaceLineEndings(" ").EnumerateRunes().Where(isSeen).Take(Tuning.MaxChatLineLength)).Trim());

    // A character that is never drawn would carry a forbidden word past the filter, and leave it whole on the screen.
    static bool isSeen(Rune letter) => Rune.GetUnicodeCategory(letter) is not (UnicodeCategory.Control or UnicodeCategory.Format);

    static MessageBody status(EChatBlockResult result) => new MessageBody().Add("Status", (int)result);
}
