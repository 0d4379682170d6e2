namespace Evermarch.Game.Stage;

/// <summary>One place in a party that is about to duel: the hero on guard, over its portrait and grade.</summary>
public sealed class PvPCharacterItem : Component, IUpdate
{
    UISkeletonModel figure = null!;

    /// <param name="facing">1 to face right, -1 to face left.</param>
    public static Widget Layout(int facing) =>
        Column(gap: 4,
                Layers(new UISkeletonModel { Scale = new Vector2(facing, 1) }.Sized(270, 228).At(Anchor.Bottom)).Tall(230),
                Row(gap: 4, Picture("Icon", 46), Icon(ECurrencyType.CharacterPoint, 22), Value("RealLevelText", 20))
                    .On(Theme.Capsule).Padded(0, 0, 14, 0).Aligned(Anchor.Center))
            .Named("PvPCharacterItem").With(new PvPCharacterItem());

    /// <summary>Without a hero the place is blank. A rival's gear is not known before the fight.</summary>
    public void SetValue(CharacterDataEntry? hero, bool isMine)
    {
        Object.SetActive(hero is not null);
        if (hero is null)
            return;

        var (ndb, type) = (NetLocalDBManager.Instance, (ECharacterType)hero.CharacterType);
        Object.Find<Image>("Icon").Sprite = SpritePoolManager.Instance.GetCharPortrait(type, isNormal: true);
        Object.Find<Label>("RealLevelText").Text = $"{hero.RealLevel + 1}";
        var skin = worn(EItemType.Armor)?.SkinCharacterType ?? hero.CharacterType;
        figure.SetSkeletonModelForce(type, skin, worn(EItemType.Weapon)?.ItemId ?? 0);

        ItemBaseEntry? worn(EItemType kind) => isMine ? ndb.GetEquippedItem(hero.CharacterType, kind)?.Row : null;
    }

    public void Update()
    {
        if (figure.IsShown)
            figure.CustomUpdate();
    }

    protected override void OnCreate() => figure = Object.GetInChildren<UISkeletonModel>();
}
