namespace Evermarch.Game.Stage;

/// <summary>The tab from which a side mode is entered, and through which its fights lead back to the normal stages.</summary>
public abstract class ModeLobby<T>(string tabButton) : Panel<T> where T : ModeLobby<T>, new()
{
    /// <summary>The lock on its tab.</summary>
    public SceneObject LockIcon => field ??= App.Scene.Find("BottomTabPanel").Find(tabButton).Find("LockIcon");

    protected RechargeClock RechargeClock => field ??= Object.GetInChildren<RechargeClock>();

    public override void HidePopup(bool instant)
    {
        base.HidePopup(instant);
        AdRewardManager.Instance.CheckSavedSpeed();
    }

    // After a fight there is no tab bar: closing the lobby is the only way back.
    protected override void OnOpen()
    {
        Object.Get<Widget>().Padded(0, 0, 0, BottomTabManager.Instance.IsVisible ? Theme.TabBarHeight : 0);
        RechargeClock.Reset();
    }

    protected override void OnCloseButton()
    {
        HidePopup(false);
        InGameManager.Instance.ReturnToNormalStages();
    }
}
