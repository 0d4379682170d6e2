namespace Evermarch.Game.Economy;

// TODO: stands in for the real class.
public sealed partial class StoreManager : Singleton<StoreManager>
{
    public SceneObject LockImage { get; } = new("LockImage");
    public void CheckBonusBoxNotification() { }
    public void RefreshPriceText() { }
    public void ToggleNotificationIcon(bool value) { }
    public void CustomUpdate() { }
}
