namespace Evermarch.Game.Shell;

/// <summary>A figure that runs on the spot for show, at its own pace whatever the game speed.</summary>
public sealed class RunningFigure(ECharacterType type, float headStart) : Component, IUpdate
{
    SkeletonAnimation skeleton = null!;
    Viewport? viewport;

    /// <summary>For a <see cref="Viewport"/>. The head start, in seconds, keeps a group from running in step.</summary>
    public static SceneObject Create(ECharacterType type, float x = 0, float y = 0, float headStart = 0) =>
        new("SkeletonModel", new RunningFigure(type, headStart)) { LocalPosition = new Vector3(x, y, 0) };

    public void Update()
    {
        if (viewport is { IsShown: true })
            skeleton.Advance(Time.RealDeltaTime);
    }

    protected override void OnCreate()
    {
        var model =
            Object.Add(ModelEffect.CreateModel(SkeletonDataAssetManager.Instance.GetSkeletonDataAsset(type)!)).Get<ModelEffect>();
        model.Object.LocalScale = new Vector2(model.DefaultSize);
        (skeleton, viewport) = (model.Skeleton, Object.GetInParents<Viewport>());
        skeleton.State.SetAnimation(nameof(ESkeletonAnimationType.Run), loop: true);
        skeleton.Advance(headStart);
    }
}
