namespace Evermarch.Game.Shell;

// TODO: stands in for the real class.
public sealed partial class LoadingScreenManager : Singleton<LoadingScreenManager>
{
    public void SetLoadingBar(float value) { }
    public void SetStatusText(string text) { }
    public void ShowPopup(bool instant) { }
}
