namespace Evermarch.Game.Progression;

// The trail of dots that leads from the tab bar over a portrait and a tab to an item.
public sealed partial class ItemManager
{
    SceneObject itemButtonNotificationIcon => field ??= App.Scene.Find("ItemButton").Find("NotificationIcon");

    public void ToggleNotificationIcon(bool value) => itemButtonNotificationIcon.SetActive(value);

    void pruneDots()
    {
        foreach (var slot in shownSlots)
            slot.RecalculatePrice();
        ndb.ReCalculateAfterLevelUp();
        notifyPortraits();
        notifyTab();
    }

    void notifyPortraits()
    {
        foreach (var portrait in charPortraits.Shown)
            portrait.CheckNotification(ndb.CheckNotificationAdvanced.ContainsKey((long)portrait.CurrentCharacterType));
    }

    // The open tab needs no dot: its slots show their own.
    void notifyTab()
    {
        Object.Find("WeaponNotification").SetActive(selectedItemType != EItemType.Weapon && marked(EItemType.Weapon).Count > 0);
        Object.Find("ArmorNotification").SetActive(selectedItemType != EItemType.Armor && marked(EItemType.Armor).Count > 0);
        foreach (var slot in shownSlots)
            slot.CheckNotification(marked(selectedItemType).Contains(slot.ItemInstance!.ItemId));
    }

    List<long> marked(EItemType kind) =>
        ndb.CheckNotificationAdvanced.GetValueOrDefault(currentCharacterData.CharacterType)?.GetValueOrDefault((long)kind) ?? [];
}
