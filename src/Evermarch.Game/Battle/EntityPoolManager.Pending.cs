namespace Evermarch.Game.Battle;

// TODO: stands in for the real class.
public sealed partial class EntityPoolManager : Singleton<EntityPoolManager>
{
    public List<EntityBase> Players { get; } = [];
}
