namespace Evermarch.Game.Economy;

// The way in from the plus button of any currency bar.
public sealed partial class StoreManager
{
    int? ownPlace;

    public void OpenFrom(CurrencyBar bar)
    {
        if (CharacterManager.Instance.IsVisible)
            CharacterManager.Instance.HideAllSkeletonModel();
        if (ItemManager.Instance.IsVisible)
            ItemManager.Instance.HideAllSkeletonModel();

        riseAbove(screenOf(bar.Object));
        ShowPopup(true);
        Redirect(bar.CurrencyType is ECurrencyType.CharacterPoint or ECurrencyType.ItemPoint ? EStoreTab.Gacha : EStoreTab.Boost);
        BottomTabManager.Instance.TogglePause();
    }

    static SceneObject screenOf(SceneObject part) => part.Parent == App.Scene ? part : screenOf(part.Parent!);

    // The screen stays open underneath, so that closing the store leads back to it.
    void riseAbove(SceneObject screen)
    {
        if (screen.SiblingIndex <= Object.SiblingIndex)
            return;

        ownPlace ??= Object.SiblingIndex;
        var tabBar = BottomTabManager.Instance;
        moveTo(screen.SiblingIndex, isUnderTabBar: tabBar.IsVisible && screen.SiblingIndex < tabBar.Object.SiblingIndex);
    }

    void returnToOwnPlace()
    {
        if (ownPlace is { } place)
            moveTo(place, isUnderTabBar: true);
        ownPlace = null;
    }

    // It keeps no room for a tab bar that it covers, or that a fight has put away.
    void moveTo(int place, bool isUnderTabBar)
    {
        Object.SetSiblingIndex(place);
        Object.Get<Widget>().Padded(0, 0, 0, isUnderTabBar ? Theme.TabBarHeight : 0);
    }
}
