namespace Evermarch.Game.Economy;

/// <summary>A price, shown whether or not the player can pay it.</summary>
public sealed class CurrencyRequiredBar : Component
{
    Label text => field ??= Object.Find<Label>("Text");

    /// <summary>A <see cref="Kit.PriceButton"/> whose price is such a bar.</summary>
    public static Button OnButton(string name, string term, ECurrencyType currency) =>
        PriceButton(name, term, currency, priceName: "Text").Configured(button =>
            button.Object.Find<Widget>("PriceTag").Named("CurrencyRequiredBar").With(new CurrencyRequiredBar()));

    public void SetRequired(long value) => text.Text = NumberFormatter.ToBigNumber(value);
}
