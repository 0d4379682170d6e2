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
        moveTo(screen.SiblingIndex);
    }

    void returnToOwnPlace()
    {
        if (ownPlace is { } place)
            moveTo(place);
        ownPlace = null;
    }

    // While it covers the tab bar, it keeps no room for it.
    void moveTo(int place)
    {
        Object.SetSiblingIndex(place);
        var isUnderTabBar = Object.SiblingIndex < BottomTabManager.Instance.Object.SiblingIndex;
        Object.Get<Widget>().Padded(0, 0, 0, isUnderTabBar ? Theme.TabBarHeight : 0);
    }
}
