/*
 * Pins the text that ToBigNumber gives a long or a double: each thousandfold step takes the next
 * unit letter, and surplus decimals are cut, not rounded, so 1,239 reads 1.23a.
 */
using Evermarch.Rules.Core;

namespace Evermarch.Rules.Tests.Core;

public class NumberFormatterTests
{
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1_000, "1a")]
    [InlineData(1_239, "1.23a")]
    [InlineData(2_300, "2.3a")]
    [InlineData(999_999, "999.99a")]
    [InlineData(1_010_000, "1.01b")]
    [InlineData(1_000_000_000_000_000_000, "1f")]
    public void Whole_amounts_are_cut_to_two_decimals_of_their_unit(long amount, string shown)
    {
        Assert.Equal(shown, NumberFormatter.ToBigNumber(amount));
        Assert.Equal(shown, NumberFormatter.ToBigNumber((double)amount));
    }

    /// <summary>
    /// The letters go on from z to A: 1e27 is nine steps, hence i, and 2.555e81 is twenty-seven,
    /// hence A. Past 999.99Z the text stays put.
    /// </summary>
    [Theory]
    [InlineData(999.7, "999")]
    [InlineData(1_234.5, "1.23a")]
    [InlineData(1e27, "1i")]
    [InlineData(2.555e81, "2.55A")]
    [InlineData(1e300, "999.99Z")]
    [InlineData(double.PositiveInfinity, "999.99Z")]
    [InlineData(double.NaN, "0")]
    public void Gold_of_any_size_has_a_text(double amount, string shown) =>
        Assert.Equal(shown, NumberFormatter.ToBigNumber(amount));
}
