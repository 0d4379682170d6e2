/*
 * Gives the manager settable flags and methods that mostly do nothing: two setters store their
 * argument, and StartNewStage ignores all three of its own and only hides the loading screen, not
 * instantly.
 */
namespace Evermarch.Game.Stage;

// TODO: stands in for the real class.
public sealed partial class InGameManager : Singleton<InGameManager>
{
    public bool IsInCombat { get; set; }
    public bool ForceQuit { get; set; }
    public bool SleepMode { get; set; }
    public void Pause() { }
    public void SetForceQuit(bool value) => ForceQuit = value;
    public void SetSceneLoading(bool value) => IsSceneLoading = value;
    public void InitTiles() { }
    public void ResetGoldGain() { }
    public void StartNewStage(GameMode value, bool isFirst, bool skipCameraTransition) => LoadingScreenManager.Instance.HidePopup(false);
    public void Resume() { }
    public void SetUserName(string userName) { }
}
