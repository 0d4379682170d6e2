using System.Globalization;

namespace Evermarch.Game.Economy;

/// <summary>The six currencies as the screens see them: changed at once, then put right by the server's records.</summary>
public sealed class CurrencyManager : Singleton<CurrencyManager>
{
    const double NotArrivedYet = -1;
    const double gemTextMax = 10_000_000;

    readonly Dictionary<ECurrencyType, double> currencyDic =
        Enum.GetValues<ECurrencyType>().ToDictionary(currency => currency, _ => NotArrivedYet);

    /// <param name="currencyType">The currency that changed.</param>
    /// <param name="amount">The new balance, ready to be shown.</param>
    /// <param name="difference">What was gained or spent here; 0 when the change comes from the server.</param>
    public delegate void CurrencyChangeAction(ECurrencyType currencyType, string amount, double difference);

    public event CurrencyChangeAction? OnCurrencyChanged;

    /// <summary>A balance as the bars show it.</summary>
    public static string DisplayText(ECurrencyType currency, double amount) => currency switch
    {
        ECurrencyType.Gem when amount < gemTextMax => amount.ToString("n0", CultureInfo.InvariantCulture),
        ECurrencyType.PvPPoint => outOf(amount, FormularManager.PvPPointRechargeMax),
        ECurrencyType.DungeonKey => outOf(amount, FormularManager.DungeonKeyMax),
        _ => NumberFormatter.ToBigNumber(amount),
    };

    /// <summary>The balance; -1 until the first user record arrives.</summary>
    public double GetCurrency(ECurrencyType ctype) => currencyDic.GetValueOrDefault(ctype);

    public bool HasEnoughCurrency(ECurrencyType ctype, double price, bool showAlert)
    {
        if (!currencyDic.TryGetValue(ctype, out var held))
            return false;
        if (price <= held)
            return true;

        if (showAlert)
            GeneralAlertManager.Instance.Alert(Localization.Get(shortfallTerm(ctype)));
        return false;
    }

    /// <summary>Takes a price off before the server has confirmed it.</summary>
    public void PseudoSubtract(ECurrencyType ctype, double price) => PseudoAdd(ctype, -price);

    /// <summary>Adds a gain before the server has confirmed it.</summary>
    public void PseudoAdd(ECurrencyType ctype, double price)
    {
        var held = currencyDic[ctype] += price;
        OnCurrencyChanged?.Invoke(ctype, DisplayText(ctype, held), price);
    }

    public void SetData(UserDataEntry userData, bool updateGold)
    {
        synchronise(ECurrencyType.Gem, userData.Gem);
        if (updateGold)
            synchronise(ECurrencyType.Gold, userData.Gold);
        synchronise(ECurrencyType.ItemPoint, userData.ItemPoint);
        synchronise(ECurrencyType.CharacterPoint, userData.CharacterPoint);
        synchronise(ECurrencyType.PvPPoint, userData.PvPPoint);
        synchronise(ECurrencyType.DungeonKey, userData.DungeonKey);
    }

    // Listeners hear of it first, so they can still ask what the balance was.
    void synchronise(ECurrencyType currency, double amount)
    {
        if (amount == currencyDic[currency])
            return;

        OnCurrencyChanged?.Invoke(currency, DisplayText(currency, amount), 0);
        currencyDic[currency] = amount;
    }

    static string outOf(double amount, int most) =>
        string.Format(CultureInfo.InvariantCulture, ConstantVars.CurrencyFormat, amount, most);

    static string shortfallTerm(ECurrencyType currency) => currency switch
    {
        ECurrencyType.Gem => "NotEnoughGem",
        ECurrencyType.Gold => "NotEnoughGold",
        ECurrencyType.CharacterPoint => "NotEnoughCharacterPoint",
        ECurrencyType.ItemPoint => "NotEnoughItemPoint",
        ECurrencyType.PvPPoint => "NotEnoughPvPPoint",
        _ => "NotEnoughDungeonPoint",
    };
}
