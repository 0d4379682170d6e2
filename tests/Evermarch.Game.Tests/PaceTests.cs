/*
 * Lets Autoplay run a signed-in player for some minutes of play and checks the pace of progress in
 * its report. The ranges have lower bounds too, so progress that is too quick also fails.
 */
namespace Evermarch.Game.Tests;

public sealed class PaceTests
{
    [Fact]
    public void A_newcomer_reaches_stage_10_in_five_minutes_and_100_in_an_hour_buying_upgrades_on_the_way()
    {
        using var player = Player.SignedIn();
        var report = play(player, minutes: 45);

        Assert.InRange(report.MinutesToStage[10], 1, 5);
        Assert.InRange(report.MinutesToStage[100], 20, 60);

        // Stage progress alone is not enough: the run must also have bought a grade, a first
        // skill, a weapon and a gold investment.
        var ndb = NetLocalDBManager.Instance;
        var rook = ndb.ActiveCharacters[0];
        Assert.True(rook.RealLevel > 0);
        Assert.NotNull(HeroLookups.OnField(rook.CharacterType)!.FirstSkill);
        Assert.False(rook.Worn(EItemType.Weapon).Row.IsDefault);
        Assert.True(ndb.GetInvestment((long)EInvestmentType.GoldGain)!.Level > 0);
    }

    [Fact]
    public void The_march_goes_on_at_stage_2000()
    {
        using var player = Player.SignedIn("advance me 2000");
        Assert.InRange(play(player, minutes: 5).BestStage, 2006, 2030);
    }

    static PaceReport play(Player player, double minutes)
    {
        var diary = new StringWriter();
        var report = Autoplay.Run(player, minutes, diary);
        // The diary becomes the failure message, so a run with errors shows what was played.
        Assert.True(report.Errors == 0, diary.ToString());
        return report;
    }
}
