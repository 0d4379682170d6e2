namespace Evermarch.Game.Stage;

// TODO: stands in for the real class.
public sealed partial class PvPManager : Singleton<PvPManager>
{
    public SceneObject LockIcon { get; } = new("LockIcon");
    public void CustomUpdate() { }
}
