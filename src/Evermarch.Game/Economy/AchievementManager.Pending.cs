namespace Evermarch.Game.Economy;

// TODO: stands in for the real class.
public sealed partial class AchievementManager : Singleton<AchievementManager>
{
    public bool IsVisible => false;
    public void ToggleNotificationIcon(bool value) { }
}
