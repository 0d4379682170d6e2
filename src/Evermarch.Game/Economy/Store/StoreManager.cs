/*
 * Gives the store's widgets their behaviour. OnBind fetches the services and attaches the handlers
 * once the tree exists, and OnOpen brings the bonus box and the boost offers up to date. A tap on
 * a paid box only opens its ItemBoxInfo popup, while tickets are requested from the server right
 * here. Hiding the store also hides that popup and undoes the raised position that OpenFrom may
 * have given it.
 */
namespace Evermarch.Game.Economy;

/// <summary>The store: boosts and tickets on one tab, item boxes and the free bonus box on the other.</summary>
public sealed partial class StoreManager : Panel<StoreManager>
{
    /// <summary>
    /// The first entry is the tab selected at binding; the order of the enum plays no part.
    /// </summary>
    static readonly EStoreTab[] menuList = [EStoreTab.Boost, EStoreTab.Gacha];

    /// <summary>
    /// Each kind needs a paidBox in gachaTab, since binding and price refresh look up its button by
    /// name.
    /// </summary>
    static readonly EGachaType[] PaidBoxes =
        [EGachaType.Weapon7, EGachaType.Weapon14, EGachaType.Weapon22, EGachaType.Weapon55, EGachaType.Weapon82];

    NetLocalDBManager ndb = null!;
    AdRewardManager arm = null!;
    ItemBoxInfo itemBoxInfo = null!;

    /// <summary>The store's tabs.</summary>
    public enum EStoreTab { Gacha, Boost }

    public override void HidePopup(bool instant)
    {
        // The store closes instantly, whatever the caller asked for.
        base.HidePopup(true);
        PartyFrameManager.Instance.AutoLevelUpAll();
    }

    /// <summary>The box popup is not on the panel stack, so the back key reaches it through the store.</summary>
    public override void TriggerMenuCloseButton()
    {
        if (!itemBoxInfo.IsOpen)
        {
            base.TriggerMenuCloseButton();
            return;
        }

        itemBoxInfo.HidePopUp();
        // The store itself stays open, so it goes back on the stack for the next press of the back
        // key.
        InGameManager.Instance.Push(this);
    }

    /// <summary>
    /// Switching the toggle on is enough: its Changed handler, attached in bindTabs, shows the
    /// panel.
    /// </summary>
    public void Redirect(EStoreTab storeTab) => Find<Toggle>($"{storeTab}TabButton").IsOn = true;

    public void RefreshPriceText()
    {
        foreach (var kind in PaidBoxes)
        {
            // PriceText and ContentsText repeat in every box, so they are searched for within one
            // card.
            var (box, card) = (ndb.GetContainer(kind), Object.Find($"{kind}Button"));
            card.Find<Label>("PriceText").Text = string.Format(ConstantVars.N00, box.GemPrice);
            card.Find<Label>("ContentsText").Text = contentsOf(box);
        }
        Object.Find("BonusBox").Find<Label>("ContentsText").Text = contentsOf(ndb.GetContainer(EGachaType.Bonus));
    }

    protected override void OnBind()
    {
        (ndb, arm) = (NetLocalDBManager.Instance, AdRewardManager.Instance);
        arm.Initialize();
        bindBonusBox();
        bindPaidBoxes();
        bindTabs();
        Bind("PvPTicketButton", () => buyTickets(EGameRewardType.PvPTicket10, FormularManager.PvPTicketPrice));
        Bind("DungeonTicketButton", () => buyTickets(EGameRewardType.DungeonTicket10, FormularManager.DungeonTicketPrice));
        // Must follow bindPaidBoxes, which sets itemBoxInfo; making this delegate from a null
        // field would throw.
        UIElement.HideStarted += itemBoxInfo.HidePopUp;
        UIElement.HideStarted += returnToOwnPlace;
    }

    protected override void OnOpen()
    {
        CheckBonusBoxNotification();
        arm.RefreshAdGold();
        arm.RefreshGemGold();
        arm.CheckStoreGemGameSpeedButton();
        arm.CheckStoreGemAutoButton();
        arm.CheckAdSpeed();
        arm.CheckAdAutoLevelUp();
    }

    protected override void OnCloseButton()
    {
        // Shows the models again that OpenFrom hid on the screen underneath.
        if (CharacterManager.Instance.IsVisible)
            CharacterManager.Instance.ShowSkeletonModel();
        if (ItemManager.Instance.IsVisible)
            ItemManager.Instance.ShowSkeletonModel();
        HidePopup(false);
    }

    /// <summary>
    /// With a total of 10, a LegendaryMin of 1 gives the text with both numbers, and 0 gives the
    /// one with just the 10.
    /// </summary>
    static string contentsOf(Container box) => box.LegendaryMin > 0
        ? Localization.Format("StoreBoxWithLegendary", box.TotalCountMin, box.LegendaryMin)
        : Localization.Format("StoreBoxContents", box.TotalCountMin);

    static void buyTickets(EGameRewardType tickets, long price)
    {
        // This check spares a request that would fail; the server still decides, and its answer
        // picks the alert. The price is not sent.
        if (!CurrencyManager.Instance.HasEnoughCurrency(ECurrencyType.Gem, price, showAlert: true))
            return;

        NetClientManager.Instance.RequestGameSpeed(new GameSpeedRequest { GameSpeedType = tickets }, result =>
        {
            var term = result.HasSufficientCurrency ? tickets.ToString() : "NotEnoughGem";
            GeneralAlertManager.Instance.Alert(Localization.Get(term));
        });
    }

    void bindPaidBoxes()
    {
        itemBoxInfo = Object.GetInChildren<ItemBoxInfo>();
        itemBoxInfo.Initialize();
        foreach (var kind in PaidBoxes)
        {
            var button = Bind($"{kind}Button", () => itemBoxInfo.ShowPopUp(kind));
            button.Object.Parent!.Find<Button>("InfoButton").Clicked += button.Click;
        }
    }

    void bindTabs()
    {
        foreach (var tab in menuList)
        {
            var panel = Object.Find($"{tab}TabPanel");
            panel.SetActive(false);
            Find<Toggle>($"{tab}TabButton").Changed += panel.SetActive;
        }
        // Comes last, so that the handlers above are in place to show the first panel after both
        // were hidden.
        Redirect(menuList[0]);
    }
}
