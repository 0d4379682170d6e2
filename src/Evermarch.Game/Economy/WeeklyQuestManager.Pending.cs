namespace Evermarch.Game.Economy;

// TODO: stands in for the real class.
public sealed partial class WeeklyQuestManager : Singleton<WeeklyQuestManager>
{
    public void ToggleNotificationIcon(bool value) { }
}
