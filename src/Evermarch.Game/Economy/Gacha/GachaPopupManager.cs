/*
 * Runs the reveal popup from the dealing of the cards to its closing. For a box, ShowPopup deals
 * and plays a flash, whose end calls StartAnimatingCards; boss loot skips the flash and starts at
 * once. From then on CustomUpdate, which must be called regularly, turns a card whenever the
 * interval has passed. After the last card finishReveal frees the close button, or closes the
 * popup if it was boss loot.
 */
namespace Evermarch.Game.Economy;

/// <summary>Reveals what a box or a unique boss held, card by card, in real time.</summary>
public sealed class GachaPopupManager : Panel<GachaPopupManager>
{
    static readonly TimeSpan BoxInterval = TimeSpan.FromSeconds(0.5), BossLootInterval = TimeSpan.FromSeconds(0.2),
        HurriedInterval = TimeSpan.FromSeconds(0.05);

    static readonly Vector2 BelowStageBanner = new(0, 130);

    GachaResultWrapper gachaResultWrapper = new();
    GachaPopupForeground GachaPopupForeground = null!;
    CardTable table = null!;
    Label title = null!, hurryHint = null!;
    /// <summary>
    /// Cards still to turn and cards in all; their difference is the next index. With 10 in all and
    /// 7 left, index 3 is next. A resultCount of 0 means that no reveal is running.
    /// </summary>
    int resultCount, allCount;
    /// <summary>
    /// startTime is the time gathered since the last card, not a moment on a clock.
    /// </summary>
    TimeSpan startTime, CardInterval = BoxInterval;
    bool isPlayingBossLootAnimation;

    List<GachaResult> results => gachaResultWrapper.GachaResults;

    public static SceneObject Layout() =>
        Overlay("GachaPopupPanel",
                Effect("Ui_Rays", unit: 420).Faded(0.16f),
                Column(gap: 0,
                        Value("TitleText", 36).Outlined().Tinted(Theme.GoldText).Tall(48),
                        CardTable.Layout().Growing(),
                        Layers(
                                CollectButton("MenuCloseButton"),
                                Caption("GachaHurry").Tinted(Theme.Muted).At(Anchor.Right, -28))
                            .Tall(62))
                    .Padded(0, 14, 0, 12),
                Layers().Named("Foreground").On(new Surface(Color.White, 0)).With(new GachaPopupForeground()))
            .Blocking().With(new GachaPopupManager());

    /// <summary>
    /// Stores the results without showing them, so it must come before ShowPopup or
    /// PlayBossLootAnimation, which deal from them.
    /// </summary>
    public void SetValue(GachaResultWrapper value) => gachaResultWrapper = value;

    /// <summary>Shows the reply to an opened box. A refusal has no cards: it leaves the popup alone and answers false.</summary>
    public bool TryReveal(GachaResultWrapper box)
    {
        // An empty box that was paid for still opens, and its reveal ends as soon as it starts.
        if (!box.HasSufficientCurrency && box.GachaResults.Count == 0)
            return false;

        SetValue(box);
        ShowPopup(true);
        return true;
    }

    /// <summary>The reveal starts when the flash is over.</summary>
    public override void ShowPopup(bool instant)
    {
        deal(instant, isBossLoot: false);
        GachaPopupForeground.Play();
    }

    public void PlayBossLootAnimation()
    {
        deal(instant: true, isBossLoot: true);
        startReveal(BossLootInterval);
    }

    /// <summary>
    /// Sets the interval anew, so a tap on the background during the flash does not hurry the
    /// cards.
    /// </summary>
    public void StartAnimatingCards() => startReveal(BoxInterval);

    public override void HidePopup(bool instant)
    {
        stopReveal();
        table.Clear();
        base.HidePopup(true);
    }

    /// <summary>
    /// Time does not gather while the popup is hidden or no reveal is running.
    /// </summary>
    public void CustomUpdate()
    {
        if (!IsVisible || resultCount <= 0)
            return;

        startTime += Time.RealStep;
        // At most one card turns for each call, however long the step was, and the surplus is
        // dropped with the reset in revealNextCard.
        if (startTime >= CardInterval)
            revealNextCard();
    }

    protected override void OnBind()
    {
        table = Object.GetInChildren<CardTable>();
        title = Find<Label>("TitleText");
        hurryHint = Find<Label>("GachaHurry");
        GachaPopupForeground = Find<GachaPopupForeground>("Foreground");
        // Holds for the rest of this reveal; the next start sets its own interval.
        Bind("Background", () => CardInterval = HurriedInterval);
    }

    void deal(bool instant, bool isBossLoot)
    {
        // Ends a reveal still under way, so that CustomUpdate turns no cards until the new one
        // starts.
        stopReveal();
        isPlayingBossLootAnimation = isBossLoot;
        dress(isBossLoot);
        table.Deal(Math.Min(results.Count, CardTable.Capacity));
        // Stays off until finishReveal, so a box cannot be closed with this button halfway
        // through.
        MenuCloseButton!.Interactable = false;
        base.ShowPopup(instant);
    }

    // A box has the whole display to itself; boss loot passes over the field and leaves unasked.
    void dress(bool isBossLoot)
    {
        var screen = Object.Get<Widget>();
        (screen.Background, screen.CoversDisplay) = (isBossLoot ? Theme.Shade : Theme.Dusk, !isBossLoot);
        title.Text = Localization.Get(isBossLoot ? "GachaBossLootTitle" : "GachaBoxTitle");
        title.Offset = isBossLoot ? BelowStageBanner : Vector2.Zero;
        // The close button is only made transparent here; it cannot be pressed either, since deal
        // disables it and boss loot never enables it again.
        MenuCloseButton!.Alpha = hurryHint.Alpha = isBossLoot ? 0 : 1;
    }

    void startReveal(TimeSpan interval)
    {
        (CardInterval, startTime) = (interval, TimeSpan.Zero);
        resultCount = allCount = results.Count;
        // CustomUpdate does nothing at a count of 0, so without this an empty reveal would never
        // free the close button.
        if (allCount == 0)
            finishReveal();
    }

    void stopReveal()
    {
        resultCount = 0;
        GachaPopupForeground.Cancel();
    }

    void revealNextCard()
    {
        var index = allCount - resultCount;
        // The table has no place for this card. Of 90 results, 85 are turned, and the next step
        // ends the reveal.
        if (index >= CardTable.Capacity)
        {
            Log.Warning("Change Gacha Logic");
            finishReveal();
            return;
        }

        table.TurnOver(index, results[index]);
        startTime = TimeSpan.Zero;
        if (--resultCount == 0)
            finishReveal();
    }

    void finishReveal()
    {
        // Needed when the reveal ends early at full capacity, where cards are still counted as
        // left.
        resultCount = 0;
        hurryHint.Alpha = 0;
        if (isPlayingBossLootAnimation)
            HidePopup(false);
        else
            MenuCloseButton!.Interactable = true;
    }
}
