/*
 * Drives the speed, automatic level-up and gold offers of the store as a signed-in player would,
 * and checks what they grant, cost and refuse. Most tests click through the store, dismiss the
 * alert that confirms or refuses the offer, and then compare the user's remaining seconds, the
 * gems and the time scale. Where exact seconds matter, a test writes the remaining times into the
 * user record and may send the ticks itself. The shared shopping steps supply the user record, the
 * gem balance and the store clicks.
 */
using static Evermarch.Game.Tests.Economy.Shopping;

namespace Evermarch.Game.Tests.Economy;

public sealed class BoostTests
{
    const string SpeedTime = "GameSpeedButton/TimeLeftText", AutoTime = "AutoLevelUpButton/TimeLeftText";

    [Fact]
    public void A_skipped_video_gives_nothing_and_a_finished_one_starts_its_boost()
    {
        using var player = Player.SignedIn();
        // The first Escape comes four seconds into the video and breaks it off. The wait after it
        // leaves time for a late grant or alert to show up.
        player.Click("GameSpeedButton").See("BoostTabPanel").Click("AdSpeedButton").Wait(4).Escape().Wait(3);
        Assert.False(player.Sees("LocalVideoPanel") || player.Sees("GeneralAlertPanel"));
        Assert.Equal((0, 1), (User.DoubleSpeedTimeLeft, Time.Scale));

        player.Escape().OpenStore("Boost").Click("AdSpeedButton").DismissAlert("AdDoubleSpeed10Minutes");
        Assert.Equal(2, Time.Scale);
        // The term's name speaks of ten minutes, but the boost lasts an hour, so the label reads
        // 59 Min within seconds. The 300 gems below are untouched, as a video costs none.
        player.Escape().See(SpeedTime, "59 Min", seconds: 4);
        Assert.Equal(("x2 Speed", 300), (player.Read("SpeedText"), Gems));
    }

    [Fact]
    public void A_video_that_is_not_ready_or_fails_grants_nothing()
    {
        using var player = Player.SignedIn().OpenStore("Boost");
        var videos = new BrokenVideos();
        player.App.Provide<IRewardedVideo>(videos);
        // With HasVideo false each offer must answer with the alert and stay clickable, so that
        // the player can try again.
        foreach (var offer in (string[])["AdGoldButton", "AdSpeedButton", "AdAutoLevelUpButton"])
            Assert.True(player.Click(offer).DismissAlert("NoAvailableAds").CanClick(offer));

        // From here a video counts as ready, and the failure comes from Show instead. That path
        // logs one error and raises no alert.
        videos.HasVideo = true;
        player.Find<Button>("AdSpeedButton").Click();
        Assert.Contains("The ad failed to be shown.", Assert.Single(player.Errors));
        player.Errors.Clear();
        Assert.False(player.Wait(1).Sees("GeneralAlertPanel"));
        Assert.Equal((0, 1), (User.DoubleSpeedTimeLeft, Time.Scale));
        Assert.True(player.Escape().OpenStore("Boost").CanClick("AdSpeedButton"));
    }

    [Fact]
    public void Video_gold_reaches_the_bar_and_then_cools_down_while_store_seconds_count()
    {
        using var player = Player.SignedIn();
        player.OpenStore("Boost").Wait(3);
        Assert.Equal(0, NetClientManager.Instance.TimeStayedInStore);

        // The partial text 9:5 fits 9:59 down to 9:50, so the check does not hang on the exact
        // second of the ten-minute cooldown.
        player.Click("AdGoldButton").DismissAlert("AdGoldForTenStage").See("AdGoldButton", "9:5", seconds: 4);
        Assert.True(CurrencyManager.Instance.GetCurrency(ECurrencyType.Gold) >= FormularManager.GetAdGoldForTenStage(0, false));
        Assert.False(player.CanClick("AdGoldButton"));
        Assert.True(NetClientManager.Instance.TimeStayedInStore > 0);

        // Leaves one second of the cooldown, so the test sees it end without waiting ten minutes.
        User.AdGoldTimeLeft = 1;
        player.See("AdGoldButton", "0:01", seconds: 2).See("AdGoldButton", Localization.Get("WatchAd"), seconds: 2);
        Assert.True(player.CanClick("AdGoldButton"));
    }

    [Fact]
    public void A_bought_boost_that_is_switched_off_keeps_its_time_across_a_restart()
    {
        using var player = Player.SignedIn();
        player.OpenStore("Boost").Buy("GemSpeedButton").DismissAlert("GemTripleSpeed30Minutes").Escape();
        player.See(SpeedTime, "1H 59M", seconds: 4);
        // The offer costs 110 of the 300 gems. Tripled time runs at a scale of 2, just as doubled
        // time does.
        Assert.Equal((2, 190), (Time.Scale, Gems));

        // Clicking the button while its boost runs switches the boost off. The time left is read
        // after that, so neither the next stage nor the 120 seconds away may change it.
        player.Click("GameSpeedButton").See("StageText", "Stage 2");
        var left = User.TripleSpeedTimeLeft;
        player.Restart(seconds: 120).SignIn().See("StageText", "Stage 3");
        Assert.Equal((1, left), (Time.Scale, User.TripleSpeedTimeLeft));

        player.Click("GameSpeedButton").Wait(5);
        Assert.Equal(2, Time.Scale);
        // Five seconds of play hold four or five whole ticks, depending on where in a second the
        // click fell.
        Assert.InRange(left - User.TripleSpeedTimeLeft, 4, 5);
    }

    [Fact]
    public void Triple_time_runs_out_before_double_time_and_then_the_game_slows_down()
    {
        using var player = Player.SignedIn();
        (User.TripleSpeedTimeLeft, User.DoubleSpeedTimeLeft, User.AutoLevelUpTimeLeft) = (2, 2, 1);
        // TimeTaken may already hold seconds from before the ticks, so it is compared as a
        // difference. The two boost counters are compared outright.
        var tally = NetClientManager.Instance.StageClearInfo;
        var secondsBefore = tally.TimeTaken;
        // The times were written straight into the record, so the manager has to take them up
        // before the ticks begin.
        AdRewardManager.Instance.CheckSavedSpeed();

        // Both ticks are taken from the triple time, 2 to 0, and leave the double time at 2. The
        // single second of automatic level-up ends with the first tick, and its label goes back to
        // its name.
        tick(2);
        Assert.Equal((0, 2, 2), (User.TripleSpeedTimeLeft, User.DoubleSpeedTimeLeft, Time.Scale));
        Assert.Equal(("1 Sec", "AutoLevel"), (player.Read(SpeedTime), player.Read(AutoTime)));

        // Two of these ticks use up the double time and the third finds nothing left. That makes 5
        // seconds in all, 2 + 2 = 4 with speed and 1 with automatic level-up.
        tick(3);
        Assert.Equal((1, "Speed"), (Time.Scale, player.Read(SpeedTime)));
        Assert.Equal((5, 4, 1), (tally.TimeTaken - secondsBefore, tally.GameSpeedTimeTaken, tally.AutoLevelUpTimeTaken));
    }

    [Fact]
    public void An_event_runs_the_boost_for_free_and_freezes_bought_time()
    {
        using var player = Player.SignedIn("event double 6").See(SpeedTime, "Event", seconds: 2);
        Assert.Equal(2, Time.Scale);
        User.DoubleSpeedTimeLeft = 500;
        tick(3);
        Assert.Equal(500, User.DoubleSpeedTimeLeft);

        // Without bought time nothing holds the speed up once the six-second event ends, so the
        // scale must fall back to 1.
        User.DoubleSpeedTimeLeft = 0;
        player.Click("GameSpeedButton").Wait(0.3).Click("AdSpeedButton").DismissAlert("AlreadyApplied");
        player.Until(() => Time.Scale == 1, seconds: 8);
    }

    [Fact]
    public void Automatic_level_up_levels_the_party_until_it_is_switched_off()
    {
        using var player = Player.SignedIn("grant me gold 1000000000");
        var hero = EntityPoolManager.Instance.Players[0].CharacterData;
        player.OpenStore("Boost").Buy("GemAutoLevelUpButton").DismissAlert("GemAutoLevelUp30Minutes").Escape();
        // The same button that shows the time left switches the levelling off. The level is read
        // after that click, so three more seconds must not raise it.
        player.Until(() => hero.GoldLevel >= 3, seconds: 10).Click("AutoLevelUpButton");

        var level = hero.GoldLevel;
        player.Wait(3);
        Assert.Equal(level, hero.GoldLevel);
    }

    /// <summary>
    /// Eighteen hours are 64,800 seconds. A video adds 3,600 and a gem offer 7,200, so they stay
    /// open up to 61,200 and 57,600 seconds, which land exactly on the limit, and close one second
    /// later. The speed video is also closed while triple time is left, as the third case shows
    /// with one second of it and no double time.
    /// </summary>
    [Fact]
    public void Offers_close_where_their_grant_would_pass_eighteen_hours()
    {
        using var player = Player.SignedIn();
        (long Double, long Triple, long Auto, string Open)[] cases =
        [
            (61_200, 0, 57_600, "AdSpeed GemSpeed AdAutoLevelUp GemAutoLevelUp"),
            (61_201, 0, 57_601, "GemSpeed AdAutoLevelUp"),
            (0, 1, 61_201, "GemSpeed"),
            (0, 57_601, 61_200, "AdAutoLevelUp"),
        ];
        foreach (var (doubled, tripled, auto, open) in cases)
        {
            (User.DoubleSpeedTimeLeft, User.TripleSpeedTimeLeft, User.AutoLevelUpTimeLeft) = (doubled, tripled, auto);
            // Showing the store again makes it judge its offers by the times just set.
            StoreManager.Instance.ShowPopup(true);
            // The first case names all four offers and so serves as the full list. The others must
            // name theirs in the same order, since the sequences are compared item by item.
            Assert.Equal(open.Split(' '), cases[0].Open.Split(' ').Where(offer => player.CanClick($"{offer}Button")));
        }
    }

    [Fact]
    public void What_the_server_refuses_is_never_shown_as_granted()
    {
        using var player = Player.SignedIn();
        player.OpenStore("Boost");
        // Three tickets at 100 gems use up the 300 that a new player has.
        for (var i = 0; i < 3; i++)
            player.Click("PvPTicketButton").DismissAlert("PvPTicket10");

        // Here the client itself knows that the gems are gone. The purchase panel stays open
        // behind the alert and has to be closed before the next offer.
        player.Buy("GemSpeedButton").DismissAlert("NotEnoughGem");
        Assert.True(player.Sees("GemSpeedAlertPanel"));
        player.Escape();

        // The imagined gems get each order past the client's own check, so the refusal comes from
        // the server. The balance of 0 further down shows that the refusals also took the imagined
        // gems away.
        foreach (var offer in (string[])["GemSpeedButton", "GemAutoLevelUpButton", "GemGoldButton"])
            player.ImagineGems().Buy(offer).DismissAlert("NotEnoughGem");
        player.ImagineGems().Click("DungeonTicketButton").DismissAlert("NotEnoughGem");
        Assert.Equal((1, 0), (Time.Scale, Gems));
        Assert.Equal("Auto Off", player.Find<Label>("AutoLevelUpButton/StatusText").Text);

        // The server's cooldown is still running when the second video ends.
        player.Click("AdGoldButton").DismissAlert("AdGoldForTenStage");
        // Clicks the button object itself, because the offer is cooling down for the player by
        // now.
        player.Find<Button>("AdGoldButton").Click();
        player.Wait(6);
        Assert.False(player.Sees("GeneralAlertPanel"));
    }

    /// <summary>
    /// Calls the tick handler directly, so the seconds pass at once and in an exact number, without
    /// running the game.
    /// </summary>
    static void tick(int seconds)
    {
        for (var i = 0; i < seconds; i++)
            AdRewardManager.Instance.Igm_OnTickChanged(0);
    }

    /// <summary>
    /// Fails in one of two ways: with HasVideo false no video is ready, and with it true Show
    /// reports the failure within the same call.
    /// </summary>
    sealed class BrokenVideos : IRewardedVideo
    {
        public bool HasVideo { get; set; }
        public bool IsSupported => true;
        public bool IsInitialized => true;

        public void Initialize(string gameId, bool testMode) { }

        public bool IsReady(string placementId) => HasVideo;

        public void Show(string placementId, Action<EVideoResult> resultCallback) => resultCallback(EVideoResult.Failed);
    }
}
