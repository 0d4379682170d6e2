namespace Evermarch.Game.Progression;

// TODO
public sealed partial class ItemManager : Singleton<ItemManager>
{
    public void ToggleNotificationIcon(bool value) { }
}
