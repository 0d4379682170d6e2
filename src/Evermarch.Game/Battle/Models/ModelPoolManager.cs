namespace Evermarch.Game.Battle;

/// <summary>Keeps ready-made models for every character type, lends them to fighters and takes them back.</summary>
public sealed class ModelPoolManager : Singleton<ModelPoolManager>
{
    const int HeroModelCount = 2;

    static readonly Vector3 ParkingPlace = new(10000, 0, 10000);

    readonly Dictionary<int, Queue<SceneObject>> modelPool = [];
    readonly Dictionary<int, (Part? Sprite, List<string> SlotNames)> weapons = [];

    public void Prepare(int npcCount)
    {
        park(ECharacterType.Actor_Ro, ECharacterType.Actor_Ar, HeroModelCount);
        park(ECharacterType.Slime_Red, ECharacterType.Admin_Stone, npcCount);
    }

    /// <summary>The model that has waited longest, or a new one; none for a number that is no character type.</summary>
    public SceneObject? GetObject(int characterType)
    {
        if (!modelPool.TryGetValue(characterType, out var queue) || !queue.TryDequeue(out var model))
            return getEntity(characterType);

        model.SetActive(true);
        return model;
    }

    public void PutObject(int characterType, SceneObject model)
    {
        model.SetActive(false);
        Object.Add(model).LocalPosition = ParkingPlace;
        if (!modelPool.TryGetValue(characterType, out var queue))
        {
            Log.Error($"ECharacterType {characterType} is missing");
            return;
        }

        // A fighter that was put away in the middle of an ultimate must not pass its invisibility on to the next.
        model.Get<ModelEffect>().ShowModel();
        queue.Enqueue(model);
    }

    public List<string>? GetSlotNames(int cType) => weapons.GetValueOrDefault(cType).SlotNames;

    public Part? GetWeaponSprite(int cType) => weapons.GetValueOrDefault(cType).Sprite;

    public int GetWeaponSpriteCount(int cType) => GetSlotNames(cType)?.Count ?? 0;

    void park(ECharacterType first, ECharacterType last, int count)
    {
        for (var type = (int)first; type <= (int)last; type++)
        {
            for (var i = 0; i < count && getEntity(type) is { } model; i++)
                PutObject(type, model);
        }
    }

    SceneObject? getEntity(int characterType)
    {
        if (SkeletonDataAssetManager.Instance.GetSkeletonDataAsset((ECharacterType)characterType) is not { } data)
        {
            Log.Error($"characterType {(ECharacterType)characterType}");
            return null;
        }

        modelPool.TryAdd(characterType, []);
        var model = Object.Add(ModelEffect.CreateModel(data));
        if (model.Get<ModelEffect>().SpriteAttachers is [var first, ..] attachers)
            weapons.TryAdd(characterType, (first.Sprite, [.. attachers.Select(attacher => attacher.Slot)]));
        return model;
    }
}
