namespace Evermarch.Game.Shell;

/// <summary>Animates the skeletons that a scene starts with. Those that come later are advanced by their owners.</summary>
public sealed class CustomSkeletonUpdater : Component, IUpdate
{
    List<SkeletonAnimation> skeletonAnimations = [];

    public void Update() => skeletonAnimations.ForEach(static skeleton => skeleton.Advance(Time.DeltaTime));

    protected override void OnCreate() =>
        skeletonAnimations = App.Scene.GetAllInChildren<SkeletonAnimation>().FindAll(skeleton => isActive(skeleton.Object));

    // By the objects' own switches, which hold even for those that the scene has not woken yet.
    static bool isActive(SceneObject? node) => node is null || node.ActiveSelf && isActive(node.Parent);
}
