/*
 * Checks how a purse turns server records and local guesses into balances and announcements. The
 * test framework makes a new instance for each test, so each begins with a purse without a record
 * and an empty log, which the constructor ties to the change event. The log is compared whole, so
 * order and number of announcements count as well.
 */
namespace Evermarch.Game.Tests.Economy;

public class CurrencyManagerTests
{
    readonly CurrencyManager purse = new();
    readonly List<string> heard = [];

    public CurrencyManagerTests() =>
        purse.OnCurrencyChanged += (currency, amount, difference) => heard.Add($"{currency} {amount} ({difference})");

    [Fact]
    public void Nothing_is_affordable_before_the_first_record() =>
        Assert.False(purse.HasEnoughCurrency(ECurrencyType.Gem, 0, showAlert: false));

    [Fact]
    public void A_record_announces_each_changed_balance_once()
    {
        var record = new UserDataEntry { Gem = 9_999_999, Gold = 1234, ItemPoint = 5, PvPPoint = 12, DungeonKey = 3 };
        purse.SetData(record, updateGold: true);
        purse.SetData(record, updateGold: true);

        Assert.Equal(
            [
                "Gem 9,999,999 (0)", "Gold 1.23a (0)", "ItemPoint 5 (0)",
                "CharacterPoint 0 (0)", "PvPPoint 12/10 (0)", "DungeonKey 3/6 (0)",
            ],
            heard);
    }

    [Fact]
    public void Gold_won_in_battle_outlives_a_lagging_record_and_a_spend_of_gems_does_not()
    {
        var record = new UserDataEntry { Gold = 100, Gem = 10_000_000 };
        purse.SetData(record, updateGold: true);
        heard.Clear();

        purse.PseudoAdd(ECurrencyType.Gold, 50);
        purse.PseudoSubtract(ECurrencyType.Gem, 1);
        // With updateGold false the record's 100 gold is passed over and 150 stays, while the gems
        // return to the record's 10,000,000.
        purse.SetData(record, updateGold: false);

        Assert.Equal(["Gold 150 (50)", "Gem 9,999,999 (-1)", "Gem 10b (0)"], heard);
        Assert.True(purse.HasEnoughCurrency(ECurrencyType.Gold, 150, showAlert: false));
        Assert.False(purse.HasEnoughCurrency(ECurrencyType.Gold, 151, showAlert: false));
    }
}
