/*
 * Buys investments with gems and checks that the bonus on the bar is the one the game calculates
 * with, after a restart too. A discount on gold prices must also reach the party frames at once.
 */
using static Evermarch.Game.Tests.Progression.Shopping;

namespace Evermarch.Game.Tests.Progression;

public sealed class InvestmentTests
{
    [Theory]
    [InlineData(EInvestmentType.GoldGain)]
    [InlineData(EInvestmentType.EnhanceRogue)]
    public void The_shown_bonus_is_the_one_that_counts_and_survives_a_restart(EInvestmentType type)
    {
        using var player = Player.SignedIn();
        // Gold gain counts up from 0 and the other bonus is a factor starting at 1. Taking the
        // neutral value off gives the shown percentage for both, so a factor of 1.05 reads as +5%.
        var (row, neutral) = ($"InvestmentBar[{(int)type}]", type == EInvestmentType.GoldGain ? 0 : 1);
        Assert.Contains("+0%", player.Click("InvestmentButton").Read(row));

        player.Buy($"{row}/LevelUpButton", ECurrencyType.Gem).Restart().SignIn().Click("InvestmentButton");
        Assert.Equal("Lv.2", player.Read($"{row}/LevelText"));
        Assert.Contains($"+{(Db.GetStatusFromInvestment(type) - neutral) * 100:0.##}%", player.Read(row));
    }

    [Fact]
    public void A_gold_discount_shows_on_the_frames_at_once_and_an_empty_purse_buys_no_more()
    {
        const string haggling = "InvestmentBar[3]/LevelUpButton";
        using var player = Player.SignedIn();
        Assert.Contains("69", player.Read("PartyFrame/GoldLevelUpButton"));
        player.Click("InvestmentButton").Buy(haggling, ECurrencyType.Gem);
        // One level of the discount brings the first price down from 69 to 66, with the screen
        // still open.
        Assert.Contains("66", player.Read("PartyFrame/GoldLevelUpButton"));

        while (player.CanClick(haggling))
            player.Click(haggling).AwaitReply();
        var gems = Balance(ECurrencyType.Gem);
        // The loop ended because the button refused. Clicking it directly must not spend gems
        // either.
        player.Find<Button>(haggling).Click();
        Assert.Equal(gems, Balance(ECurrencyType.Gem));
    }
}
