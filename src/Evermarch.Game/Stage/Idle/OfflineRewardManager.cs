/*
 * Fills and shows the popup about the time the player was away. SetOfflineValue writes the amounts
 * and the time into the widgets and sets IsPopupQueued, without opening anything itself. Opening
 * the panel clears that flag, so one filling is announced once. The quit button and the close
 * button both end in OnCloseButton.
 */
namespace Evermarch.Game.Stage;

/// <summary>Tells what the party earned while the game was closed. The server has already paid it.</summary>
public sealed class OfflineRewardManager : Panel<OfflineRewardManager>
{
    /// <summary>
    /// Shared by the icons and the summary's lines, which keeps each icon level with its amount.
    /// </summary>
    const float LineHeight = 48;

    /// <summary>It is filled, and waits for the next normal stage to show it.</summary>
    public bool IsPopupQueued { get; private set; }

    public static SceneObject Layout() =>
        Popup("OfflineRewardPanel", title: "OfflineTitle", width: 680,
                Column(gap: 12,
                    Row(gap: 14, Showcase(Theme.Blue, Icon("boxes/Weapon22", 160)).Wide(210), earnings().Growing()),
                    TipTicker("OfflineTitle"),
                    CollectButton("QuitButton")))
            .With(new OfflineRewardManager());

    public void SetOfflineValue(
        double offlineGold, double offlineItemPoint, double offlineGem, int offlineDiffStage, long offlineTicks)
    {
        var itemSummary = Find<ItemSummary>("ItemSummary");
        // The line numbers follow the order of the icons in earnings: gold, item points, gems.
        // Change one and the other must follow.
        itemSummary.SetMessage(0, Localization.Get("Gold"), NumberFormatter.ToBigNumber(offlineGold));
        itemSummary.SetMessage(1, Localization.Get("ItemPoint"), NumberFormatter.ToBigNumber(offlineItemPoint));
        itemSummary.SetMessage(2, Localization.Get("Gem"), string.Format(ConstantVars.N00, offlineGem));

        var away = TimeSpan.FromTicks(offlineTicks);
        // Days are folded into the hours, so 26 hours and 5 minutes give "26" and "05". The cast
        // cuts the fraction off; without it, 1 hour 59 minutes would round up to "02".
        var time = Localization.Format("OfflineTime", $"{(long)away.TotalHours:00}", $"{away.Minutes:00}");
        Find<Label>("TimeAwayText").Text = time;
        Find<TipManager>("Tip").SetText(Localization.Format("OfflineTip", time, $"{offlineDiffStage:n0}"));
        IsPopupQueued = true;
    }

    protected override void OnBind() => Bind("QuitButton", OnCloseButton);

    protected override void OnOpen() => IsPopupQueued = false;

    protected override void OnCloseButton() => HidePopup(true);

    static Widget earnings() =>
        Column(gap: 10,
            Row(gap: 10, Icon("clock", 36), Value("TimeAwayText", Theme.Title).Outlined().Tinted(Theme.GoldText))
                .Centered().Tall(46),
            Row(gap: 6,
                Column(gap: 3, lineIcon(ECurrencyType.Gold), lineIcon(ECurrencyType.ItemPoint), lineIcon(ECurrencyType.Gem)),
                ItemSummary.Layout("ItemSummary", lines: 3, LineHeight, fontSize: 24).Growing()));

    static Image lineIcon(ECurrencyType currency) => Icon(currency, LineHeight).Padded(3);
}
