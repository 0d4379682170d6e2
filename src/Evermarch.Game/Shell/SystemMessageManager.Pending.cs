namespace Evermarch.Game.Shell;

// TODO: stands in for the real class.
public sealed partial class SystemMessageManager : Singleton<SystemMessageManager>
{
    public void Alert(string text) { }
    public void ShowSystemMessage(string text) { }
}
