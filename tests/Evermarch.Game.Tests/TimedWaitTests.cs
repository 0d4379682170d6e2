/*
 * Measures the game's timed waits in frames. The one theory turns a time into an expected number
 * of frames and picks the measuring method that belongs to the Timed value. Such a method signs in
 * or creates a player of its own, brings the game to the moment where the wait begins, and hands
 * framesUntil the condition that ends it. Counting starts with that call, so a frame played
 * between the start of the wait and the call would make the result too small.
 */
using static Evermarch.Game.Tests.Stage.StagePlay;

namespace Evermarch.Game.Tests;

/// <summary>
/// The game's timed waits, on the workbench's fifty frames a second: each ends on the first frame at or past its time, and
/// the back key repeats once strictly more than its pause has passed.
/// </summary>
public sealed class TimedWaitTests
{
    const int FramesPerSecond = 50;

    public enum Timed
    {
        GoldLevelUpStep, BackKeyRepeat, ConversationLine, SystemMessage, BoxCard, BossLootCard, HurriedCard, Prologue,
        PauseAfterHurdle, PauseAfterWin, PauseAfterDefeat, Transition, LocalVideo,
    }

    public enum Due { AtOrPast, StrictlyPast }

    enum StageEnd { HurdleWon, Won, Lost }

    static GachaPopupManager popup => GachaPopupManager.Instance;
    static UserDataEntry user => NetLocalDBManager.Instance.UserData;
    /// <summary>
    /// Cards that exist but are not active yet do not count, so the number grows as the cards turn
    /// up.
    /// </summary>
    static int cardsShown => popup.Object.GetAllInChildren<GachaCard>().Count(card => card.Object.ActiveInHierarchy);

    [Theory]
    [InlineData(Timed.GoldLevelUpStep, 0.1, Due.AtOrPast)]
    [InlineData(Timed.BackKeyRepeat, 0.3, Due.StrictlyPast)]
    [InlineData(Timed.ConversationLine, 2, Due.AtOrPast)]
    [InlineData(Timed.SystemMessage, 3, Due.AtOrPast)]
    [InlineData(Timed.BoxCard, 0.5, Due.AtOrPast)]
    [InlineData(Timed.BossLootCard, 0.2, Due.AtOrPast)]
    [InlineData(Timed.HurriedCard, 0.05, Due.AtOrPast)]
    [InlineData(Timed.Prologue, 34 + 12, Due.AtOrPast)]
    [InlineData(Timed.PauseAfterHurdle, 1.25, Due.AtOrPast)]
    [InlineData(Timed.PauseAfterWin, 2.5, Due.AtOrPast)]
    [InlineData(Timed.PauseAfterDefeat, 1.75, Due.AtOrPast)]
    [InlineData(Timed.Transition, 0.5, Due.AtOrPast)]
    [InlineData(Timed.LocalVideo, 5, Due.AtOrPast)]
    public void A_wait_lasts_to_the_frame_at_or_past_its_time(Timed wait, double seconds, Due due)
    {
        // The expected counts below are right only if one step of the workbench lasts 20
        // milliseconds.
        Assert.Equal(TimeSpan.FromSeconds(1.0 / FramesPerSecond), World.Step);
        // The conversion to decimal drops the tiny binary error of a double, so 0.1 seconds are
        // exactly 5 frames and the rounding below cannot slip to the next one.
        var frames = (decimal)seconds * FramesPerSecond;
        // A wait of 0.05 seconds is 2.5 frames and ends on the 3rd. The 0.3 seconds of the back
        // key are exactly 15 frames, and strictly more than that is first true on the 16th.
        var expected = due == Due.AtOrPast ? Math.Ceiling(frames) : Math.Floor(frames) + 1;

        // The last arm takes whatever is not named above it, which is LocalVideo. A new Timed
        // value needs an arm of its own before it.
        Assert.Equal((int)expected, wait switch
        {
            Timed.GoldLevelUpStep => holdStep(),
            Timed.BackKeyRepeat => backKeyRepeat(),
            Timed.ConversationLine => conversationLine(),
            Timed.SystemMessage => systemMessage(),
            Timed.BoxCard => cardTurn(wait),
            Timed.BossLootCard => cardTurn(wait),
            Timed.HurriedCard => cardTurn(wait),
            Timed.Prologue => prologue(),
            Timed.PauseAfterHurdle => pauseBeforeNextStage(StageEnd.HurdleWon),
            Timed.PauseAfterWin => pauseBeforeNextStage(StageEnd.Won),
            Timed.PauseAfterDefeat => pauseBeforeNextStage(StageEnd.Lost),
            Timed.Transition => transition(),
            _ => localVideo(),
        });
    }

    // Counts the frames that pass until the condition holds, testing it after each.
    static int framesUntil(Player player, Func<bool> condition)
    {
        var start = Time.Frame;
        // The limit must stay above the longest wait, the 46 seconds of the prologue.
        player.Until(condition, seconds: 60);
        return (int)(Time.Frame - start);
    }

    static int holdStep()
    {
        // The gold makes the level affordable, as the wait would not end without a purchase.
        using var player = Player.SignedIn("grant me gold 50000");
        var button = player.Find<Button>("PartyFrame/GoldLevelUpButton").Bounds;
        player.Send(InputEvent.PointerDown(new Vector2(button.MidX, button.MidY)));
        // The pointer is never released. The level is read after the press, so a level bought by
        // the press itself is not taken for the repeated one.
        var level = Heroes[0].Level;
        return framesUntil(player, () => Heroes[0].Level > level);
    }

    static int backKeyRepeat()
    {
        using var player = Player.SignedIn();
        var quit = InGameQuitAlertManager.Instance;
        // The key stays down: its press opens the alert, and its first repeat closes it again.
        player.Send(InputEvent.KeyDown(Key.Escape));
        Assert.True(quit.IsVisible);
        return framesUntil(player, () => !quit.IsVisible);
    }

    static int conversationLine()
    {
        using var player = Player.SignedIn("advance me 130");
        // A conversation that is already running would put other lines into the bubbles, so it is
        // stopped first.
        ConversationManager.Instance.StopConversation();
        ConversationManager.Instance.PlayConversation(EConversationType.SkillConv);
        var first = Assert.Single(Heroes, hero => hero.SpeechBubble.Text.Length > 0).SpeechBubble.Text;
        // An empty bubble or the first line still standing does not end the wait; only another
        // text does, whichever hero says it.
        return framesUntil(player, () => Heroes.Any(hero => hero.SpeechBubble.Text is { Length: > 0 } line && line != first));
    }

    static int systemMessage()
    {
        using var player = Player.SignedIn();
        SystemMessageManager.Instance.Alert("News");
        Assert.True(player.Sees("SystemMessageText", "News"));
        return framesUntil(player, () => !player.Sees("SystemMessageText"));
    }

    static int cardTurn(Timed card)
    {
        using var player = Player.SignedIn();
        var gems = new GachaResult { ItemId = (long)EItemId.None, ItemType = (long)EItemType.Gem, Count = 1 };
        // Five cards leave at least one more to turn up in each of the cases.
        popup.SetValue(new GachaResultWrapper { GachaResults = [.. Enumerable.Repeat(gems, 5)] });
        if (card == Timed.BossLootCard)
            popup.PlayBossLootAnimation();
        else
            popup.ShowPopup(true);

        player.Until(() => cardsShown == 1, seconds: 2);
        // The click falls somewhere between two cards, so that gap is not measured. Counting
        // starts at the second card and ends at the third, a gap that is hurried from start to
        // end.
        if (card == Timed.HurriedCard)
            player.Click("GachaPopupPanel/Background").Until(() => cardsShown == 2, seconds: 1);
        var shown = cardsShown;
        return framesUntil(player, () => cardsShown > shown);
    }

    static int prologue()
    {
        using var player = new Player();
        // The prologue has already played for a while when its panel is found. The replay starts
        // it over, so all 46 seconds are counted.
        player.See("ProloguePanel", seconds: 60).Click("PrologueReplayButton");
        return framesUntil(player, () => !player.Sees("ProloguePanel"));
    }

    // From the stage report's reply, which stores the next stage, to the transition. Asleep, no item lines come first.
    static int pauseBeforeNextStage(StageEnd end)
    {
        using var player = Player.SignedIn("advance me 1");
        Driver.SetSleepMode(true);
        // The account begins in stage 2. It falls back to stage 1, wins that, and stands in stage
        // 2 again, now as a hurdle. Each stage must have finished loading before the next kill.
        if (end == StageEnd.HurdleWon)
        {
            // The stage where the party fell is a hurdle, once it has won its way back.
            Kill(Heroes);
            player.See("StageText", "Stage 1", seconds: 10).Until(() => !Driver.IsSceneLoading, seconds: 10);
            player.WinStage().See("StageText", "Stage 2", seconds: 10).Until(() => !Driver.IsSceneLoading, seconds: 10);
        }

        // Read before the stage ends, because the reply changes it after a win as well as after a
        // defeat.
        var stage = user.CurrentStage;
        if (end == StageEnd.Lost)
            Kill(Heroes);
        else
            player.WinStage();
        player.Until(() => user.CurrentStage != stage, seconds: 10);
        return framesUntil(player, () => TransitionFXPanel.Instance.IsVisible);
    }

    static int transition()
    {
        using var player = Player.SignedIn();
        Driver.SetSleepMode(true);
        player.WinStage().Until(() => TransitionFXPanel.Instance.IsVisible, seconds: 10);
        return framesUntil(player, () => Driver.IsSceneLoading);
    }

    static int localVideo()
    {
        using var player = Player.SignedIn();
        var video = LocalRewardedVideo.Instance;
        video.Show("Video", _ => { });
        Assert.True(video.IsVisible);
        // Nobody touches the video, so it has to close by itself.
        return framesUntil(player, () => !video.IsVisible);
    }
}
