namespace Evermarch.Game.Economy;

/// <summary>Shows one balance and follows its changes.</summary>
public sealed class CurrencyBar(ECurrencyType currencyType) : Component
{
    const string Placeholder = ConstantVars.Dash;

    Label text = null!;

    public ECurrencyType CurrencyType => currencyType;

    public static Widget Layout(ECurrencyType currency) =>
        Layers(
                Layers(Value("Text", 20, Placeholder).Right()).On(Theme.Capsule).Padded(24, 0, 36, 0).Tall(33).Margined(left: 12),
                Icon(currency, 38).At(Anchor.Left),
                BareButton("ToStoreButton", Icon("plus", 26)).Sized(32).At(Anchor.Right, -1))
            .Named($"{currency}Bar").Sized(146, 38).With(new CurrencyBar(currency));

    /// <summary>No balance has reached it yet.</summary>
    public bool IsTextValueOriginal() => text.Text == Placeholder;

    public void ForceSetValue() => text.Text = string.Format(
        ConstantVars.CurrencyFormat, CurrencyManager.Instance.GetCurrency(CurrencyType), FormularManager.PvPPointRechargeMax);

    protected override void OnCreate()
    {
        text = Object.Find<Label>("Text");
        CurrencyManager.Instance.OnCurrencyChanged += show;
        // TODO: the store shortcut of "ToStoreButton".
    }

    void show(ECurrencyType currency, string amount, double difference)
    {
        if (currency == CurrencyType)
            text.Text = amount;
    }
}
