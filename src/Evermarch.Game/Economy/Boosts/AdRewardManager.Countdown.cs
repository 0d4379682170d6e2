/*
 * Runs the boost timers once per game tick: auto level up, game speed and the wait for the next
 * gold ad. Igm_OnTickChanged first shows running events, then spends bought time, and last copies
 * the finished labels to the store and the sleep screen. An event that covers a boost stops its
 * bought time from being spent. The counters live in the user record, so they change what the
 * store offers too.
 */
namespace Evermarch.Game.Economy;

// The server owns the time left. These countdowns only bridge the seconds between its records.
public sealed partial class AdRewardManager
{
    /// <summary>
    /// Each call takes one second off the counters, so it has to be raised once per second to keep
    /// them true.
    /// </summary>
    public void Igm_OnTickChanged(ulong tick)
    {
        var isAutoEvent = events.IsEventAutoLevelUpEnabled();
        var isTripleEvent = events.IsEventTripleSpeedEnabled();
        var isSpeedEvent = isTripleEvent || events.IsEventDoubleSpeedEnabled();
        if (isAutoEvent)
            AutoLevelUpTimeLeftText.Text = ConstantVars.Event;
        if (isSpeedEvent)
            timeLeftText.Text = ConstantVars.Event;
        // Without a user there is no time to count, but the event labels above are already set.
        if (string.IsNullOrEmpty(user.UserId))
            return;

        ncm.StageClearInfo.AddTimeTaken(1);
        if (!isAutoEvent && user.AutoLevelUpTimeLeft > 0)
            countAutoLevelUpDown();
        // Triple speed is spent first, and double speed time waits until it is gone. A double
        // speed event does not pause triple time; it only keeps double time from being spent.
        if (!isTripleEvent && user.TripleSpeedTimeLeft > 0)
            countTripleSpeedDown();
        else if (!isSpeedEvent)
            countDoubleSpeedDown();
        mirrorTimesLeft(isSpeedEvent, isAutoEvent);
        countAdGoldDown();
    }

    /// <summary>
    /// Whole units are cut off, not rounded: 3725 gives 1 hour and "02" minutes, 125 gives 2
    /// minutes, and 59 stays in seconds.
    /// </summary>
    static string formatTimeLeft(long seconds) => seconds switch
    {
        >= 3600 => string.Format(ConstantVars.GameSpeedHour, seconds / 3600, $"{seconds / 60 % 60:00}"),
        >= 60 => string.Format(ConstantVars.GameSpeedMin, seconds / 60),
        _ => string.Format(ConstantVars.GameSpeedSec, seconds),
    };

    void countAutoLevelUpDown()
    {
        // The label is written even while the boost is switched off, but only a running boost uses
        // up time.
        AutoLevelUpTimeLeftText.Text = formatTimeLeft(user.AutoLevelUpTimeLeft);
        if (!IsAutoLevelUpOn)
            return;

        ncm.StageClearInfo.AddAutoLevelUpTimeTaken(1);
        if (--user.AutoLevelUpTimeLeft == 0)
            DisableAutoLevelUp();
    }

    void countTripleSpeedDown()
    {
        // With speed switched off the value comes back unchanged and above 0, so the fallback to
        // double or normal speed happens only when the last second is really spent.
        user.TripleSpeedTimeLeft = spendSpeedSecond(user.TripleSpeedTimeLeft);
        if (user.TripleSpeedTimeLeft == 0)
            enableDoubleOrNormalSpeed();
    }

    void countDoubleSpeedDown()
    {
        // Read before spending, to tell time that ran out in this tick from time that was never
        // there.
        var hadTime = user.DoubleSpeedTimeLeft > 0;
        if (hadTime)
            user.DoubleSpeedTimeLeft = spendSpeedSecond(user.DoubleSpeedTimeLeft);

        // A fast game without bought time is what an event leaves behind when it ends.
        if (hadTime ? user.DoubleSpeedTimeLeft == 0 : Time.Scale != normalSpeed)
            EnableNormalSpeed();
    }

    long spendSpeedSecond(long secondsLeft)
    {
        // Shows the value before the second is taken off, so the last tick still shows 1 second.
        timeLeftText.Text = formatTimeLeft(secondsLeft);
        if (!isGameSpeedOn)
            return secondsLeft;

        ncm.StageClearInfo.AddGameSpeedTimeTaken(1);
        return secondsLeft - 1;
    }

    /// <summary>
    /// Must run after the countdowns, because it copies the text they have just written. A boost
    /// whose last second went in this tick already shows the dash.
    /// </summary>
    void mirrorTimesLeft(bool isSpeedEvent, bool isAutoEvent)
    {
        var hasSpeed = isSpeedEvent || user.TripleSpeedTimeLeft > 0 || user.DoubleSpeedTimeLeft > 0;
        var hasAuto = isAutoEvent || user.AutoLevelUpTimeLeft > 0;
        var smm = SleepModeManager.Instance;
        smm.SpeedIcon.Sprite = gameSpeedButtonIcon.Sprite;
        smm.AutoIcon.Sprite = AutoLevelUpButtonIcon.Sprite;
        storeSpeedTimeText.Text = smm.SpeedTimeLeftText.Text = hasSpeed ? timeLeftText.Text : ConstantVars.Dash;
        storeAutoTimeText.Text = smm.AutoLevelUpTimeLeftText.Text = hasAuto ? AutoLevelUpTimeLeftText.Text : ConstantVars.Dash;
    }

    void countAdGoldDown()
    {
        var adGoldTimeLeft = user.AdGoldTimeLeft;
        // The button opens only on the tick that finds no time left, one tick after the label
        // showed 0:01.
        adGoldButton.Interactable = adGoldTimeLeft <= 0;
        if (adGoldTimeLeft <= 0)
        {
            adGoldText.Text = Localization.Get("WatchAd");
            return;
        }

        // 125 seconds read as 2:05.
        adGoldText.Text = $"{adGoldTimeLeft / 60}:{adGoldTimeLeft % 60:00}";
        user.AdGoldTimeLeft--;
        if (StoreManager.Instance.IsVisible)
            ncm.TimeStayedInStore++;
    }
}
