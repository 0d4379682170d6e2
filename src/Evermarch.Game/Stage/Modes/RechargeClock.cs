namespace Evermarch.Game.Stage;

/// <summary>Counts down to the next duel ticket or dungeon key, and asks the server for it when the time is up.</summary>
public sealed class RechargeClock(TimeSpan rechargeTime, int most, Func<TimeSpan, string> format) : Component
{
    Label rechargeTimeText = null!;
    Widget pill = null!;
    int prevSeconds = -1;
    bool hasRequested;

    /// <summary>It is seen only while something is recharging.</summary>
    public static Widget Layout(ECurrencyType currency, RechargeClock clock) =>
        Row(gap: 5,
                Icon(currency, 26),
                Caption("RechargeNext", Theme.Small).Tinted(Theme.Muted),
                Value("RechargeTimeText").Left().Growing())
            .Named("RechargeClock").On(Theme.Purse).Padded(6, 0, 8, 0).Sized(168, 30).Faded(0).With(clock);

    /// <summary>Lets it ask again, in case the last reply was lost.</summary>
    public void Reset() => hasRequested = false;

    /// <param name="held">How many the player has.</param>
    /// <param name="rechargedAt">When the last one came, in UTC ticks.</param>
    public void Step(long held, long rechargedAt)
    {
        pill.Alpha = held < most ? 1 : 0;
        if (held >= most)
        {
            (rechargeTimeText.Text, prevSeconds) = ("", -1);
            return;
        }

        var left = rechargeTime - TimeSpan.FromTicks(Time.UtcNow.Ticks - rechargedAt);
        if (left > TimeSpan.Zero)
            show(left);
        else if (!hasRequested && NetClientManager.Instance.IsConnected)
            requestUserData();
    }

    protected override void OnCreate() =>
        (pill, rechargeTimeText) = (Object.Get<Widget>(), Object.Find<Label>("RechargeTimeText"));

    void show(TimeSpan left)
    {
        if ((int)left.TotalSeconds != prevSeconds)
            rechargeTimeText.Text = format(left);
        (prevSeconds, hasRequested) = ((int)left.TotalSeconds, false);
    }

    void requestUserData()
    {
        hasRequested = true;
        NetClientManager.Instance.RequestUserData(Reset);
    }
}
