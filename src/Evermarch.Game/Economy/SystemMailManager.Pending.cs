namespace Evermarch.Game.Economy;

// TODO: stands in for the real class.
public sealed partial class SystemMailManager : Singleton<SystemMailManager>
{
    public void NotifyNewSystemMail() { }
    public void ToggleNotificationIcon(bool value) { }
}
