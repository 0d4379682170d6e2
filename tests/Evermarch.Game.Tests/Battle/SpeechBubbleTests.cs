/*
 * Checks that of two speech bubbles 0.4 units apart the earlier gives way until the later has run
 * out.
 */
namespace Evermarch.Game.Tests.Battle;

public sealed class SpeechBubbleTests
{
    [Fact]
    public void Of_two_bubbles_on_one_spot_the_earlier_waits_for_the_later_to_go()
    {
        using var arena = Arena.Quiet();
        var (first, second, apart) = (arena.Dummy(2).SpeechBubble, arena.Dummy(2.4f).SpeechBubble, arena.Dummy(5).SpeechBubble);
        first.Say("Wibble wobble!", seconds: 5, isHostile: true);
        apart.Say("Boing!", seconds: 5, isHostile: true);
        arena.Player.Frames(1);

        second.Say("Wobble wibble!", seconds: 1, isHostile: true);
        Assert.Equal((true, false, false), (first.IsGivingWay, second.IsGivingWay, apart.IsGivingWay));

        // This outlasts the second bubble's one second, while the first still has most of its five
        // left.
        arena.Player.Wait(1.1);
        Assert.False(first.IsGivingWay);
    }
}
