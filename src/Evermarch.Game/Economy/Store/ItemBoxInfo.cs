/*
 * Shows what a box contains and buys it with gems. The owner calls Initialize once, then ShowPopUp
 * for a kind of box, which stays in the field EGachaType for the purchase that may follow. The
 * purchase checks the gems, locks the button and sends the request, and the reply leads to the
 * reveal or to an alert.
 */
namespace Evermarch.Game.Economy;

/// <summary>Tells what a box holds, and sells it. It belongs to the store and is not on the panel stack.</summary>
public sealed partial class ItemBoxInfo : Component
{
    PanelAnimator animator = null!;
    TipManager TipManager = null!;
    Button PurchaseButton = null!;
    EGachaType EGachaType;

    public bool IsOpen => animator.IsVisible;

    static NetLocalDBManager ndb => NetLocalDBManager.Instance;

    /// <summary>
    /// Must run before the other instance methods, and only once: a second run would subscribe
    /// purchase twice, and one click would send two requests.
    /// </summary>
    public void Initialize()
    {
        animator = Object.Get<PanelAnimator>();
        TipManager = Object.GetInChildren<TipManager>();
        PurchaseButton = Object.Find<Button>("PurchaseButton");
        PurchaseButton.Clicked += purchase;
        Object.Find<Button>("CloseButton").Clicked += HidePopUp;
    }

    public void ShowPopUp(EGachaType value)
    {
        // Set before the texts are written, because writeRarities reads the field.
        EGachaType = value;
        var box = ndb.GetContainer(value);
        Object.Find<Widget>("Showcase").Background = HueOf(value).Tile;
        Object.Find<Image>("BoxIcon").Sprite = SpritePoolManager.Instance.GetItemBoxIconSprite(value);
        write("TitleText", Localization.Get($"ItemBox_{box.ContainerId}"));
        writeRarities(box);
        writeContents(box);
        write("PriceText", string.Format(ConstantVars.N00, box.GemPrice));

        // The reply to an earlier purchase may never have come.
        PurchaseButton.Enabled = true;
        animator.Show(instant: false);
        TipManager.Play();
    }

    public void HidePopUp()
    {
        TipManager.Stop();
        animator.Hide(instant: true);
    }

    void write(string label, string text) => Object.Find<Label>(label).Text = text;

    void writeRarities(Container box)
    {
        // These two boxes state how many epic and legendary items they hold, from their own
        // container; the others state the overall odds, which do not depend on the box.
        if (EGachaType is EGachaType.Weapon55 or EGachaType.Weapon82)
        {
            write("EpicOddsText", Localization.Format("StoreEpicCount", box.EpicMin, box.EpicMax));
            write("LegendaryOddsText", Localization.Format("StoreLegendaryCount", box.LegendaryMin, box.LegendaryMax));
        }
        else
        {
            write("EpicOddsText", Localization.Format("StoreEpicOdds", ndb.TotalEpicOdds));
            write("LegendaryOddsText", Localization.Format("StoreLegendaryOdds", ndb.TotalLegendaryOdds));
        }
    }

    void writeContents(Container box)
    {
        write("WeaponCountText", string.Format(ConstantVars.FromTo, box.WeaponCountMin, box.WeaponCountMax));
        write("ArmorCountText", string.Format(ConstantVars.FromTo, box.ArmorCountMin, box.ArmorCountMax));
        write("PetCountText", string.Format(ConstantVars.FromTo, box.PetCountMin, box.PetCountMax));
        // ToBigNumber has already turned both ends into text, so the pattern without conversion is
        // used.
        write("EnchantPointCountText", string.Format(ConstantVars.FromToNoConversion,
            NumberFormatter.ToBigNumber(box.EnchantPointMin), NumberFormatter.ToBigNumber(box.EnchantPointMax)));
    }

    void purchase()
    {
        var (currencies, price) = (CurrencyManager.Instance, ndb.GetContainer(EGachaType).GemPrice);
        // The currency manager shows the alert itself, so there is nothing to add here.
        if (!currencies.HasEnoughCurrency(ECurrencyType.Gem, price, showAlert: true))
            return;

        // Locked until the reply, so that a second click does not buy another box.
        PurchaseButton.Enabled = false;
        currencies.PseudoSubtract(ECurrencyType.Gem, price);
        NetClientManager.Instance.RequestWeaponGacha(new WeaponGachaRequest { GachaType = EGachaType }, box =>
        {
            PurchaseButton.Enabled = true;
            // A box that cannot be revealed is reported as a lack of gems.
            if (!GachaPopupManager.Instance.TryReveal(box))
                GeneralAlertManager.Instance.Alert(Localization.Get("NotEnoughGem"));
        });
    }
}
