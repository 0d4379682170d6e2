namespace Evermarch.Game.Stage;

// TODO: stands in for the real class.
public sealed partial class DungeonManager : Singleton<DungeonManager>
{
    public SceneObject LockIcon { get; } = new("LockIcon");
    public void CustomUpdate() { }
    public DungeonBase CurrentDungeonBase { get; } = new();
    public int SubDifficulty => 0;
}
