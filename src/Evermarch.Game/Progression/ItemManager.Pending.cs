/*
 * Gives ItemManager members that do no work: the methods are empty, and the lock image is a bare
 * scene object.
 */
namespace Evermarch.Game.Progression;

// TODO
public sealed partial class ItemManager : Singleton<ItemManager>
{
    public void ToggleNotificationIcon(bool value) { }
    public SceneObject ItemForgeLockImage { get; } = new("ItemForgeLockImage");
    public void CustomUpdate() { }
}
