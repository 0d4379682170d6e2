namespace Evermarch.Game.Battle;

/// <summary>Owns every fighter, and holds the live lists through which the battle finds them.</summary>
public sealed class EntityPoolManager : Singleton<EntityPoolManager>
{
    static readonly Dictionary<string, ESkeletonAnimationType> AnimationsByName =
        Enum.GetValues<ESkeletonAnimationType>().ToDictionary(type => type.ToString());

    readonly Queue<EntityBase> entityObjects = [];
    readonly Dictionary<SceneObject, EntityBase> entityDic = [];

    /// <summary>Every fighter that is out of the pool, alive or dead, but not the pets. A hit can add to it.</summary>
    public List<EntityBase> Entities { get; } = [];

    public List<EntityBase> Players { get; } = [];

    /// <summary>The other side: monsters, the chest or a rival's heroes.</summary>
    public List<EntityBase> EnemyPlayers { get; } = [];

    public PetEntityBase? PetEntityBase { get; private set; }
    public PetEntityBase? PvPEnemyPetEntityBase { get; private set; }
    public EntityBase? LeftMostAliveEnemy { get; set; }
    public EntityBase? RightMostAlivePlayer { get; set; }

    /// <summary>The pets that are on the field.</summary>
    public IEnumerable<PetEntityBase> ActivePets =>
        new[] { PetEntityBase, PvPEnemyPetEntityBase }.OfType<PetEntityBase>().Where(pet => pet.Object.ActiveSelf);

    /// <summary>Parks so many new fighters, and makes the two pets if they are not there yet.</summary>
    public void Prepare(int count)
    {
        for (var i = 0; i < count; i++)
            PutObject(getEntity(FighterTemplates.PlayerObject()));
        PetEntityBase ??= makePet(EAlignmentEnum.Lawful);
        PvPEnemyPetEntityBase ??= makePet(EAlignmentEnum.Chaotic);
    }

    public EntityBase GetObject()
    {
        var entity = entityObjects.Count > 0 ? entityObjects.Dequeue() : getEntity(FighterTemplates.PlayerObject());
        entity.SetActive(true);
        Entities.Add(entity);
        return entity;
    }

    /// <summary>Takes a fighter back, once for each use. The caller takes it off its side's list.</summary>
    public void PutObject(EntityBase entity)
    {
        entity.Retire();
        Entities.Remove(entity);
        entityObjects.Enqueue(entity);
    }

    /// <summary>The mean position of a side's living fighters, and how many they are.</summary>
    public (Vector3 Centre, int Count) CentreOf(EAlignmentEnum side)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var fighter in Entities)
        {
            if (fighter.Alignment == side && !fighter.IsDead)
                (sum, count) = (sum + fighter.CurrentPosition, count + 1);
        }
        return (sum / Math.Max(1, count), count);
    }

    public EntityBase? GetEntityBase(SceneObject target) => entityDic.GetValueOrDefault(target);

    /// <summary>The type's name, which is also the term of the character's name.</summary>
    public string GetECharacterTypeString(ECharacterType type) => type.ToString();

    /// <summary>The name of a kind's clip; a flinch is either of the two.</summary>
    public string GetSkeletonAnimationString(ESkeletonAnimationType type) =>
        Enum.GetName(type == ESkeletonAnimationType.Hit1 && Rng.Range(0, 2) == 1 ? ESkeletonAnimationType.Hit2 : type)!;

    public ESkeletonAnimationType GetSkeletonAnimationEnum(string name) => AnimationsByName[name];

    PetEntityBase makePet(EAlignmentEnum side)
    {
        var pet = getEntity(FighterTemplates.PetObject());
        pet.Object.SetActive(false);
        pet.Alignment = side;
        return pet;
    }

    T getEntity<T>(T entity) where T : EntityBase
    {
        entityDic[Object.Add(entity.Object)] = entity;
        entity.PrepareTexts();
        return entity;
    }
}
