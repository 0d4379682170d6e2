namespace Evermarch.Game.Battle;

// The model is only lent by the model pool, and goes on to another fighter when it is returned.
public partial class EntityBase
{
    bool wasModelFlipped;

    /// <summary>The character that it shows; none without a model.</summary>
    public ECharacterType CharacterType { get; private set; } = ECharacterType.None;

    /// <summary>The model in use: for a hero, the skin of its armour.</summary>
    public ECharacterType CharacterSkinType { get; private set; } = ECharacterType.None;

    public ModelEffect? ModelEffect { get; private set; }
    public float ExtentsX { get; private set; } = 0.2f;
    public float ExtentsY { get; private set; } = 0.7f;

    protected SceneObject? model => ModelEffect?.Object;

    SkeletonAnimation? skeletonAnimation => ModelEffect?.Skeleton;

    public void SetModel(ECharacterType characterType, bool useSkin)
    {
        var isSomeoneElse = characterType != CharacterType || hasPlayerTypeChanged;
        var skin = useSkin ? skinOf(characterType) : characterType;
        if (characterType != CharacterType || skin != CharacterSkinType)
        {
            ReturnModel();
            (CharacterType, CharacterSkinType) = (characterType, skin);
            wear(ModelPoolManager.Instance.GetObject((int)skin) ?? throw new ArgumentException($"{skin} has no model."));
        }

        StopWeaponTrail();
        hasPlayerTypeChanged = false;
        if (isSomeoneElse)
            ClearSkillData();
    }

    /// <summary>Puts on another model, which carries on with the clip that was playing.</summary>
    public void ChangeModelMidStride(ECharacterType characterType, bool useSkin)
    {
        SaveAnimationState();
        SetModel(characterType, useSkin);
        SetSkeletonRendererValid(true);
        LoadAnimationState();
    }

    public void ReturnModel()
    {
        if (ModelEffect is not { } returned)
            return;

        unhookSkeletonEvents();
        SetSkeletonRendererValid(true);
        wasModelFlipped = returned.Object.FlipX;
        ModelPoolManager.Instance.PutObject((int)CharacterSkinType, returned.Object);
        ModelEffect = null;
        CharacterType = CharacterSkinType = ECharacterType.None;
    }

    /// <summary>Brings the model to the fighter or parks it far away. The fighter's own object stays where it is.</summary>
    public void SetActive(bool value)
    {
        if (value)
            SetModelZDepth();
        else
            model?.LocalPosition = ConstantVars.ObjectReturnVector;
    }

    public void SetSkeletonRendererValid(bool value) => skeletonAnimation?.Valid = value;

    /// <summary>Who stands lower on the field is drawn in front, and on one line who stands further right.</summary>
    public void SetModelZDepth()
    {
        var position = CurrentPosition;
        var z = (position.Y + ConstantVars.PlayerYPosMax) * ConstantVars.PlayerZDiff + ConstantVars.PlayerZPosMax;
        model?.LocalPosition = new Vector3(0, 0, z - 0.05f * position.X);
    }

    public void StopWeaponTrail() => ModelEffect?.StopWeaponTrail();

    public void Pause() => ModelEffect?.PauseWeaponTrail();

    public void Resume() => ModelEffect?.ResumeWeaponTrail();

    protected void calculateMeshBound()
    {
        if (ModelEffect is not { } figure)
            return;

        SetModelZDepth();
        figure.Object.LocalScale = new Vector2(IsBoss ? figure.BossSize : figure.DefaultSize);
        var extents = figure.GetMeshBounds().Extents;
        (ExtentsX, ExtentsY) = (extents.X * 0.5f, extents.Y);
    }

    ECharacterType skinOf(ECharacterType hero)
    {
        if (!IsPlayer)
            return ndb.GetPvPEnemyArmor((long)hero);

        var armor = ndb.GetEquippedItem((long)hero, EItemType.Armor);
        var row = armor is null ? null : ndb.GetItemBaseByItemId(armor.ItemId, EItemType.Armor);
        return row is null ? hero : (ECharacterType)row.SkinCharacterType;
    }

    // Armour can be changed in the middle of a fight, so the new model takes over the state of the old.
    void wear(SceneObject newModel)
    {
        ModelEffect = Object.Add(newModel).Get<ModelEffect>();
        newModel.FlipX = wasModelFlipped;
        hookSkeletonAnimationEvents();
        playClip(ESkeletonAnimationType.Stand);
        calculateMeshBound();
        SetActive(!IsDead);
        if (IsUsingHidingCharacterSkill)
            ModelEffect.HideModel();
    }
}
