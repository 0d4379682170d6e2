/*
 * Follows the game while nobody is playing it closely: the sleep mode, the reward for hours away
 * and the return to the first stage. The sleep tests watch display, sound and input, with
 * runSlowFrame giving the game the ten frames a second it has asleep. The return tests compare
 * what the panel offered with the balances afterwards and disturb the request with delays,
 * refusals and lost replies.
 */
using Evermarch.Game.Tests.Economy;
using static Evermarch.Game.Tests.Economy.Shopping;
using static Evermarch.Game.Tests.Stage.StagePlay;

namespace Evermarch.Game.Tests.Stage;

public sealed class IdleLifeTests
{
    static readonly Vector2 Middle = new(600, 300);

    [Fact]
    public void Sleep_is_silent_and_slow_while_the_stages_go_on()
    {
        using var player = Player.SignedIn("advance me 19");
        // Without sound beforehand, the silence below would prove nothing.
        Assert.True(isHeard(player, seconds: 2));
        // Waits for a footstep, so that sleep begins with a sound under way.
        player.Until(() => SoundManager.Instance.FootStepAudioSource.IsPlaying).Click("SleepModeButton");
        Assert.Equal(((640, 360), 10), (player.App.Display.Resolution, player.App.Display.FrameRate));

        // What was already ringing rings out.
        isHeard(player, seconds: 2);
        // The limit on real time ends the loop if the march gets stuck; the stage expected below
        // would then be missing.
        while (User.CurrentStage < 21 && Time.RealTime < 300)
            Assert.False(isHeard(player, seconds: 1));
        // Stages are stored from zero, so 21 shows as 22. Five seconds into a minute, the hour and
        // the minute can be read without the clock turning in between.
        player.See("StageProgressText", "22/22 (100%)", seconds: 10).Until(() => Time.LocalNow.Second == 5);
        Assert.Equal($"{Time.LocalNow:HH:mm}", $"{player.Read("HourText")}:{player.Read("MinuteText")}");

        // Escape must not wake the game; three clicks do.
        player.Escape();
        Assert.True(player.Sees("SleepModePanel"));
        player.ClickAt(Middle).ClickAt(Middle).ClickAt(Middle).Gone("SleepModePanel", seconds: 1);
        Assert.Equal(((1200, 675), 50), (player.App.Display.Resolution, player.App.Display.FrameRate));
        Assert.True(isHeard(player, seconds: 1));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(5, false)]
    public void Only_quick_clicks_wake_the_game_at_ten_frames_a_second(int framesApart, bool wakes)
    {
        // At a tenth of a second per frame, clicks 0.3 seconds apart still count together and
        // clicks 0.5 seconds apart do not. With no frames between, all three arrive in one frame,
        // the one run after the loop.
        using var player = Player.SignedIn().Click("SleepModeButton");
        for (var click = 0; click < 3; click++)
        {
            player.App.Input.Post(InputEvent.PointerDown(Middle));
            player.App.Input.Post(InputEvent.PointerUp(Middle));
            for (var frame = 0; frame < framesApart; frame++)
                runSlowFrame(player);
        }
        runSlowFrame(player);

        Assert.Equal(wakes, !InGameManager.Instance.SleepMode);
    }

    [Fact]
    public void A_sleeper_is_told_of_a_defeat_and_wakes_into_the_energy_saving_that_was_on()
    {
        using var player = Player.SignedIn().Click("SettingsButton").Click("EnergySavingButton").Escape();
        // A single click brings up the hint on unlocking, which gives way to the usual one within
        // three seconds.
        player.Click("SleepModeButton").ClickAt(Middle).See("SleepModePanel", Localization.Get("SleepModeUnlockTip"), seconds: 1)
            .See("SleepModePanel", Localization.Get("SleepModeTip"), seconds: 3);

        Kill(Heroes);
        Assert.True(player.Sees("SleepModePanel", Localization.Get("SleepModeStruggleTip")));

        player.ClickAt(Middle).ClickAt(Middle).ClickAt(Middle).Gone("SleepModePanel", seconds: 1);
        // Energy saving shares the low resolution of sleep but runs at 25 frames, so the rate
        // tells the two apart.
        Assert.Equal(((640, 360), 25), (player.App.Display.Resolution, player.App.Display.FrameRate));
    }

    [Fact]
    public void Hours_away_are_reported_once_and_match_the_balances()
    {
        using var player = Player.SignedIn("advance me 150");
        // Taken before the restart, so that the differences below are what the hours away have
        // paid.
        var (gold, itemPoints, gems) = (User.Gold, User.ItemPoint, User.Gem);
        player.Restart(seconds: 5 * 3600 + 40 * 60).SignIn().See("OfflineRewardPanel", "05 h 40 min", seconds: 5);

        Assert.Equal(NumberFormatter.ToBigNumber(User.Gold - gold), player.Read("OfflineRewardPanel/ValueText[0]"));
        Assert.Equal(NumberFormatter.ToBigNumber(User.ItemPoint - itemPoints), player.Read("OfflineRewardPanel/ValueText[1]"));
        Assert.Equal($"{Gems - gems}", player.Read("OfflineRewardPanel/ValueText[2]"));

        var stage = player.Read("StageText");
        // The panel must stay away when the next stage begins, too.
        player.Click("OfflineRewardPanel/QuitButton").Until(() => player.Read("StageText") != stage).Wait(2);
        Assert.False(player.Sees("OfflineRewardPanel"));
    }

    [Theory]
    [InlineData("ReturnToFirstTown", 398, 0)]
    [InlineData("ReturnWithTwiceButton", 796, 110)]
    public void A_return_pays_what_it_offered_and_starts_the_march_afresh(string button, int points, int price)
    {
        using var player = Player.SignedIn("advance me 80", "grant me gem 200").See("StageText", "Stage 81");
        var (pointsBefore, gemsBefore) = (User.CharacterPoint, Gems);
        player.Click("ResetStageButton");
        var bonus = NetLocalDBManager.Instance.PartyStatusBase.CharacterPointGain;
        Assert.True(bonus > 0);
        // The bonus multiplies the unrounded 398.4 and the result is cut: a bonus of 0.1 would
        // give 438.
        Assert.Equal($"{(int)(398.4 * (1 + bonus))}", player.Read("SoulFirstText"));

        // Without the bonus the offer matches the figures in the test data. The panel is opened
        // again because it has to work the amounts out anew.
        NetLocalDBManager.Instance.PartyStatusBase.CharacterPointGain = 0;
        player.Escape().Click("ResetStageButton");
        Assert.Equal(("398", "796"), (player.Read("SoulFirstText"), player.Read("SoulSecondText")));

        player.Click(button).Gone("ReturnToFirstStagePanel", seconds: 2)
            .Until(() => player.Read("StageText") == "Stage 1", seconds: 5);
        Assert.Equal((pointsBefore + points, gemsBefore - price), (User.CharacterPoint, Gems));
        Assert.All(EntityPoolManager.Instance.Players, hero => Assert.Equal(0, hero.CharacterData.GoldLevel));
        // Back at the start the button is locked, and a click names the stage it takes.
        player.See("ResetStageButton/LockIcon").Click("ResetStageButton").See("GeneralAlertPanel", "80");
        player.See("StageText", "Stage 2");
    }

    [Fact]
    public void A_win_while_the_return_is_on_its_way_does_not_cut_the_first_stage_short()
    {
        using var player = Player.SignedIn("advance me 80").ReachLastWave().Click("ResetStageButton");
        // Holds the reply back long enough for the last wave to be beaten while the request is
        // under way.
        player.Line.DelayFrames = 100;
        player.Click("ReturnToFirstTown").Wait(1);
        Kill(Enemies);

        player.Until(() => Driver.StageInfo.Stage == 0 && !Driver.IsSceneLoading, seconds: 2);
        // A win carried over from the old stage would start the second one within these seconds.
        Assert.Equal(0, player.StartsWithin(seconds: 5));
    }

    [Fact]
    public void A_refused_or_unanswered_return_restarts_nothing_and_can_be_tried_again()
    {
        using var player = Player.SignedIn("advance me 49");
        // Opened through the manager, because the button is still locked at stage 50.
        ResetStageManager.Instance.ShowPopup(true);
        player.Click("ReturnToFirstTown").Wait(0.5);
        Assert.Equal("Stage 50", player.Read("StageText"));

        // The client believes it has the gems, so it is the server that refuses the double return.
        // The plain one then gets no answer, and its button stays off until the panel is opened
        // again.
        player.ImagineGems().Click("ReturnWithTwiceButton").DismissAlert("NotEnoughGem").LoseReplyTo("ReturnToFirstTown");
        Assert.False(player.CanClick("ReturnToFirstTown"));
        player.Click("ReturnToFirstStagePanel/MenuCloseButton");
        ResetStageManager.Instance.ShowPopup(true);
        Assert.True(player.CanClick("ReturnToFirstTown") && player.CanClick("ReturnWithTwiceButton"));
    }

    static void runSlowFrame(Player player)
    {
        // The frame that follows moves the clock by one step itself, so this adds the rest of the
        // tenth of a second.
        player.World.Clock.Advance(TimeSpan.FromSeconds(0.1) - World.Step);
        player.Frames(1);
    }

    /// <summary>
    /// Runs through all the seconds even after a sound was found, because callers also use it to
    /// let time pass.
    /// </summary>
    static bool isHeard(Player player, int seconds)
    {
        var samples = new short[AudioMixer.SampleRate * AudioMixer.Channels / 10];
        var heard = false;
        for (var frame = 0; frame < seconds * 10; frame++)
        {
            runSlowFrame(player);
            player.App.Audio.Read(samples);
            player.App.Audio.Loading.Wait();
            heard |= samples.AsSpan().ContainsAnyExcept((short)0);
        }
        return heard;
    }
}
