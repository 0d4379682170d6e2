/*
 * Plays dungeon visits against a test host through a client's messages: DungeonEnter takes a key
 * and perhaps gems, and DungeonResult pays for a win. The tests compare the player's state before
 * and after, so a refused request must leave it unchanged. An entry and its result belong
 * together: a result pays only after an entry, once, and only for the step that is due. Free days
 * depend on the host's clock and the player's offset from UTC.
 */
namespace Evermarch.Server.Tests;

public sealed class DungeonTests : ServerTest
{
    /// <summary>
    /// The host's clock starts on a Wednesday, late enough that 13 hours more reach Thursday. Four
    /// days later it is Sunday, when Tuesday's dungeon is free as well.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Wednesday, 0, 0, true)]
    [InlineData(DayOfWeek.Thursday, 0, 0, false)]
    [InlineData(DayOfWeek.Thursday, 0, 13, true)]
    [InlineData(DayOfWeek.Wednesday, 0, 13, false)]
    [InlineData(DayOfWeek.Tuesday, 4, 0, true)]
    public void Entry_costs_a_key_and_gems_unless_it_is_that_day_or_Sunday_for_the_player(
        DayOfWeek day, int daysLater, int utcOffsetHours, bool isFree)
    {
        Host.SignIn("device", "advance me 449", "grant me gem 500");
        Host.Clock.Advance(TimeSpan.FromDays(daysLater));
        var me = Host.Connect("device", utcOffsetHours * 60).SignIn();
        var gems = me.User.Gem;

        Assert.Equal(EServerResponse.Ok, enter(me, day));
        // One of six keys is gone even when the entry is free of gems.
        Assert.Equal((5, isFree ? 0 : GameTables.Shipped.Dungeons[(day, 0)].GemPrice), (me.User.DungeonKey, gems - me.User.Gem));
    }

    [Fact]
    public void Entry_is_refused_when_locked_not_open_out_of_time_or_out_of_keys()
    {
        // Stage 448 is one short of opening the dungeons; the reported win takes the last step.
        var me = Host.SignIn("device", "advance me 448");
        Assert.NotEqual(EServerResponse.Ok, enter(me, DayOfWeek.Wednesday));
        me.Report(hasWon: true);

        var before = me.Snapshot;
        Assert.NotEqual(EServerResponse.Ok, enter(me, DayOfWeek.Wednesday, difficulty: 1));
        Assert.NotEqual(EServerResponse.Ok, enter(me, DayOfWeek.Sunday));
        // The device's clock may be wrong in either direction: 11 minutes is refused, and 9 is
        // accepted below.
        Assert.Equal(EServerResponse.TimeChangedDevice, enter(me, DayOfWeek.Wednesday, minutesFast: 11));
        Assert.Equal(EServerResponse.TimeChangedDevice, enter(me, DayOfWeek.Wednesday, minutesFast: -11));
        Assert.Equal(before, me.Snapshot);

        // These six entries use up the keys, which also proves that the refusals above took none.
        Assert.All(Enumerable.Range(0, 6), _ => Assert.Equal(EServerResponse.Ok, enter(me, DayOfWeek.Wednesday, minutesFast: 9)));
        Assert.Equal(EServerResponse.NotEnoughCurrency, enter(me, DayOfWeek.Wednesday));
    }

    [Fact]
    public void A_win_pays_the_previewed_amount_once_and_opens_the_next_step()
    {
        const DayOfWeek Day = DayOfWeek.Tuesday;
        var me = Host.SignIn("device", "advance me 449", "grant me gem 5000");
        // Nine entries follow, more than the starting keys allow, so more are fetched first.
        me.Ask(MessageType.GameSpeed, ("GameSpeedType", EGameRewardType.DungeonTicket10));
        var (easy, harder) =
            (GameTables.Shipped.Dungeons[(Day, 0)].CurrencyCount, GameTables.Shipped.Dungeons[(Day, 1)].CurrencyCount);
        assertPaysNothing(0, 0);

        // Seven steps make a difficulty, so step 7 is difficulty 1, step 0.
        for (var step = 0; step < 8; step++)
        {
            enter(me, Day, step / 7);
            // Reporting the step after the due one pays nothing and must not use up the entry, as
            // the right report below still pays.
            assertPaysNothing((step + 1) / 7, (step + 1) % 7);

            var points = me.User.CharacterPoint;
            var reply = report(step / 7, step % 7, hasWon: true);
            // The pay rises to the full amount at the seventh step: easy / 7 at first, easy / 2 at
            // step 5, easy at step 6. The next difficulty goes on from there by a seventh of the
            // difference. The divisions are whole.
            var amount = step < 7 ? easy / (7 - step) : easy + (harder - easy) / 7;
            Assert.Equal((amount, amount), (reply.Long("NewCharacterPoint"), me.User.CharacterPoint - points));
            Assert.False(reply.Has("NewItemPoint") || reply.Has("NewGem"));
            Assert.NotEmpty(reply.List<GachaResult>("NewItemCount"));
            assertPaysNothing(step / 7, step % 7);
        }

        enter(me, Day, 1);
        // A loss closes the entry, so a win reported afterwards pays nothing.
        report(1, 1, hasWon: false);
        assertPaysNothing(1, 1);
        // Tuesday's digits are the third pair from the right, and 11 means difficulty 1, step 1.
        // The quest counts the eight wins and not the loss.
        Assert.Equal((11_00_00, 8), (me.User.DungeonClearStatus, me.Quest(EQuestType.ClearDungeonWeekly).CurrentCount));

        MessageBody report(int difficulty, int step, bool hasWon) => me.Ask(MessageType.DungeonResult,
            ("HasWon", hasWon), ("DayOfWeek", Day), ("Difficulty", difficulty), ("SubDifficulty", step), ("SpawnIndex", 3));

        void assertPaysNothing(int difficulty, int step)
        {
            var before = me.Snapshot;
            Assert.Equal(0, report(difficulty, step, hasWon: true).Long("NewCharacterPoint"));
            Assert.Equal(before, me.Snapshot);
        }
    }

    EServerResponse enter(TestClient me, DayOfWeek day, int difficulty = 0, int minutesFast = 0) => (EServerResponse)me
        .Ask(MessageType.DungeonEnter,
            ("ClientTimeTick", Host.Clock.GetUtcNow().AddMinutes(minutesFast).UtcTicks), ("DayOfWeek", day),
                ("Difficulty", difficulty))
        .Int("ServerResponse");
}
