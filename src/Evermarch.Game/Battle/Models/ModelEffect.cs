/*
 * Assembles a fighter's model and controls its look while it fights. CreateModel makes the scene
 * object, and the constructor hangs the skeleton, anchors, held sprites and attack trails on it,
 * all driven by the one Skeleton. Afterwards callers flash it, hide it, change its weapon or run
 * its trails. The trails are kept by the number of their attack animation, with gaps for attacks
 * that have none.
 */
namespace Evermarch.Game.Battle;

/// <summary>The look of a fighter: its skeleton, anchors and bounds, the hit flash, the weapon and its trails.</summary>
public sealed class ModelEffect : Component
{
    const int AttackCount = 5;

    // Just behind the figure, so that a swing never veils its face.
    static readonly Vector3 TrailDepth = new(0, 0, 0.001f);

    readonly AttackEffect?[] attackEffects;
    readonly List<Renderer> myRenderers;
    readonly Tween flash;
    float flashPower;
    (ECharacterType Character, ECharacterType Skin, long ItemId)? dressedFor;

    ModelEffect(SceneObject model, SkeletonData data)
    {
        // The skeleton has to come first, since the anchors, attachers and ribbons below all refer
        // to it.
        Skeleton = model.AddSkeleton();
        Skeleton.Data = data;
        TotalBounds = ModelBounds.Of(data);
        // The property's name is also the key of the anchor in the model's data, so renaming the
        // property changes what is looked up.
        Action_Fx = addAnchor(model, data, nameof(Action_Fx));
        Dummy_Damage = addAnchor(model, data, nameof(Dummy_Damage));
        Dummy_Damage_Boss = addAnchor(model, data, nameof(Dummy_Damage_Boss));
        Dummy_HP = addAnchor(model, data, nameof(Dummy_HP));
        Hand_R = addAnchor(model, data, nameof(Hand_R));
        Fx = addAnchor(model, data, nameof(Fx));
        SpriteAttachers = [.. data.Attachments.Select(held => attach(held.Slot, Figure.HeldPart(held.Model)))];
        attackEffects = [.. Enumerable.Range(0, AttackCount).Select(kind => addTrail(model, data, (ESkeletonAnimationType)kind))];
        // Gathered after the trails were added, because ShowModel and HideModel reach only the
        // renderers in this list.
        myRenderers = model.GetAllInChildren<Renderer>();
        // The fill fades in a straight line from flashPower to nothing: with a power of 3 it
        // stands at 1.5 when progress is 0.5. flashEffect sets the real duration before each
        // start.
        flash = new Tween(0, progress => Skeleton.FillPhase = flashPower * (1 - progress));
    }

    public SkeletonAnimation Skeleton { get; }

    /// <summary>Where skill effects start.</summary>
    public SceneObject Action_Fx { get; }

    /// <summary>Where hits land.</summary>
    public SceneObject Dummy_Damage { get; }

    public SceneObject Dummy_Damage_Boss { get; }

    /// <summary>Where the hit-point bar sits.</summary>
    public SceneObject Dummy_HP { get; }

    public SceneObject Hand_R { get; }

    /// <summary>The tip of the weapon.</summary>
    public SceneObject Fx { get; }

    public float DefaultSize => Figure.DefaultSize;

    public float BossSize => 3.78f;

    public ModelBounds TotalBounds { get; }

    public IReadOnlyList<SpriteAttacher> SpriteAttachers { get; }

    /// <summary>Builds the object of a model, which carries this component.</summary>
    public static SceneObject CreateModel(SkeletonData data)
    {
        var model = new SceneObject(data.Name);
        model.Add(new ModelEffect(model, data));
        return model;
    }

    public ModelBounds GetMeshBounds() => TotalBounds;

    public void PlayHitEffect() => flashEffect(Color.White, pPower: 3, pDuration: 0.1f);

    public void ShowModel() => myRenderers.ForEach(static renderer => renderer.Enabled = true);

    public void HideModel() => myRenderers.ForEach(static renderer => renderer.Enabled = false);

    public void PlayWeaponTrail(ESkeletonAnimationType animationType, float speed)
    {
        // The unsigned cast turns a negative value into a huge one, so this single test refuses
        // numbers below 0 as well as those from 5 up.
        if ((uint)animationType < AttackCount)
            attackEffects[(int)animationType]?.PlayEffect(speed);
    }

    public void StopWeaponTrail() => Array.ForEach(attackEffects, static effect => effect?.StopWeaponTrail());

    public void PauseWeaponTrail() => Array.ForEach(attackEffects, static effect => effect?.PauseWeaponTrail());

    public void ResumeWeaponTrail() => Array.ForEach(attackEffects, static effect => effect?.ResumeWeaponTrail());

    public void ChangeWeaponSprite(ECharacterType cType, ECharacterType skinType, long itemId)
    {
        // Asking again for the same character, skin and item costs nothing, so callers may repeat
        // the request.
        if (dressedFor == (cType, skinType, itemId))
            return;

        dressedFor = (cType, skinType, itemId);
        // Without a sprite for the item, the figure goes on holding what it held.
        if (SpritePoolManager.Instance.GetSkeletonWeaponSprite(cType, itemId, EItemType.Weapon) is not { } sprite)
            return;

        foreach (var attacher in SpriteAttachers)
        {
            attacher.Sprite = sprite;
            attacher.Attach();
        }
    }

    void flashEffect(Color pColor, float pPower, float pDuration)
    {
        (Skeleton.FillColor, flashPower, flash.Duration) = (pColor, pPower, pDuration);
        flash.Restart();
    }

    SceneObject addAnchor(SceneObject model, SkeletonData data, string name)
    {
        var anchor = data.Anchors[name];
        // The anchor is looked up once, but its place is asked of the skeleton whenever Follows is
        // evaluated, so the object moves with the pose.
        return model.Add(new SceneObject(name) { Follows = () => Skeleton.Locate(anchor) });
    }

    SpriteAttacher attach(string slot, Part? sprite)
    {
        var attacher = new SpriteAttacher(Skeleton) { Slot = slot, Sprite = sprite };
        attacher.Attach();
        return attacher;
    }

    AttackEffect? addTrail(SceneObject model, SkeletonData data, ESkeletonAnimationType attack)
    {
        // The clip is found by the enum member's name. A model that lacks the clip, or whose clip
        // has no sweeps, gets no trail, and the callers pass over the null.
        if (data.Rig.Clips.GetValueOrDefault(attack.ToString()) is not { Sweeps.Length: > 0 } clip)
            return null;

        var ribbon = new SweepRibbon(Skeleton, clip);
        model.Add(new SceneObject($"{attack}Trail", ribbon) { LocalPosition = TrailDepth });
        return model.Add(new AttackEffect(ribbon));
    }
}
