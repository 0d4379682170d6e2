/*
 * Runs small effects on the studio's manual clock and judges them by which points of the field are
 * covered. The moving particles fly along x at 4 units a second, so a particle's place tells its
 * age: x = 4 × seconds lived. Most tests start their effect through play, which parses the emitter
 * and lets it begin on entering the scene.
 */
using System.Text.Json;

namespace Evermarch.Game.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    const string Shot = """{ "sprite": "dot", "life": 1, "size": 0.3, "direction": 0, "speed": 4 }""";
    const string Stream = """{ "sprite": "dot", "rate": 50, "life": 1, "size": 0.3, "direction": 0, "speed": 4 }""";

    readonly PhotoStudio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_pause_freezes_it_and_playing_goes_on_from_there()
    {
        var system = play(Shot);
        studio.Wait(0.5);
        system.Pause();
        studio.Wait(2);
        // Half a second of flight reaches x = 2, and the two paused seconds must add nothing.
        Assert.True(system.IsPaused && studio.Shows(2, 0));

        system.Play();
        // 0.5 + 0.24 seconds give x = 2.96, near enough to 3 for a particle of size 0.3.
        studio.Wait(0.24);
        Assert.True(studio.Shows(3, 0));
        studio.Wait(0.3);
        // At 1.04 seconds the life of 1 is over; 4.16 is where the particle would be by now.
        Assert.True(system.IsStopped && !studio.Shows(4.16f, 0));
    }

    [Fact]
    public void A_change_of_speed_holds_from_that_moment_and_adds_to_the_game_speed()
    {
        var system = play(Shot);
        studio.Wait(0.2);
        (system.SimulationSpeed, Time.Scale) = (1.5f, 2);
        // The first 0.2 seconds give 0.8. The next 0.1 run at 1.5 × 2 = 3 times the speed and give
        // 1.2, together 2. Applied to the whole flight, the new speed would give 3.6.
        studio.Wait(0.1);
        Assert.True(studio.Shows(2, 0));
    }

    [Fact]
    public void Stopping_ends_the_stream_but_not_what_is_in_the_air()
    {
        var system = play(Stream);
        studio.Wait(5);
        Assert.True(system.IsPlaying);
        system.Stop();
        studio.Wait(0.5);
        // Half a second after the stop even the youngest particle is past x = 2, so 1 is empty
        // while older ones still cover 3.
        Assert.Equal((true, false, true), (system.IsStopped, studio.Shows(1, 0), studio.Shows(3, 0)));
    }

    [Fact]
    public void An_effect_that_went_back_to_its_pool_paused_starts_afresh()
    {
        var system = play(Shot);
        studio.Wait(0.5);
        system.Pause();
        system.Object.SetActive(false);
        system.Object.SetActive(true);
        // The particle that was paused at x = 2 must not return with the object.
        Assert.False(studio.Shows(2, 0));
        system.Play();
        Assert.True(studio.Shows(0, 0));
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void Only_world_particles_stay_behind_a_turned_and_moving_object(string world, bool staysBehind)
    {
        var system = play($$"""{ "sprite": "dot", "rate": 50, "life": 1, "size": 0.3, "world": {{world}} }""");
        (system.Object.FlipX, system.Object.Rotation) = (true, 40);
        for (var step = 0; step <= 10; step++)
        {
            system.Object.Position = new Vector3(step * 0.2f, step * 0.1f, 0);
            studio.Draw();
            studio.Wait(0.02);
        }
        // The object passed this point halfway and ends at (2, 1). Only particles that stay where
        // they were emitted can still cover it, unaffected by the flip and the rotation.
        Assert.Equal(staysBehind, studio.Shows(1, 0.5f));
    }

    [Fact]
    public void A_second_showing_allocates_nothing_and_leaves_the_random_numbers_alone()
    {
        var system = studio.Add(new ParticleSystem("Fx_Direction_So1"));
        // A first showing outside the measurement takes the one-time costs of loading and drawing.
        system.Play();
        studio.Wait(1);
        studio.Draw();

        // What the runtime does once may fall into any one showing, while other tests keep the machine busy;
        // an allocation of the showing itself falls into every one of them.
        var leastAllocated = long.MaxValue;
        for (var showing = 0; showing < 5; showing++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            studio.Draw();
            system.Play();
            leastAllocated = Math.Min(leastAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, leastAllocated);
        // Equal only if nothing has drawn from the game's random numbers, which start from seed 1.
        Assert.Equal(new Random(1).Next(), Application.Current.Random.Next());
    }

    [Fact]
    public void A_misspelt_setting_or_a_missing_life_is_refused()
    {
        Assert.Throws<JsonException>(() => play("""{ "sprite": "dot", "life": 1, "sped": 4 }"""));
        Assert.Throws<InvalidDataException>(() => play("""{ "sprite": "dot" }"""));
    }

    ParticleSystem play(string emitter) =>
        studio.Add(new ParticleSystem(ParticleEffect.Parse($$"""{ "emitters": [{{emitter}}] }""")) { PlayOnActivate = true });
}
