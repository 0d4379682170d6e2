/*
 * Tests when the game's link comes back by itself after losing the server and when it must stay
 * away. The tests break the connection by hanging up, cutting the line or jumping the clock, then
 * run game time and look at IsConnected or at the number of connections the server saw.
 */
namespace Evermarch.Game.Tests.Net;

public class ReconnectionTests : ScriptedLink
{
    /// <summary>
    /// A client opens each connection with one hello, so hellos count connections, including the
    /// one from Launch.
    /// </summary>
    int connections => Server.Received.Count(frame => frame is HelloFrame);

    [Fact]
    public void A_lost_line_is_tried_after_half_a_second_and_then_every_ten()
    {
        Server.HangUp();
        Run(0.4);
        Assert.False(Link.IsConnected);
        Run(0.4);
        Assert.True(Link.IsConnected);

        Line.IsCut = true;
        Run(1);
        Line.IsCut = false;
        // The try half a second after the cut fails, so the next is due at about 10.5 seconds.
        // This stops at 10.3 and the next run passes it.
        Run(9.3);
        Assert.False(Link.IsConnected);
        Run(0.5);
        Assert.True(Link.IsConnected);
    }

    [Theory]
    [InlineData(239, 1)]
    [InlineData(240, 2)]
    public void A_long_sleep_rebuilds_the_connection_once(int seconds, int expectedConnections)
    {
        // The clock jumps in one step, so the next update sees a single long gap. At 240 seconds
        // the link reconnects, at 239 it does not.
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        App.Update();
        Run(12);

        Assert.True(Link.IsConnected);
        Assert.Equal(expectedConnections, connections);
    }

    [Fact]
    public void A_deliberate_reconnection_that_fails_keeps_trying()
    {
        using var scope = App.Enter();
        Line.IsCut = true;
        Link.Disconnect();
        Run(1);

        Line.IsCut = false;
        Run(10);

        Assert.True(Link.IsConnected);
    }

    [Fact]
    public void A_stopped_link_stays_stopped_even_in_the_middle_of_retrying()
    {
        using var scope = App.Enter();
        Server.HangUp();
        // Stops short of the half second after which the first retry is due, so Stop has to cancel
        // a pending one.
        Run(0.2);

        Link.Stop();
        Run(12);

        Assert.Equal(1, connections);
    }

    [Theory]
    [InlineData(MessageType.DuplicatedLogin)]
    [InlineData(MessageType.BanUser)]
    [InlineData(null)]
    public void A_game_that_was_told_to_quit_does_not_come_back(string? push)
    {
        var ban = new MessageBody().Add("From", 0).Add("To", DateTime.MaxValue.Ticks).Add("Reason", "Rude");
        Server.Push(push is null ? new MaintenanceFrame("now", "later", "Mending") : new MessageFrame(push, ban));
        Server.HangUp();
        Run(12);
        // An hour is far beyond the 240 seconds that normally rebuild a connection, so this shows
        // that the order to quit outranks that rule too.
        Clock.Advance(TimeSpan.FromHours(1));
        Run(1);

        Assert.Equal(1, connections);
    }

    [Fact]
    public void Quitting_logs_out()
    {
        App.Dispose();

        Assert.Single(Server.Requests(MessageType.LogOut));
    }

    [Fact]
    public void A_coupon_check_ends_once_even_when_the_line_is_lost()
    {
        using var scope = App.Enter();
        var answers = new List<string?>();
        Link.CheckCoupon("OLD", answer => answers.Add(answer?.Message));
        Server.Push(CouponAnswerFrame.Refused("Used"));
        Run();

        Link.CheckCoupon("NEW", answer => answers.Add(answer?.Message));
        // The second check is still open when the line drops, so it must end with null. The first
        // already has its answer and must not be called again.
        Server.HangUp();
        Run(2);

        Assert.Equal(["Used", null], answers);
    }
}
