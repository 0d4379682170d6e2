/*
 * Pins the rules for stages, dungeon progress and arena ranking in FormularManager, all static
 * calls without shared state. SetDungeonClear and GetDungeonClear belong together: one writes a
 * day's progress into a packed number and the other reads it back, so their layouts must change
 * together.
 */
using Evermarch.Rules.Data;
using static Evermarch.Rules.Data.FormularManager;

namespace Evermarch.Rules.Tests.Data;

public class StageFormulaTests
{
    [Theory]
    [InlineData(0, 4, true, 1, 0, 0)]
    [InlineData(7, 1, true, 4, 0, 0)]
    [InlineData(20, 4, true, 7, 2, 0)]
    [InlineData(26, 4, true, 8, 2, 0)]
    [InlineData(118, 3, true, 7, 11, 0)]
    [InlineData(119, 2, true, 8, 11, 0)]
    [InlineData(250, 1, true, 8, 0, 1)]
    [InlineData(1010, 4, true, 8, 1, 0)]
    [InlineData(3, 4, false, 8, 0, 0)]
    public void Waves_follow_the_stage_and_spare_small_parties(
        int stage, int heroes, bool isNormal, int mobs, int set, int formation)
    {
        var info = GetStageInfo(stage, heroes, isNormal);
        Assert.Equal((stage, mobs, set, formation), (info.Stage, info.MobCount, info.SetType, info.FormationType));
    }

    /// <summary>
    /// The range runs from -101 to 248, so negative stages and stage 0 are shown not to count;
    /// stage 99 is the hundredth.
    /// </summary>
    [Fact]
    public void Hundredth_stages_are_counted_from_zero() =>
        Assert.Equal([99, 199], Enumerable.Range(-101, 350).Where(IsHundredStage));

    /// <summary>
    /// Each day has two decimal digits, difficulty then next step, with Sunday lowest. Monday's win
    /// at 0, 6 opens 1, 0, stored as 10 × 100 = 1000; Saturday's 33 stands at 10^12. A win behind
    /// the record changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, DayOfWeek.Monday, 0, 6, 1000)]
    [InlineData(4500, DayOfWeek.Monday, 4, 6, 4500)]
    [InlineData(1203, DayOfWeek.Monday, 0, 0, 1203)]
    [InlineData(1203, DayOfWeek.Saturday, 3, 2, 33_000_000_001_203)]
    public void A_dungeon_win_opens_the_next_step_of_its_day_only(
        long before, DayOfWeek day, int difficulty, int step, long after) =>
        Assert.Equal(after, SetDungeonClear(before, day, difficulty, step));

    [Fact]
    public void The_clear_record_gives_each_day_its_next_step()
    {
        GetDungeonClear(451_203, DayOfWeek.Monday, out var difficulty, out var step);
        Assert.Equal((1, 2), (difficulty, step));
    }

    /// <summary>
    /// Tier 1 begins above 1200, not at it, and scores up to there carry over whole.
    /// </summary>
    [Theory]
    [InlineData(1200, 0, 1200)]
    [InlineData(1201, 1, 1201)]
    [InlineData(1751, 4, 1751)]
    [InlineData(1951, 5, 1950)]
    [InlineData(2500, 7, 2400)]
    [InlineData(3000, 9, 2800)]
    [InlineData(5000, 10, 3000)]
    public void A_score_earns_a_tier_and_shrinks_between_seasons(int score, int tier, int nextSeason) =>
        Assert.Equal((tier, nextSeason), (GetPvPTierByScore(score), GetDiminshedScore(score)));

    /// <summary>
    /// Places count from 1, so place 0 means no tier. Places 2 to 10 share tier 9.
    /// </summary>
    [Fact]
    public void The_best_places_earn_the_highest_tiers() =>
        Assert.Equal([0, 10, 9, 9, 8, 2, 1, 0], new[] { 0, 1, 2, 10, 11, 10_000, 29_999, 30_000 }.Select(GetTierByPosition));
}
