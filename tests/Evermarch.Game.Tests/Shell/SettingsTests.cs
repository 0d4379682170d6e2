/*
 * Exercises the settings panel: the back key, the display and sound switches, coupons and the
 * deletion of all user data. Each test signs in a fresh player, opens the panel, and checks the
 * screen, the app's display or the client's local database. The three deletion tests take the same
 * path through ResetAllUserDataButton and VerificationInput, and differ in what surrounds the
 * confirmation: a wrong name first, a lost reply, or a stage change under way.
 */
using Evermarch.Game.Tests.Chaos;

namespace Evermarch.Game.Tests.Shell;

public sealed class SettingsTests
{
    [Fact]
    public void The_back_key_closes_one_panel_at_a_time_and_then_offers_to_quit()
    {
        using var player = Player.SignedIn();
        player.Click("SettingsButton").Click("ResetAllUserDataButton").Escape();
        Assert.Equal((false, true), (player.Sees("ResetDataAlertPanel"), player.Sees("SettingsPanel")));

        // Zero seconds means that each press must have taken effect at once.
        player.Escape().Gone("SettingsPanel", seconds: 0).Escape().See("InGameQuitAlertPanel", seconds: 0);
        // With the quit alert open, back closes it, and only the press after that opens it again.
        player.Escape().Gone("InGameQuitAlertPanel", seconds: 0).Escape().Click("InGameQuitAlertPanel/StayButton");
        player.Gone("InGameQuitAlertPanel", seconds: 1).Escape().Click("InGameQuitAlertPanel/QuitButton").Frames(1);
        Assert.True(player.App.HasQuit);
    }

    [Fact]
    public void Resolution_and_music_survive_a_restart_but_energy_saving_does_not()
    {
        using var player = Player.SignedIn();
        player.Click("SettingsButton").Click("MediumResolution").Click("MusicToggle").Click("EnergySavingButton");
        // Energy saving lowers the medium setting from 800 by 450 at 50 frames to 640 by 360 at
        // 25, as the values after the restart show.
        Assert.Equal(((640, 360), 25), (player.App.Display.Resolution, player.App.Display.FrameRate));

        player.Restart().SignIn().Click("SettingsButton");
        Assert.Equal(((800, 450), 50), (player.App.Display.Resolution, player.App.Display.FrameRate));
        string[] switches = ["MediumResolution", "SoundToggle", "MusicToggle", "EnergySavingButton"];
        Assert.Equal([true, true, false, false], switches.Select(name => player.Find<Toggle>(name).IsOn));
    }

    [Fact]
    public void Each_outcome_of_a_coupon_has_its_alert()
    {
        using var player = Player.SignedIn("coupon MARCH gem 50");
        player.Click("SettingsButton");
        (string Code, string Term)[] outcomes =
        [
            ("", "CouponCodeEmpty"),
            ("MAR CH", "CouponCodeAnyWhiteSpace"),
            ("APRIL", "CouponCodeNotFound"),
            ("MARCH", "CouponSuccess"),
            ("MARCH", "CouponAlreadyRedeemed"),
        ];
        // The order matters: the empty code comes first, while the field is untouched, and MARCH
        // comes twice so that the second try meets a redeemed coupon.
        foreach (var (code, term) in outcomes)
        {
            player.Click("CouponInputField").Press(Key.SelectAll).Type(code).Click("CouponButton");
            player.See("GeneralAlertPanel", Localization.Get(term), seconds: 1).Click("GeneralAlertPanel/ConfirmButton");
        }
    }

    [Fact]
    public void Deleting_all_data_needs_the_exact_name_and_leads_to_a_new_account()
    {
        using var player = Player.SignedIn("advance me 130");
        // Upper case makes a wrong name only if the player's name contains a lower-case letter.
        player.Click("SettingsButton").Click("ResetAllUserDataButton").Click("VerificationInput")
            .Type(player.Name.ToUpperInvariant());
        Assert.False(player.CanClick("ResetDataAlertPanel/ConfirmButton"));

        player.Press(Key.SelectAll).Type(player.Name).Click("ResetDataAlertPanel/ConfirmButton").SignIn();
        Assert.Equal("Stage 1", player.Read("StageText"));
        Assert.Single(NetLocalDBManager.Instance.ActiveCharacters);
    }

    [Fact]
    public void Nothing_of_a_deleted_account_is_left_when_the_reply_is_lost()
    {
        using var player = Player.SignedIn("advance me 450");
        player.Click("SettingsButton").Click("ResetAllUserDataButton").Click("VerificationInput").Type(player.Name);

        // The account stood far beyond stage 2, so reading that stage shows that the client went
        // on with a new account although no reply confirmed the deletion.
        player.Click("ResetDataAlertPanel/ConfirmButton").LoseReplies().See("StageText", "Stage 2", seconds: 60);

        Assert.False(player.Sees("ResetDataAlertPanel"));
        Belongings.AssertClientAgreesWithServer(player, withGold: false);
    }

    [Fact]
    public void Data_deleted_between_two_stages_starts_no_stage_behind_the_title()
    {
        using var player = Player.SignedIn("advance me 130");
        player.Click("SettingsButton").Click("ResetAllUserDataButton").Click("VerificationInput").Type(player.Name);
        // Confirms just after the stage counter has moved past 130, when the next stage is about
        // to start.
        player.Until(() => NetLocalDBManager.Instance.UserData.CurrentStage > 130);

        // Twenty seconds at the title give a pending stage time to start; the login music and
        // IsSceneLoading then show that none did.
        player.Click("ResetDataAlertPanel/ConfirmButton").See("LoginPanel", seconds: 1).Wait(20);
        Assert.Equal(SoundManager.Instance.LoginBgm, SoundManager.Instance.BGMCurrentAudioSource.Clip);
        Assert.True(InGameManager.Instance.IsSceneLoading);
        player.SignIn().See("StageText", "Stage 2");
    }
}
