/*
 * Pins down on which frame routines, waits, alarms and tweens act. Each test starts its work at
 * frame 0, moves the clock with TestApp.Frames and compares the frame numbers noted on the way.
 * The iterators at the end do the noting: one writes to the shared steps list, the other to a list
 * of its caller's.
 */
namespace Evermarch.Engine.Tests;

// A frame is an eighth of a second here, so that every sum is exact.
public sealed class TimingTests : IDisposable
{
    readonly TestApp test = new();
    readonly Owner owner = new();
    readonly List<long> steps = [];

    public TimingTests() => test.App.Scene.Add(new SceneObject("owner", owner));

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Half a second is 4 frames of 0.125. At double speed a frame counts as 0.25 game seconds, so
    /// a scaled wait ends on frame 2, while a real one still takes 4.
    /// </summary>
    [Theory]
    [InlineData(1, false, 4)]
    [InlineData(2, false, 2)]
    [InlineData(2, true, 4)]
    public void A_routine_starts_at_once_and_a_wait_ends_on_the_first_frame_at_or_past_its_time(float speed, bool isReal, long frame)
    {
        Time.Scale = speed;
        owner.StartRoutine(noting(isReal ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f)));
        Assert.Equal([0], steps);

        test.Frames(8);
        Assert.Equal([0, frame], steps);
    }

    [Fact]
    public void Every_kind_of_timed_wait_keeps_to_the_tenth_at_fifty_frames_a_second()
    {
        // A tenth is 5 frames of 0.02, so each list must read 5, 10, up to 500. As a float 0.1
        // lies slightly above a tenth; taken literally, a wait would miss its frame and end one
        // late, and the delay would add up over the rounds.
        var (routine, realRoutine, alarmed, tweened) = (new List<long>(), new List<long>(), new List<long>(), new List<long>());
        owner.StartRoutine(everyTenth(Wait.Seconds(0.1f), routine));
        owner.StartRoutine(everyTenth(Wait.RealSeconds(0.1f), realRoutine));
        Alarm alarm = null!;
        // The alarm arms itself again from its own callback, so the variable has to exist before
        // the lambda that captures it. The tween below does the same.
        alarm = new Alarm(() => { alarmed.Add(Time.Frame); alarm.Set(0.1f); });
        alarm.Set(0.1f);
        Tween tween = null!;
        tween = Tween.Run(0.1f, _ => { }).OnComplete(() => { tweened.Add(Time.Frame); tween.Restart(); });

        test.Frames(500, seconds: 0.02);

        long[] tenths = [.. Enumerable.Range(1, 100).Select(tenth => 5L * tenth)];
        Assert.Equal(tenths, routine);
        Assert.Equal(tenths, realRoutine);
        Assert.Equal(tenths, alarmed);
        Assert.Equal(tenths, tweened);
        Assert.Equal(10, Time.GameTime);
    }

    /// <summary>
    /// A tick is 100 nanoseconds. The float 0.7 is really 0.69999999, which would be cut to
    /// 6,999,999 ticks, and 12.3 would come out a tick or two too long. Infinity becomes the
    /// longest span instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1_000_000)]
    [InlineData(12.3f, 123_000_000)]
    [InlineData(0.7f, 7_000_000)]
    [InlineData(-0.5f, -5_000_000)]
    [InlineData(float.PositiveInfinity, long.MaxValue)]
    public void Seconds_are_read_as_the_decimal_that_they_were_written_as(float seconds, long ticks) =>
        Assert.Equal(ticks, FrameClock.Span(seconds).Ticks);

    [Fact]
    public void A_routine_waits_for_frames_conditions_and_other_routines()
    {
        // The second EndOfFrame is asked for at the end of frame 1, so it ends on frame 2. The
        // inner routine runs only once it is waited for: it notes 4 and 5, each beside the outer
        // one's own 4 and 5.
        owner.StartRoutine(noting(Wait.Frame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Until(() => Time.Frame == 4), Wait.For(noting(Wait.Frame))));
        test.Frames(8);

        Assert.Equal([0, 1, 1, 2, 4, 4, 5, 5], steps);
    }

    [Fact]
    public void Deactivation_ends_a_routine_for_good_but_not_a_tween()
    {
        var progress = 0f;
        var routine = owner.StartRoutine(noting(Wait.For(noting(Wait.Seconds(0.2f)))));
        Tween.Run(0.5f, value => progress = value);
        // Off and on again within one frame: the routine must not resume just because its object
        // is active by the next update. The two zeros are the starts of the outer and the inner
        // routine.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        test.Frames(8);

        Assert.False(routine.IsRunning);
        Assert.Equal([0, 0], steps);
        Assert.Equal(1, progress);
    }

    [Fact]
    public void A_tween_starts_from_the_value_after_its_delay_and_a_killed_one_never_completes()
    {
        var (value, completions) = (0f, 0);
        var tween = Tween.To(() => value, now => value = now, end: 20, duration: 0.5f)
            .Eased(Ease.Linear).Delayed(0.25f).On(owner).OnComplete(() => completions++);
        test.Frames(1);
        value = 10;
        // Half a second has now passed, 0.25 of it delay, so the tween is halfway from 10 to 20.
        // Had it read its start when it was made, it would stand at 10.
        test.Frames(3);
        Assert.Equal(15, value);

        Tween.KillAll(owner);
        test.Frames(8);
        Assert.Equal((15, 0), (value, completions));

        tween.Restart();
        test.Frames(8);
        Assert.Equal((20, 1), (value, completions));
    }

    [Fact]
    public void A_host_that_wakes_rarely_catches_up_in_even_steps()
    {
        // 0.11 seconds hold five whole steps of 0.02; the remaining 0.01 makes no frame.
        test.Clock.Advance(TimeSpan.FromSeconds(0.11));
        test.App.CatchUp(TimeSpan.FromSeconds(0.02));

        Assert.Equal((5, 0.02f), (Time.Frame, Time.DeltaTime));
    }

    static IEnumerator<Wait> everyTenth(Wait tenth, List<long> frames)
    {
        while (true)
        {
            yield return tenth;
            frames.Add(Time.Frame);
        }
    }

    /// <summary>
    /// As an iterator it runs nothing until it is first advanced, so the first note is the frame on
    /// which the routine starts.
    /// </summary>
    IEnumerator<Wait> noting(params Wait[] waits)
    {
        steps.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            steps.Add(Time.Frame);
        }
    }

    sealed class Owner : Component;
}
