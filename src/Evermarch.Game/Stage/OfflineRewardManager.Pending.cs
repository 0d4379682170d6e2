namespace Evermarch.Game.Stage;

// TODO: stands in for the real class.
public sealed partial class OfflineRewardManager : Singleton<OfflineRewardManager>
{
    public void SetOfflineValue(double gold, double itemPoint, double gem, int diffStage, long ticks) { }
    public bool IsPopupQueued => false;
    public void ShowPopup(bool instant) { }
}
