namespace Evermarch.Game.Economy;

// TODO: stands in for the real class.
public sealed partial class QuestManager : Singleton<QuestManager>
{
    public bool IsVisible => false;
    public void ToggleNotificationIcon(bool value) { }
}
