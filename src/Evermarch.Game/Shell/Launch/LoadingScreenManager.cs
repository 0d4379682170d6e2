namespace Evermarch.Game.Shell;

/// <summary>Shown while the login data arrives, while the link reconnects, and until the first stage has started.</summary>
public sealed class LoadingScreenManager : LoadingScreen<LoadingScreenManager>
{
    public static SceneObject Layout() => Layout("LoadingScreenPanel");

    protected override void OnCreate()
    {
        base.OnCreate();
        SkeletonModel.SetActive(false);
        UIElement.ShowFinished += () => SkeletonModel.SetActive(true);
    }
}
