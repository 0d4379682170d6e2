/*
 * Checks which clip events and completions an AnimationState raises as it advances, and in what
 * order. The constructor builds a rig without bones, just three clips, and its handlers write each
 * event as the clip's name and number and each completion as the name with an exclamation mark.
 * Each test sets a clip, advances it and compares these lines.
 */
using Evermarch.Engine.Skeletons;

namespace Evermarch.Engine.Tests.Skeletons;

public sealed class AnimationStateTests
{
    readonly List<string> raised = [];
    readonly AnimationState state;

    public AnimationStateTests()
    {
        Clip[] clips = [clip("Swing", 0.25f, 0.5f, 1), clip("Walk", 0), clip("Rest")];
        state = new AnimationState(new Rig("test", [], [], new Dictionary<string, RigAnchor>(), clips.ToDictionary(c => c.Name)));
        state.Event += (entry, e) => raised.Add($"{entry.Animation.Name}{e.Int}");
        state.Complete += entry => raised.Add($"{entry.Animation.Name}!");
    }

    /// <summary>
    /// The rows cover steps past the end, steps that land exactly on an event, slowed time (1.5 *
    /// 0.25 = 0.375 reaches only the event at 0.25), loops, and steps or scales that must raise
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("Swing", false, 1, new[] { 10f, 10f }, "Swing0 Swing1 Swing2 Swing!")]
    [InlineData("Swing", false, 1, new[] { 0.25f, 0.25f, 0.25f, 0.25f }, "Swing0 Swing1 Swing2 Swing!")]
    [InlineData("Swing", false, 0.25f, new[] { 1.5f }, "Swing0")]
    [InlineData("Walk", true, 1, new[] { 2.5f }, "Walk0 Walk! Walk0 Walk! Walk0")]
    [InlineData("Walk", true, 1, new[] { 0f, -1f, float.NaN }, "")]
    [InlineData("Walk", true, float.PositiveInfinity, new[] { 1f }, "")]
    public void Steps_raise_all_that_they_cross_once_and_in_order(
        string name, bool loop, float scale, float[] steps, string expected)
    {
        // The scale belongs to the entry that SetAnimation returns, not to the state.
        state.SetAnimation(name, loop).TimeScale = scale;

        Array.ForEach(steps, state.Advance);

        Assert.Equal(expected, string.Join(' ', raised));
    }

    [Fact]
    public void A_clip_replaced_by_its_own_handler_raises_nothing_more()
    {
        // Added after the constructor's handler, so Swing0 is written before the clip is replaced.
        state.Event += (_, _) => state.SetAnimation("Rest", loop: false);
        state.SetAnimation("Swing", loop: false);

        state.Advance(5);
        state.Advance(5);

        // The first step would also have crossed Swing's events at 0.5 and 1, but the replaced
        // clip must keep silent.
        Assert.Equal(["Swing0", "Rest!"], raised);
    }

    [Fact]
    public void A_handler_finds_the_clip_at_the_moment_of_its_event()
    {
        var moments = new List<float>();
        state.Event += (entry, _) => moments.Add(entry.TrackTime);
        state.SetAnimation("Swing", loop: false);

        state.Advance(0.8f);

        // One step of 0.8 crosses both events, and each handler sees its event's time, not the end
        // of the step.
        Assert.Equal([0.25f, 0.5f], moments);
    }

    [Fact]
    public void A_clip_taken_up_in_the_middle_does_not_strike_again()
    {
        // Starting at 0.5 counts the event at 0.5 as past, so only the one at 1 is left.
        state.SetAnimation("Swing", loop: false).TrackTime = 0.5f;

        state.Advance(1);

        Assert.Equal(["Swing2", "Swing!"], raised);
    }

    static Clip clip(string name, params float[] hits) =>
        new(name, Duration: 1, [], [], [.. hits.Select((time, index) => new ClipEvent(time, "Hit", index))], []);
}
