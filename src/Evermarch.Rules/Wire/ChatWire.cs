namespace Evermarch.Rules.Wire;

/// <summary>The chat's channels and the body of a chat line.</summary>
public static class ChatWire
{
    public const string AllChannel = "ChatChannelAll_";
    public const string SystemChannel = "ChatChannelSystem_";

    public const string ChannelKey = "_channel";
    public const string BounceKey = "_bounce";
    public const string MessageKey = "_message";

    /// <summary>A line that bounces: its sender sees it only when the channel sends it back.</summary>
    public static MessageBody Line(string channel, string text) =>
        new MessageBody().Add(ChannelKey, channel).Add(BounceKey, true).Add(MessageKey, text);
}
