/*
 * Plays the way from the first loading panel to a battle, along with what can stop it: no server,
 * another server key, a forged token, an old version, a ban, maintenance or a second login. A new
 * Player is already running before the title, ReachTitle brings it to the login buttons, and
 * Player.SignedIn starts beyond them. The tests then click through panels, start or stop the
 * server through World, and read the outcome from the screen or from App.HasQuit.
 */
namespace Evermarch.Game.Tests.Shell;

public sealed class LoginTests
{
    const string Status = "LoginPanel/StatusText";

    [Fact]
    public void The_prologue_can_be_replayed_ends_by_itself_and_never_returns_after_a_sign_in()
    {
        using var player = new Player();
        // The replay click at 20 seconds starts the prologue over. It must still show 45 seconds
        // later and be gone within 2 more, so the restarted run is what gets timed.
        player.See("PreLoadingPanel/SkeletonModel").See("ProloguePanel").Wait(20).Click("PrologueReplayButton").Wait(45);
        Assert.True(player.Sees("ProloguePanel"));

        player.Gone("ProloguePanel", seconds: 2).SignIn().Restart().See("LoginPanel").Frames(2);
        Assert.False(player.Sees("ProloguePanel"));
    }

    [Fact]
    public void An_announcement_returns_until_it_is_dismissed_for_good_and_a_newer_one_shows()
    {
        using var player = Player.SignedIn();
        player.Restart().See("AnnouncementPanel", seconds: 5).Click("DontShowAgainButton").Restart().Wait(3);
        Assert.False(player.Sees("AnnouncementPanel"));

        // A dismissal holds only for the announcement it was given to; a new text brings the panel
        // back.
        player.Server("announce Fresh slimes!").Restart().See("AnnouncementPanel", "Fresh slimes!", seconds: 5);
    }

    [Fact]
    public void Without_the_server_the_buttons_work_and_get_in_once_it_is_up()
    {
        using var player = new Player();
        player.World.StopServer();
        // This click goes nowhere, but it must not lock the button, which is clicked again once
        // the server is up.
        player.ReachTitle().See(Status, text("LoginCannotConnectToServer"), seconds: 5).Click("DeviceLoginButton").Wait(1);

        player.World.StartServer();
        player.Click("DeviceLoginButton").AwaitBattle();
    }

    [Fact]
    public void A_server_with_another_key_is_not_spoken_to()
    {
        // The initialiser sets Configure after the constructor has launched the game, so a restart
        // is needed for the changed settings to apply.
        using var player = new Player { Configure = settings => settings with { ServerKey = new string('a', 64) } };
        player.Restart().ReachTitle().See(Status, text("LoginCannotConnectToServer"), seconds: 5);
        Assert.True(player.CanClick("DeviceLoginButton"));
    }

    [Fact]
    public void Every_refusal_on_the_way_to_an_account_gives_the_buttons_back()
    {
        // Only the Google route meets the forged token; the device login at the end must still
        // succeed.
        using var player = new Player { Configure = settings => settings with { IssueToken = _ => "forged" } };
        player.Restart().ReachTitle();

        player.Click("GooglePlusLoginButton").Click("PermissionPanel/CancelButton").See(Status, "GET_ACCOUNTS", seconds: 1);
        // No status is read after this denial. The check is that the next line can click the login
        // button again.
        player.Click("GooglePlusLoginButton").Click("PermissionPanel/AllowButton").Click("LocalPermissionPanel/DenyButton");
        player.Click("GooglePlusLoginButton").Click("PermissionPanel/AllowButton").Click("LocalPermissionPanel/AllowButton");
        player.Click("LocalAccountPanel/CancelButton").See(Status, "Canceled", seconds: 1);
        player.Click("GooglePlusLoginButton").Type("rook@example.com").Press(Key.Enter);
        player.See(Status, text("LoginGoogleFailToAthenticate"), seconds: 1).Click("DeviceLoginButton").AwaitBattle();
    }

    [Fact]
    public void An_account_signs_in_again_without_a_click_after_the_server_restarts()
    {
        using var player = new Player();
        player.ReachTitle().Click("GooglePlusLoginButton").Click("PermissionPanel/AllowButton")
            .Click("LocalPermissionPanel/AllowButton");
        var name = player.Type("rook@example.com").Click("LocalAccountPanel/ConfirmButton").AwaitBattle().Name;

        player.World.StopServer();
        // Fifteen seconds without a server must not end the attempts to reconnect, since no click
        // follows to start a new one.
        player.See("LoadingScreenPanel", text("ReconnectingToServer"), seconds: 5).Wait(15);
        player.World.StartServer();

        Assert.Equal(name, player.AwaitBattle().Name);
    }

    [Theory]
    [InlineData("maintenance Oiling the golems", "Oiling the golems")]
    [InlineData("ban me 600 Juggling slimes", "Juggling slimes")]
    public void A_final_notice_ignores_the_back_key_and_quits_two_seconds_after_its_button(string command, string shown)
    {
        using var player = Player.SignedIn(command);
        // The back key must neither close this panel nor open the quit alert. At 1.8 seconds the
        // game still runs and at 2.2 it has quit, which brackets the two seconds.
        player.See("ServerMaintenanceAlertPanel", shown, seconds: 2).Escape().Click("ServerMaintenanceAlertPanel/QuitButton")
            .Wait(1.8);
        Assert.False(player.App.HasQuit || player.Sees("InGameQuitAlertPanel"));

        Assert.True(player.Wait(0.4).App.HasQuit);
    }

    [Fact]
    public void A_second_login_pushes_the_first_out_and_is_not_pushed_out_in_turn()
    {
        using var first = Player.SignedIn();
        using var second = new Player(first.World);
        // The second game must be stopped while its device id is replaced by the first's; launched
        // again, it signs in as the same device in the same World.
        second.Quit();
        File.Copy(Path.Combine(first.DataDirectory, "device-id"), Path.Combine(second.DataDirectory, "device-id"),
            overwrite: true);
        // Thirty seconds give the first game time to return and push the second out, if it were to
        // try.
        second.Launch().SignIn().Wait(30);

        Assert.True(first.Sees("ServerMaintenanceAlertPanel", text("DuplicatedLogin")));
        Assert.False(second.Sees("ServerMaintenanceAlertPanel"));
    }

    [Fact]
    public void An_old_version_is_told_to_update_and_quits()
    {
        using var player = new Player();
        player.Server("min-version 99.0.0").ReachTitle().Click("DeviceLoginButton").Click("DownloadAlertPanel/QuitButton")
            .Wait(2.2);
        Assert.True(player.App.HasQuit);
    }

    static string text(string term) => Localization.Get(term);
}
