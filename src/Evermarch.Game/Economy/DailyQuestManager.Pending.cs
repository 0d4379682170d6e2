namespace Evermarch.Game.Economy;

// TODO: stands in for the real class.
public sealed partial class DailyQuestManager : Singleton<DailyQuestManager>
{
    public void ToggleNotificationIcon(bool value) { }
}
