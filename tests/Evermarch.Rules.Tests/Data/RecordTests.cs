/*
 * Checks the records that are stored and sent as JSON, and the small rules that some of them
 * carry. RecordJson reads and writes them by key, and the first tests send values through it and
 * back to show that nothing is lost. The later ones ask ServerVariable whether an event runs and
 * Achievement whether its goal is reached.
 */
using System.Text.Json;
using Evermarch.Rules.Data;

namespace Evermarch.Rules.Tests.Data;

public class RecordTests
{
    [Fact]
    public void Rows_are_read_by_key_with_their_inherited_and_nested_fields()
    {
        // The keys are out of order and one is unknown, so reading can't depend on position. The
        // empty second record shows that an absent list stays null.
        const string json = """
            [{ "LevelStatCaps": [{ "LevelCap": 5, "StatusType": 6 }], "HitPoint": 1.5, "Unknown": 1, "ItemId": 7 }, {}]
            """;

        var rows = RecordJson.ReadList<ItemStatBase>(RecordJson.WriteList(RecordJson.ReadList<ItemStatBase>(json)));

        var cap = Assert.Single(rows[0].LevelStatCaps!);
        Assert.Equal((7, 1.5f, EStatusType.HitPoint, 5), (rows[0].ItemId, rows[0].HitPoint, cap.StatusType, cap.LevelCap));
        Assert.Null(rows[1].LevelStatCaps);
    }

    [Fact]
    public void Time_stamps_and_huge_gold_survive_the_trip_exactly()
    {
        // The time stamp is above 2^53, so a trip through a double would lose its final 1.
        var sent = new UserData { Gold = 1.2345678901234567e120, BannedTimeTo = 639_000_000_000_000_001, UserName = "용사" };
        var received = RecordJson.Read<UserData>(RecordJson.ToNode(sent));
        Assert.Equal((sent.Gold, sent.BannedTimeTo, sent.UserName), (received.Gold, received.BannedTimeTo, received.UserName));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""[{ "Level": true }]""")]
    public void What_is_not_a_list_of_records_is_refused(string json) =>
        Assert.Throws<JsonException>(() => RecordJson.ReadList<Investment>(json));

    /// <summary>
    /// The end is exclusive: a start 3,600 seconds ago with a period of 3,600 is over. A start
    /// still ahead counts as running unless the period is 0, and the largest period must not
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(-3540, 3600, true)]
    [InlineData(-3600, 3600, false)]
    [InlineData(500, 60, true)]
    [InlineData(500, 0, false)]
    [InlineData(0, long.MaxValue, true)]
    public void An_event_runs_until_its_end(int startsInSeconds, long period, bool runs)
    {
        var now = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var start = now.AddSeconds(startsInSeconds).Ticks;
        var events = new ServerVariable { EventTripleSpeedTimeStart = start, EventTripleSpeedPeriod = period };

        Assert.Equal(runs, events.IsEventTripleSpeedEnabled(now));
        Assert.False(events.IsEventDoubleSpeedEnabled(now));
    }

    /// <summary>
    /// Levels count from 0, so a FixedLevel of 10 makes 9 the last, where even a count of 999 is
    /// not done. MaxStageAccum has no such end.
    /// </summary>
    [Theory]
    [InlineData(EAchievementType.WarriorRealLevel, 8, 27, true)]
    [InlineData(EAchievementType.WarriorRealLevel, 8, 26, false)]
    [InlineData(EAchievementType.WarriorRealLevel, 9, 999, false)]
    [InlineData(EAchievementType.MaxStageAccum, 9, 30, true)]
    public void Only_grade_achievements_have_a_last_level(EAchievementType type, int level, int count, bool isDone)
    {
        var achievement = new Achievement { AchievementType = (long)type, CurrentLevel = level, CurrentCount = count };
        Assert.Equal(isDone, achievement.IsDone(new AchievementBase { MinStartCount = 3, FixedLevel = 10 }));
    }
}
