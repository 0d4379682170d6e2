namespace Evermarch.Game.Battle;

// TODO: stands in for the real class.
public sealed partial class EntityPoolManager : Singleton<EntityPoolManager>
{
    public List<EntityBase> Players { get; } = [];
    public List<EntityBase> Entities { get; } = [];
    public EntityBase? PetEntityBase { get; set; }
    public EntityBase? PvPEnemyPetEntityBase { get; set; }
}
