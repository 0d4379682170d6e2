/*
 * Opens the forge popup, sends the forging order and shows its outcome. The popup's button calls
 * RequestItemForge, which takes the price locally before it sends the request. The reply reaches
 * onForged, which refills the slots first, since the steps after it read them and the selected
 * item.
 */
namespace Evermarch.Game.Progression;

// The forge turns two copies of a fully grown item into the next better one. Its button is kept off the screen for now.
public sealed partial class ItemManager
{
    public SceneObject ItemForgeLockImage => field ??= Object.Find("ItemForgeLockImage");

    static ItemForgePanel forge => ItemForgePanel.Instance;

    internal void RequestItemForge()
    {
        if (!checkForgeIsOpen())
            return;

        forge.ItemForgeButton.Interactable = false;
        CurrencyManager.Instance.PseudoSubtract(ECurrencyType.ItemPoint, Prices.ItemForge(selectedItem.Row, ndb.PartyStatusBase));
        var request = new ItemLevelUpRequest { CharacterId = currentCharacterData.Id, ItemInstanceId = selectedItem.Id };
        NetClientManager.Instance.RequestItemForge(request, onForged);
    }

    /// <summary>
    /// Asked both when the popup is opened and when the order is given. A closed forge also raises
    /// an alert that explains the limit.
    /// </summary>
    static bool checkForgeIsOpen()
    {
        if (!ndb.UserData.ItemForgeEnabled)
            GeneralAlertManager.Instance.Alert(Localization.Format("ItemForgeLimit", ServerMessage.ItemForgeLimit + 1));
        return ndb.UserData.ItemForgeEnabled;
    }

    void initItemForge() =>
        Bind("ShowItemForgePopupButton", () =>
        {
            if (!checkForgeIsOpen())
                return;

            forge.SetItemForgeInfo(selectedItem);
            forge.ShowPopup(true);
        });

    void onForged(ItemEquipResult? result)
    {
        forge.ItemForgeButton.Interactable = true;
        // A null reply ends here, with the button open again and nothing redrawn.
        if (result is not { Previous: var created })
            return;

        redraw();
        // slotOf looks through active slots, hence the redraw before it. If the created item has
        // no slot among them, nothing flashes.
        slotOf(created.ItemId)?.PlayFlashing();
        pruneDots();
        // redraw has selected the slot anew, so selectedItem now carries the counts after the
        // forging.
        forge.SetItemForgeInfo(selectedItem);
    }
}
