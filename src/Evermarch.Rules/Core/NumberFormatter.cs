using System.Globalization;

namespace Evermarch.Rules.Core;

/// <summary>Writes amounts in the game's short notation: 1,234 is "1.23a" and 4,500,000 is "4.5b".</summary>
public static class NumberFormatter
{
    const string Units = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    static readonly string[] smallAmounts =
        [.. Enumerable.Range(0, 1000).Select(amount => amount.ToString(CultureInfo.InvariantCulture))];

    public static string ToBigNumber(long amount, string format = ConstantVars.BigNumber)
    {
        if (amount < 1000)
            return plain(amount);

        var unit = 0;
        for (; amount >= 1_000_000; unit++)
            amount /= 1000;
        return withUnit(amount, unit, format);
    }

    public static string ToBigNumber(double amount, string format = ConstantVars.BigNumber)
    {
        if (amount < 1000 || double.IsNaN(amount))
            return plain((long)amount);

        var unit = 0;
        for (; amount >= 1_000_000 && unit < Units.Length - 1; unit++)
            amount /= 1000;

        // Whatever lies beyond the last unit, infinity included, shows as the largest amount there is a name for.
        return withUnit((long)Math.Min(amount, 999_999), unit, format);
    }

    static string plain(long amount) => amount >= 0 ? smallAmounts[amount] : amount.ToString(CultureInfo.InvariantCulture);

    // Cut, never rounded: a purse must not look fuller than it is.
    static string withUnit(long thousandths, int unit, string format) =>
        (thousandths / 10 / 100.0).ToString(format, CultureInfo.InvariantCulture) + Units[unit];
}
