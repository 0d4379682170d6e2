/*
 * Shows itself on start and runs a coroutine that loads the main scene's parts in the background,
 * moving the bar every frame until the load is done.
 */
namespace Evermarch.Game.Shell;

/// <summary>The start-up scene: it loads the game scene in the background.</summary>
public sealed class PreLoadingManager : LoadingScreen<PreLoadingManager>
{
    public static SceneObject Layout() => Layout("PreLoadingPanel");

    protected override void OnStart()
    {
        ShowPopup(true);
        StartRoutine(loadAsyncScene());
    }

    IEnumerator<Wait> loadAsyncScene()
    {
        var load = App.LoadSceneInBackground(MainScene.Parts);
        SetStatusText(Localization.Get("PreLoading"));
        while (!load.IsDone)
        {
            // A progress of 0.25 aims for 0.75, and each frame restarts the tween from the current
            // fill.
            IncreaseLoadingBar(3 * load.Progress);
            yield return Wait.Frame;
        }
        SetLoadingBar(1);
    }
}
