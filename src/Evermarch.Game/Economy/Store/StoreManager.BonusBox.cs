/*
 * Runs the free box of the store: its countdown, its red dots and its opening.
 * CheckBonusBoxNotification works out openTime from the user record, sets the dots and, while an
 * enabled box is still charging, starts a routine that checks again. CustomUpdate redraws the
 * button and the countdown from that openTime while the store is visible. bindBonusBox must come
 * before both, and the reply to an opened box leads back to the check, which can start the next
 * wait.
 */
namespace Evermarch.Game.Economy;

// The free box: locked, then ready once every four hours.
public sealed partial class StoreManager
{
    /// <summary>
    /// Used only in the text of the alert; the lock itself is BonusBoxEnabled.
    /// </summary>
    const int BonusBoxStage = 250;

    static readonly TimeSpan BonusBoxInterval = TimeSpan.FromHours(4);

    SceneObject StoreButtonNotificationIcon = null!, StoreBonusBoxNotificationIcon = null!, gachaTabNotificationIcon = null!;
    Label BonusBoxText = null!;
    Button BonusBoxButton = null!;
    Routine? bonusBoxCheckRoutine;
    DateTime openTime;
    /// <summary>
    /// No countdown reaches -1, so the first tick writes the text.
    /// </summary>
    long prevSeconds = -1;

    public SceneObject LockImage => field ??= Object.Find("LockImage");

    /// <summary>The dot on the tab bar's store button, which an open store has no need of.</summary>
    public void ToggleNotificationIcon(bool value) => StoreButtonNotificationIcon.SetActive(value && !IsVisible);

    public void CheckBonusBoxNotification()
    {
        var user = ndb.UserData;
        // The recharge time is in UTC ticks: a recharge at 08:00 opens the box at 12:00, and a
        // check at 11:30 waits 1800 seconds.
        openTime = new DateTime(user.BonusBoxRechargeTime, DateTimeKind.Utc) + BonusBoxInterval;
        var isReady = user.BonusBoxEnabled && Time.UtcNow >= openTime;
        ToggleNotificationIcon(isReady);
        StoreBonusBoxNotificationIcon.SetActive(isReady);
        gachaTabNotificationIcon.SetActive(isReady);
        if (user.BonusBoxEnabled && !isReady)
            bonusBoxCheckRoutine ??= StartRoutine(checkBonusBoxAfter((float)(openTime - Time.UtcNow).TotalSeconds));
    }

    public void CustomUpdate()
    {
        if (!IsVisible)
            return;

        var left = openTime - Time.UtcNow;
        // Only the time counts here, so a box that BonusBoxEnabled still locks can be pressed, and
        // openBonusBox then tells why it stays shut.
        BonusBoxButton.Interactable = left <= TimeSpan.Zero;
        if (left <= TimeSpan.Zero)
        {
            (BonusBoxText.Text, BonusBoxText.Block.Alignment) = ("Free", Anchor.Center);
        }
        else if ((long)left.TotalSeconds != prevSeconds)
        {
            // From the left, so that the digits do not jiggle as they change.
            prevSeconds = (long)left.TotalSeconds;
            BonusBoxText.Block.Alignment = Anchor.Left;
            BonusBoxText.Text =
                Localization.Format("BonusBoxTimeLeft", $"{left.Hours:00}", $"{left.Minutes:00}", $"{left.Seconds:00}");
        }
    }

    // In game time: at double speed it wakes early, and waits again for what is left.
    IEnumerator<Wait> checkBonusBoxAfter(float totalSeconds)
    {
        yield return Wait.Seconds(totalSeconds);
        // Cleared first, since the check starts a new wait only when none is set.
        bonusBoxCheckRoutine = null;
        CheckBonusBoxNotification();
    }

    void bindBonusBox()
    {
        BonusBoxButton = Bind("BonusBoxButton", openBonusBox);
        BonusBoxText = Find<Label>("BonusBoxText");
        // Two dots bear the name RedIcon, so each is searched below its own button.
        StoreBonusBoxNotificationIcon = BonusBoxButton.Object.Find("RedIcon");
        gachaTabNotificationIcon = Object.Find("GachaTabButton").Find("RedIcon");
        StoreButtonNotificationIcon = App.Scene.Find("StoreButton").Find("NotificationIcon");
    }

    void openBonusBox()
    {
        if (!ndb.UserData.BonusBoxEnabled)
        {
            GeneralAlertManager.Instance.Alert(Localization.Format("BonusBoxLimit", BonusBoxStage));
            return;
        }

        NetClientManager.Instance.RequestWeaponGacha(new WeaponGachaRequest { GachaType = EGachaType.Bonus }, box =>
        {
            GachaPopupManager.Instance.TryReveal(box);
            CheckBonusBoxNotification();
        });
    }
}
