/*
 * Shows the balance of one currency in a small bar, with an optional button to the store. Layout
 * builds the widgets and attaches the component, which then listens to CurrencyManager and takes
 * over the amounts of its own currency, already formatted.
 */
namespace Evermarch.Game.Economy;

/// <summary>Shows one balance and follows its changes.</summary>
public sealed class CurrencyBar(ECurrencyType currencyType) : Component
{
    /// <summary>
    /// Serves as first text and as the mark by which IsTextValueOriginal knows that nothing was
    /// shown yet.
    /// </summary>
    const string originalStr = ConstantVars.Dash;

    Label text = null!;

    public ECurrencyType CurrencyType => currencyType;

    /// <summary>The shortcut is a plus button that opens the store.</summary>
    public static Widget Layout(ECurrencyType currency, bool hasShortcut = true)
    {
        var bar = Layers(
                Layers(Value("Text", 20, originalStr).Right())
                    .On(Theme.Purse).Padded(27, 0, hasShortcut ? 36 : 16, 0).Tall(33).Margined(left: 12),
                Icon(currency, 38).At(Anchor.Left))
            .Named($"{currency}Bar").Sized(hasShortcut ? 148 : 126, 38).With(new CurrencyBar(currency));
        return hasShortcut ? bar.Holding(BareButton("ToStoreButton", Icon("plus", 26)).Sized(32).At(Anchor.Right, -1)) : bar;
    }

    /// <summary>No balance has reached it yet.</summary>
    public bool IsTextValueOriginal() => text.Text == originalStr;

    /// <summary>
    /// CurrencyManager announces changes alone, so a bar created after the first user record could
    /// keep its dash; this reads the balance directly. During a server update the balance is stored
    /// after the event, so a listener calling this would still get the old one.
    /// </summary>
    public void ForceSetValue() => text.Text = string.Format(
        ConstantVars.CurrencyFormat, CurrencyManager.Instance.GetCurrency(CurrencyType), FormularManager.PvPPointRechargeMax);

    protected override void OnCreate()
    {
        text = Object.Find<Label>("Text");
        CurrencyManager.Instance.OnCurrencyChanged += show;
        // Bars laid out without the shortcut have no such button.
        Object.FindOrNull("ToStoreButton")?.Get<Button>().Clicked += () => StoreManager.Instance.OpenFrom(this);
    }

    void show(ECurrencyType currency, string amount, double difference)
    {
        if (currency == CurrencyType)
            text.Text = amount;
    }
}
