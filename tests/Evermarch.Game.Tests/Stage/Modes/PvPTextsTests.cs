/*
 * Compares the texts that PvPTexts builds with literal ones, without a player or a stage.
 */
namespace Evermarch.Game.Tests.Stage;

public sealed class PvPTextsTests
{
    /// <summary>
    /// Two wins and one loss give 2/3, or 66.7%, whatever the draws; with draws alone there is no
    /// rate.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0, "3승/1패/0무 (승률: 75%)")]
    [InlineData(2, 1, 5, "2승/1패/5무 (승률: 66.7%)")]
    [InlineData(0, 0, 2, "0승/0패/2무 (승률: -)")]
    public void Draws_do_not_enter_the_win_rate(int win, int lose, int draw, string expected) =>
        Assert.Equal(expected, PvPTexts.WinRatio(new PvPWinRatio { Win = win, Lose = lose, Draw = draw }));

    /// <summary>
    /// Units round down: 53 hours are two days. At zero only the time left is empty.
    /// </summary>
    [Theory]
    [InlineData(59, "59Sec", "59 s left")]
    [InlineData(61, "1Min", "1 min left")]
    [InlineData(90 * 60, "1Hour", "1 h left")]
    [InlineData(53 * 3600, "2Day", "2 d left")]
    [InlineData(0, "0Sec", "")]
    public void A_span_of_time_is_told_in_its_largest_unit(int seconds, string age, string left)
    {
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal((age, left), (PvPTexts.Age(span), PvPTexts.SeasonTimeLeft(span)));
    }
}
