/*
 * Checks what an operator's commands do to players and to the public announcements. Commands for
 * the whole server go to Host.Server.Execute, while those that name a player as "me" go through
 * Host.Execute along with the client. Their effect is then read from pushes, login replies, the
 * announcement address or a Snapshot, in some tests after a restart or after moving the clock.
 */
namespace Evermarch.Server.Tests;

public sealed class OperatorTests : ServerTest
{
    [Fact]
    public async Task Announcements_are_served_newest_first()
    {
        // The proxy is switched off so that the machine's proxy settings can't get between the
        // test and its local server.
        using var http =
            new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(Host.Server.AnnouncementUrl) };
        var welcome = Assert.Single(await fetch(5));
        // Text outside ASCII and a comma must come back unchanged through the command, the store
        // and the JSON.
        Host.Server.Execute("announce 새 소식, fresh today");

        var newest = Assert.Single(await fetch(1));
        Assert.Equal("새 소식, fresh today", newest.Message);
        // The test doesn't move the clock in between, and still the two dates must differ.
        Assert.NotEqual(welcome.Date, newest.Date);
        Assert.Equal([newest, welcome], await fetch(5));

        async Task<IReadOnlyList<Announcement>> fetch(int count) =>
            Announcement.ListFromJson(await http.GetStringAsync($"announcements?count={count}",
                TestContext.Current.CancellationToken));
    }

    [Fact]
    public void Messages_and_events_are_pushed_and_an_event_outlives_a_restart()
    {
        var me = Host.SignIn();
        // The two spaces must arrive as typed, so the message can't be split into words and joined
        // again.
        Host.Server.Execute("say Good  evening");
        Assert.Equal("Good  evening", me.TakePush(MessageType.SystemMessage).Text("SystemMessage"));
        Host.Server.Execute("event triple 600");
        var pushed = me.TakePush(MessageType.ServerVariable);
        var events = pushed.Record<ServerVariable>("ServerVariable");
        Assert.Equal((TestServer.WednesdayNoon.UtcTicks, 600), (events.EventTripleSpeedTimeStart, events.EventTripleSpeedPeriod));

        Host.Restart();
        me = Host.Connect();
        me.Login();
        // Comparing the full text of both pushes shows that the start time was kept too, and not
        // set anew by the restart.
        Assert.Equal($"{pushed}", $"{me.TakePush(MessageType.ServerVariable)}");
    }

    [Fact]
    public void A_ban_a_closure_and_a_newer_version_each_keep_a_player_out_until_they_end()
    {
        var me = Host.SignIn();
        Host.Execute(me, "ban me 3600 Bad manners");
        var ban = me.TakePush(MessageType.BanUser);
        Assert.Equal((TimeSpan.TicksPerHour, "Bad manners"), (ban.Long("To") - ban.Long("From"), ban.Text("Reason")));
        Assert.True(me.Login() is var refusal && refusal.Int("Status") == 2 && refusal.Long("To") == ban.Long("To"));
        // Moves the clock by exactly the 3600 seconds of the ban, so the player must be let in at
        // the moment it ends and not only later.
        Host.Clock.Advance(TimeSpan.FromHours(1));
        me.SignIn();

        Host.Server.Execute("maintenance Oiling the gates");
        Assert.NotEqual(200, me.Login().Int("Status"));
        // Two notices are waiting after one command and one refused login.
        Assert.Equal(["Oiling the gates", "Oiling the gates"],
            me.TakeUnasked().Select(frame => ((MaintenanceFrame)frame).Messages));
        Host.Server.Execute("maintenance off");
        me.SignIn();

        Host.Server.Execute("min-version 1.10.0");
        // Version parts have to be compared as numbers: as text, 1.9.0 would sort after 1.10.0 and
        // be let in. A version that can't be read is refused like an old one.
        Assert.Equal([9, 9, 200],
            new[] { "1.9.0", "?", "1.10.0" }.Select(version => me.Login(("ClientVersion", version)).Int("Status")));
    }

    [Theory]
    [InlineData("kick me")]
    [InlineData("grant me gold 1e30")]
    [InlineData("advance me 5")]
    public void The_player_is_disconnected_by(string command)
    {
        var me = Host.SignIn();
        Host.Execute(me, command);
        me.AssertCutOff();
    }

    [Fact]
    public void A_command_that_will_not_do_changes_nothing()
    {
        var me = Host.SignIn();
        var before = me.Snapshot;
        // Besides unknown words, the list holds known commands with a part missing, a part too
        // many, or a value that is negative, not a number or out of range.
        string[] commands =
        [
            "", "dance", "say", "kick Nobody", "grant me gem -5", "grant me gold NaN", "grant me 99999 1", "grant me gem 5 more",
            "mail me gold 5", "event fast 60", "package me 3 1", "advance me 99999999", "ban me 60", "min-version new",
        ];

        Assert.All(commands, command => Assert.Throws<CommandException>(() => Host.Execute(me, command)));
        Assert.Empty(me.TakeUnasked());
        Assert.Equal(before, me.Snapshot);
    }

    [Fact]
    public void The_same_seed_and_requests_give_the_same_account()
    {
        // The twin shares nothing with Host but its default settings, so equal snapshots mean that
        // whatever is random in an account follows from the seed and the requests.
        using var twin = new TestServer();
        Assert.Equal(Host.SignIn("device", "advance me 300").Snapshot, twin.SignIn("device", "advance me 300").Snapshot);
    }
}
