/*
 * Shows how near the selected item is to being forged, and what that costs. ItemManager calls
 * SetItemForgeInfo before it opens the popup and again after a successful forging. The button
 * hands the order back to ItemManager, which knows the selected item and sends the request.
 */
namespace Evermarch.Game.Progression;

/// <summary>The popup in which the selected item is forged.</summary>
public sealed class ItemForgePanel : Panel<ItemForgePanel>
{
    const int Copies = ServerMessage.ItemForgeRequiredCount;

    public Button ItemForgeButton { get; private set; } = null!;

    /// <summary>
    /// The button and its price bar are looked up under the same name and differ by type. The bar
    /// is searched for once, at first use.
    /// </summary>
    CurrencyRequiredBar ItemForgePriceRequired => field ??= Find<CurrencyRequiredBar>("ItemForgeButton");

    public static SceneObject Layout() =>
        Popup("ItemForgePanel", title: "ItemForgeTitle", width: 520,
                Column(gap: 14,
                    ItemBadge.Layout("Badge"),
                    Row(gap: 14, Icon("forge", 72), Caption("ItemForgeHelp").Wrapped().Left().Growing()),
                    ProgressBar("ItemForgeSlider", Theme.Blue, height: 26)
                        .Holding(Value("ItemForgeStackText").Outlined().Floating()),
                    CurrencyRequiredBar.OnButton("ItemForgeButton", "ItemForge", ECurrencyType.ItemPoint).Wide(220)
                        .Sounding(ButtonSound.LevelUp).Holding(RedDot("ItemForgeNotification"))))
            .With(new ItemForgePanel());

    /// <summary>
    /// Draws the popup for one item. A locked item shows the zero-stack text and an empty slider,
    /// whatever its RemainingUses.
    /// </summary>
    public void SetItemForgeInfo(ItemInstanceEntry value)
    {
        var price = Prices.ItemForge(value.Row, NetLocalDBManager.Instance.PartyStatusBase);
        ItemBadge.Show(Object.Find("Badge"), value.Row, value.Level);
        Find<Label>("ItemForgeStackText").Text = value.IsUnlocked
            ? string.Format(ConstantVars.StackFormat, value.RemainingUses, Copies)
            : ConstantVars.InventoryItem_ZeroStack;
        // The cast keeps the fraction: if Copies were 2, one copy would fill 0.5 of the slider,
        // where whole-number division would give 0.
        Find<Slider>("ItemForgeSlider").Value = value.IsUnlocked ? (float)value.RemainingUses / Copies : 0;
        ItemForgePriceRequired.SetRequired(price);

        // Needs both an item that the rules call ripe and enough points. The alert is off because
        // this merely draws the state and buys nothing.
        ItemForgeButton.Interactable = ItemUpgradeRules.IsRipeForForge(value, value.Row)
            && CurrencyManager.Instance.HasEnoughCurrency(ECurrencyType.ItemPoint, price, showAlert: false);
        Object.Find("ItemForgeNotification").SetActive(ItemForgeButton.Interactable);
    }

    protected override void OnBind() => ItemForgeButton = Bind("ItemForgeButton", () => ItemManager.Instance.RequestItemForge());
}
