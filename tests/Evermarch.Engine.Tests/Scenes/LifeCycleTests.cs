/*
 * Checks the order in which a scene's components are created, started, updated and paused, and how
 * scenes are loaded and places worked out. Most tests load objects that carry a Witness, advance
 * the TestApp by whole frames, and compare the lines that the witnesses wrote to the shared list.
 * Time comes from the TestApp, so an hour can pass in one frame.
 */
namespace Evermarch.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly TestApp test = new();
    readonly List<string> events = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void Every_component_is_created_before_any_runs_and_an_inactive_one_waits()
    {
        var sleeper = new SceneObject("b", new Witness("b", events));
        sleeper.SetActive(false);
        test.App.LoadScene(new SceneObject("a", new Witness("a", events)), sleeper);
        test.Frames(1);
        sleeper.SetActive(true);
        test.Frames(1);

        // Creation does not wait for b to be active, but its start does. In the second frame b
        // starts before a updates: starts come ahead of all updates.
        Assert.Equal(["a create", "b create", "a start", "a update", "b start", "a update", "b update"], events);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        test.App.LoadScene(new SceneObject("a", new Witness("a", events) { Throws = true }, new Witness("b", events)));
        test.Frames(1);

        // b stands after a on the same object, so its update shows that the exception stopped
        // neither the object nor the frame.
        Assert.Equal("b update", events[^1]);
        Assert.Contains("on purpose", Assert.Single(test.Errors));
        test.Errors.Clear();
    }

    [Fact]
    public void The_old_scene_runs_until_a_background_load_is_done()
    {
        var old = new Witness("old", events);
        test.App.LoadScene(new SceneObject("old", old));
        // Six factories, each making one object, give the load enough steps to be caught halfway.
        var load = test.App.LoadSceneInBackground([.. Enumerable.Repeat(() => new SceneObject("part"), 6)]);

        test.Frames(1);
        // One frame must do some of the work but not all of it, and the old scene stays until the
        // rest is done.
        Assert.InRange(load.Progress, 0.01, 0.99);
        Assert.True(old.IsRunning);

        test.Frames(6);
        Assert.True(old.IsDestroyed);
        Assert.Equal(6, test.App.Scene.Children.Count);
    }

    [Fact]
    public void A_sleeping_computer_pauses_before_the_gap_resumes_after_it_and_barely_moves_the_game()
    {
        test.App.LoadScene(new SceneObject("a", new Witness("a", events)));
        test.Frames(1);
        test.Frames(1, seconds: 3600);

        // The hours tell when each call came: the pause still sees the time before the gap, the
        // resume the time after it.
        Assert.Equal(["paused at 0", "resumed at 1"], events.Where(line => line.Contains(" at ")));
        // The hour counts as a third of a second, so the game does not leap ahead.
        Assert.Equal(1f / 3, Time.DeltaTime, 0.001);
    }

    [Fact]
    public void A_place_follows_a_turned_and_scaled_parent()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(10, 1, 2), LocalScale = new(2), FlipX = true };
        var child = parent.Add(new SceneObject("child") { LocalPosition = new(1, 1, 1) });
        // Flipped and doubled, x is 10 - 2 * 1 = 8 and y is 1 + 2 * 1 = 3; depth is only added, 2
        // + 1 = 3.
        Assert.Equal(new Vector3(8, 3, 3), child.Position);

        child.Position = new Vector3(14, 1, 2);
        // The way back divides by the same factors: (14 - 10) / -2 = -2.
        Assert.Equal(new Vector3(-2, 0, 0), child.LocalPosition);
    }

    sealed class Witness(string name, List<string> events) : Component, IUpdate
    {
        public bool Throws { get; init; }

        /// <summary>
        /// The throw comes before Add is reached, so a failing witness writes no update line.
        /// </summary>
        public void Update() => events.Add(Throws ? throw new InvalidOperationException("on purpose") : $"{name} update");
        protected override void OnCreate() => events.Add($"{name} create");
        protected internal override void OnStart() => events.Add($"{name} start");
        protected internal override void OnPause(bool isPaused) => events.Add($"{(isPaused ? "paused" : "resumed")} at {Time.UtcNow.Hour}");
    }
}
