/*
 * Covers the game with a sleep screen and keeps its clock, battery and stage progress current. The
 * scene's sleep button calls fallAsleep, which puts the game to sleep, opens the panel and fills
 * the readings; tick then refreshes clock and battery while the panel is visible. Taps go through
 * countTap, which either starts the countdown in DelayClick or calls wake. clickCount and
 * delayedClick carry the state between those three.
 */
namespace Evermarch.Game.Stage;

/// <summary>The dark, silent screen behind which the party marches on at little cost. Three quick taps leave it.</summary>
public sealed partial class SleepModeManager : Panel<SleepModeManager>
{
    const float timeLimit = 0.35f, HintSeconds = 2;
    const int TapsToWake = 3, TicksPerBatteryReading = 60;

    readonly Dictionary<int, string> strCache = [];

    Label StatusText = null!, HourText = null!, MinuteText = null!, BatteryText = null!, StageProgressText = null!;
    Image Gauge_Battery = null!, Gauge_Loading = null!;
    Routine? delayedClick;
    int currentTick, clickCount;

    public Image SpeedIcon => field ??= Find<Image>("SpeedIcon");
    public Label SpeedTimeLeftText => field ??= Find<Label>("SpeedTimeLeftText");
    public Image AutoIcon => field ??= Find<Image>("AutoIcon");
    public Label AutoLevelUpTimeLeftText => field ??= Find<Label>("AutoTimeLeftText");

    public static float GetBatteryLevel() => App.Service<IBattery>().Level;

    public void SetIsStruggling()
    {
        if (IsVisible)
            hint("SleepModeStruggleTip");
    }

    public void WriteStageProgress()
    {
        var user = NetLocalDBManager.Instance.UserData;
        var (current, best) = (user.CurrentStage + 1, user.MaxStage + 1);
        // Counting from 1 keeps the divisor above zero for records from 0 up: stage 39 with a best
        // of 79 gives 40 / 80, a fill of 0.5 and 50 percent. The cast drops fractions, so 79 / 80
        // reads as 98.
        var fill = (float)current / best;
        Gauge_Loading.Fill = fill;
        StageProgressText.Text = string.Format(ConstantVars.StageSleep, current, best, (int)(fill * 100));
    }

    protected override void OnBind()
    {
        StatusText = Find<Label>("StatusText");
        HourText = Find<Label>("HourText");
        MinuteText = Find<Label>("MinuteText");
        BatteryText = Find<Label>("BatteryText");
        Gauge_Battery = Find<Image>("Gauge_Battery");
        StageProgressText = Find<Label>("StageProgressText");
        Gauge_Loading = Find<Image>("Gauge_Loading");
        MenuCloseButton!.PointerUp += countTap;
        App.Scene.Find<Button>("SleepModeButton").Clicked += fallAsleep;
        InGameManager.Instance.OnTickChanged += tick;
    }

    protected override void OnOpen()
    {
        hint("SleepModeTip");
        SoundManager.Instance.ToggleFootStepSound(false);
        SettingsManager.Instance.SetSleepModeResolution();
    }

    // Only the taps wake the game: the back key does not.
    protected override void OnCloseButton() { }

    void fallAsleep()
    {
        InGameManager.Instance.SetSleepMode(true);
        ShowPopup(true);
        WriteStageProgress();
        writeClock();
        writeBattery();
    }

    void wake()
    {
        var settings = SettingsManager.Instance;
        // Energy saving has a resolution of its own, so leaving sleep must choose between that one
        // and the normal one.
        if (settings.IsEnergySaving)
            settings.SetEnergySaveingModeResolution();
        else
            settings.RestoreResolution();

        hint("SleepModeUnlockedTip");
        InGameManager.Instance.SetSleepMode(false);
        HidePopup(false);
        clickCount = 0;
    }

    void countTap()
    {
        // Stops the running countdown, so that it cannot clear the count between this tap and the
        // next.
        StopRoutine(delayedClick);
        if (++clickCount == TapsToWake)
        {
            wake();
            return;
        }

        hint("SleepModeUnlockTip");
        delayedClick = StartRoutine(DelayClick(timeLimit));
    }

    /// <summary>
    /// Waits twice: after 0.35 s without a further tap the count starts over, and 2 s later the
    /// status line returns to its first hint.
    /// </summary>
    IEnumerator<Wait> DelayClick(float delay)
    {
        yield return Wait.Seconds(delay);
        (clickCount, delayedClick) = (0, null);
        yield return Wait.Seconds(HintSeconds);
        hint("SleepModeTip");
    }

    void tick(ulong _)
    {
        if (!IsVisible)
            return;

        // currentTick advances while the screen is visible and carries over from one sleep to the
        // next, so the first reading made here may come before 60 ticks have passed. fallAsleep
        // therefore writes one at the start.
        if (++currentTick % TicksPerBatteryReading == 0)
            writeBattery();
        writeClock();
    }

    void hint(string term) => StatusText.Text = Localization.Get(term);

    void writeClock()
    {
        var now = Time.LocalNow;
        (HourText.Text, MinuteText.Text) = (twoDigits(now.Hour), twoDigits(now.Minute));
    }

    void writeBattery()
    {
        var level = GetBatteryLevel();
        BatteryText.Text = twoDigits((int)level) + ConstantVars.Percentage;
        // The level is on a scale of 0 to 100: 85 fills 0.85 of the gauge.
        Gauge_Battery.Fill = level * 0.01f;
    }

    /// <summary>
    /// Keeps the text for every number once formatted, so that the clock, rewritten at each tick,
    /// does not build the same string again.
    /// </summary>
    string twoDigits(int number) =>
        strCache.TryGetValue(number, out var text) ? text : strCache[number] = number.ToString(ConstantVars.TimeZeroZero);
}
