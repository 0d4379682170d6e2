/*
 * Checks two promises of the scripted workbench: a seed decides the whole run, and a script cannot
 * take the same picture twice.
 */
namespace Evermarch.Game.Tests.Tools;

public sealed class WorkbenchTests
{
    [Fact]
    public void The_same_seed_repeats_a_run_and_another_does_not()
    {
        Assert.Equal(run(seed: 5), run(seed: 5));
        Assert.NotEqual(run(seed: 5), run(seed: 6));

        // Each run has a player of its own, and what is compared is the text that the script
        // writes, the dump included.
        static string run(int seed)
        {
            using var player = new Player(seed);
            var seen = new StringWriter();
            Script.Play(["sign-in", "server advance me 130", "wait 30", "dump"], player, seen);
            return seen.ToString();
        }
    }

    [Fact]
    public void A_tour_that_would_replace_a_picture_fails_at_that_line()
    {
        using var player = new Player();
        var album = new Album(player.World.Directory);
        var failure = Assert.Throws<PlayException>(
            () => Script.Play(["shot a.png", "# Once more.", "shot a.png"], player, TextWriter.Null, album));
        Assert.StartsWith("line 3", failure.Message);
    }
}
