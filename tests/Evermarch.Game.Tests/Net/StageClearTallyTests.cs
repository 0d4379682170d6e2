/*
 * Checks how gold, kills, times and bought levels become the fields of a stage report. Within a
 * test, buy and report share one tally: buy records a purchase and then raises the hero's level,
 * and report moves what is pending into a new message body. Bought levels must leave once, with
 * the right start and end.
 */
namespace Evermarch.Game.Tests.Net;

public class StageClearTallyTests
{
    readonly StageClearTally tally = new();

    [Fact]
    public void A_report_carries_the_level_that_a_held_press_reached()
    {
        var hero = new CharacterData { Id = "rook", GoldLevel = 10 };
        buy(hero, levels: 1, price: 100);
        buy(hero, levels: 5, price: 600);
        tally.AddGold(50);
        tally.AddMobCount(isBoss: false);
        tally.AddMobCount(isBoss: false);
        tally.AddMobCount(isBoss: true);
        tally.AddTimeTaken(30);
        tally.AddGameSpeedTimeTaken(9);
        tally.AddAutoLevelUpTimeTaken(8);

        // Gold nets to 50 - 100 - 600 = -650, and the purchases of one and five levels merge into
        // one entry from 10 to 16.
        Assert.Equal(
            """{"sti1":"2","sti2":"1","sti3":"0","sti4":"-650","sti5":"0.25","sti6":"0.1","sti7":"30","sti9":"9","sti8":"8","""
            + "\"ic0\":\"rook\",\"dp0\":10,\"ac0\":16}",
            report().ToString());
    }

    [Fact]
    public void Levels_bought_after_a_report_left_go_into_the_next_one_and_nothing_goes_twice()
    {
        var hero = new CharacterData { Id = "rook" };
        tally.AddGold(500);
        tally.AddMobCount(isBoss: false);
        tally.AddTimeTaken(30);
        buy(hero, levels: 1, price: 69);
        report();

        buy(hero, levels: 1, price: 71);
        tally.Clear();
        var next = report();

        Assert.Equal((-71, 1, 2), (next.Int("sti4"), next.Int("dp0"), next.Int("ac0")));
        Assert.Equal((0, 0), (next.Int("sti1"), next.Int("sti7")));
        Assert.False(report().Has("ic0"));
    }

    [Fact]
    public void A_fifth_hero_waits_for_the_next_report()
    {
        // The second e joins the entry its Id already has, so five ids compete for four places and
        // a, the last to come, is left over.
        foreach (var id in (string[])["e", "d", "c", "b", "a", "e"])
            buy(new CharacterData { Id = id }, levels: 1, price: 1);

        var first = report();

        Assert.Equal(["e", "d", "c", "b", null], Enumerable.Range(0, 5).Select(n => first.TextOrNull($"ic{n}")));
        Assert.Equal("a", report().Text("ic0"));
    }

    void buy(CharacterData hero, long levels, double price)
    {
        // The tally must see the hero before the level rises, because the entry starts from that
        // level.
        tally.Subtract(hero, price, levels);
        hero.GoldLevel += levels;
    }

    MessageBody report()
    {
        var body = new MessageBody();
        tally.MoveInto(body, new StatusBase { ItemPointGain = 0.25f, CharacterPointGain = 0.1f });
        return body;
    }
}
