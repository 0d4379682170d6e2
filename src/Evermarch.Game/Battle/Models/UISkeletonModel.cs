namespace Evermarch.Game.Battle;

/// <summary>A figure on a screen, as large as its rectangle allows. Its screen advances it, in real time.</summary>
public sealed class UISkeletonModel : Viewport
{
    // Field units beyond a model's bounds, for its weapons, wings and plumes.
    static readonly Vector2 Elbowroom = new(1.4f, 0.6f);

    Vector2 room = Vector2.One;

    public UISkeletonModel()
    {
        Origin = new Vector2(0.5f, 0.92f);
        Skeleton = Object.Add(new SceneObject("Figure") { LocalScale = new Vector2(Figure.DefaultSize) }).AddSkeleton();
    }

    public SkeletonAnimation Skeleton { get; }

    /// <summary>A hero in the given armour, holding the given weapon.</summary>
    public void SetSkeletonModel(ECharacterType cType, long armorId, long weaponId)
    {
        var armour = NetLocalDBManager.Instance.GetItemBaseByItemId(armorId, EItemType.Armor);
        show((ECharacterType?)armour?.SkinCharacterType ?? cType, ESkeletonAnimationType.Stand);
        arm(cType, weaponId);
    }

    /// <summary>A hero ready for battle, whose skin is given as a character type in place of an armour.</summary>
    public void SetSkeletonModelForce(ECharacterType cType, long armorId, long weaponId)
    {
        show((ECharacterType)armorId, ESkeletonAnimationType.Stand_Battle);
        arm(cType, weaponId);
    }

    /// <summary>A pet or a monster, holding what it holds on the field.</summary>
    public void SetSkeletonModel(ECharacterType cType)
    {
        show(cType, ESkeletonAnimationType.Stand);
        var pool = ModelPoolManager.Instance;
        foreach (var slot in pool.GetSlotNames((int)cType) ?? [])
            Skeleton.SetAttachment(slot, pool.GetWeaponSprite((int)cType));
    }

    /// <summary>The running hero of the loading and sleep screens.</summary>
    public void ShowRunning(ECharacterType hero = ECharacterType.Actor_Ro)
    {
        show(hero, ESkeletonAnimationType.Run);
        arm(hero, weaponId: 0);
    }

    public void CustomUpdate() => Skeleton.Advance(Time.RealDeltaTime);

    protected override void DrawContent(DrawContext context)
    {
        PixelsPerUnit = Math.Min(ContentArea.Width / room.X, ContentArea.Height * Origin.Y / room.Y);
        base.DrawContent(context);
    }

    void show(ECharacterType type, ESkeletonAnimationType loop)
    {
        Skeleton.Data = SkeletonDataAssetManager.Instance.GetSkeletonDataAsset(type);
        if (Skeleton.Data is not { } data)
            return;

        room = ModelBounds.Of(data).Extents * 2 + Elbowroom;
        Skeleton.State.SetAnimation(loop.ToString(), loop: true);
    }

    void arm(ECharacterType hero, long weaponId)
    {
        var weapon = SpritePoolManager.Instance.GetSkeletonWeaponSprite(hero, weaponId, EItemType.Weapon);
        foreach (var (slot, _) in Skeleton.Data?.Attachments ?? [])
            Skeleton.SetAttachment(slot, weapon);
    }
}
