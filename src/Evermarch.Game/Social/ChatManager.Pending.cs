namespace Evermarch.Game.Social;

// TODO: stands in for the real class.
public sealed partial class ChatManager : Singleton<ChatManager>
{
    public void Receive(string channelId, string sender, string text) { }
    public void SystemMessageReceive(string message) { }
}
