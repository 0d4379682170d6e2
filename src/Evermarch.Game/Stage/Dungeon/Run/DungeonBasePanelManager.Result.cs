/*
 * Shows how a run ended, what it earned and which cards it won. showResult fills the popup and
 * resets the card counter, and revealCards, called on every CustomUpdate, turns over one card per
 * interval. The quit button stays off until the last card is out, and the back key obeys the same
 * button. HideResultPoup clears it all when the panel opens or hides.
 */
using static Evermarch.Game.Stage.ModeKit;

namespace Evermarch.Game.Stage;

// The popup that closes a run, and turns its cards over one by one.
public sealed partial class DungeonBasePanelManager
{
    const int CardCount = 4;

    static readonly TimeSpan CardInterval = TimeSpan.FromSeconds(0.5);
    /// <summary>
    /// Each name is part of the widget names that showEarned looks up. A currency added here also
    /// needs its own call in showResult.
    /// </summary>
    static readonly ECurrencyType[] Currencies = [ECurrencyType.Gem, ECurrencyType.CharacterPoint, ECurrencyType.ItemPoint];

    SceneObject resultPanel = null!;
    Button quitButton = null!;
    TipManager tipManager = null!;
    List<GachaCard> gachaCards = [];
    List<GachaResult> cards = [];
    /// <summary>
    /// How many cards have been dealt with, and so also the index of the next one.
    /// </summary>
    int revealed;
    TimeSpan sinceLastCard;

    public void HideResultPoup()
    {
        // An empty list stops revealCards. It is a new list, because clearing the old one would
        // empty the server's reward too.
        cards = [];
        foreach (var card in gachaCards)
            card.Object.SetActive(false);
        resultPanel.SetActive(false);
    }

    static Widget resultPopup() =>
        Layers(ResultWindow(width: 620,
                Layers(
                    ResultBanner("Clear", EPvPResult.Win, "DungeonClear"),
                    ResultBanner("Lose", EPvPResult.Lose, "DungeonLose")),
                Column(gap: 12,
                    Row(gap: 10, [.. Currencies.Select(currency => earnings(currency).Object)]),
                    Well(
                            Row(gap: 14, Repeat(CardCount, _ => GachaCard.Layout())).Centered(),
                            noLoot())
                        .Tall(190),
                    TipTicker("DungeonWinTip"),
                    ConfirmButton("QuitButton", term: "DungeonLeave"))))
            .Named("ResultPanel").On(Theme.Shade).Blocking().Inactive();

    static Widget noLoot() =>
        Row(gap: 20, Picture("Keeper", 128), Caption("DungeonNoLoot", Theme.Large).Left().Wrapped().Growing())
            .Named("NoLoot").Padded(40, 0);

    static Widget earnings(ECurrencyType currency) => RewardAmount($"Result{currency}Text", currency).Named($"{currency}Earned");

    void initResult()
    {
        resultPanel = Object.Find("ResultPanel");
        tipManager = resultPanel.GetInChildren<TipManager>();
        gachaCards = resultPanel.GetAllInChildren<GachaCard>();
        quitButton = Bind("QuitButton", () => DungeonManager.Instance.ShowPopup(false));
    }

    void showResult(bool hasWon, GachaResultWrapper reward)
    {
        SoundManager.Instance.ToggleFootStepSound(false);
        InGameManager.Instance.HideBossHitPointSlider();
        showEarned(ECurrencyType.Gem, reward.Gem);
        showEarned(ECurrencyType.CharacterPoint, reward.CharacterPoint);
        showEarned(ECurrencyType.ItemPoint, reward.ItemPoint);

        (cards, revealed, sinceLastCard) = (reward.GachaResults, 0, TimeSpan.Zero);
        // Without cards revealCards returns early and would never turn the button on, so that has
        // to happen here.
        quitButton.Interactable = cards.Count == 0;
        resultPanel.Find("NoLoot").SetActive(cards.Count == 0);
        resultPanel.Find<Image>("Keeper").Sprite = DungeonManager.PortraitOf(DungeonManager.Instance.CurrentDungeonBase);
        resultPanel.Find("Clear").SetActive(hasWon);
        resultPanel.Find("Lose").SetActive(!hasWon);
        resultPanel.SetActive(true);
        resultPanel.Find<Widget>("TopBackGround").Punch();
        tipManager.SetText(Localization.Get(hasWon ? "DungeonWinTip" : "DungeonLoseTip"));
        tipManager.Play();
    }

    void showEarned(ECurrencyType currency, int amount)
    {
        // Nothing earned shows as a dimmed zero, so the row of currencies keeps its shape.
        Find<Label>($"Result{currency}Text").Text = amount > 0 ? NumberFormatter.ToBigNumber(amount) : ConstantVars.Zero;
        Find<Widget>($"{currency}Earned").Alpha = amount > 0 ? 1 : 0.5f;
    }

    void revealCards()
    {
        // Time is added up only while cards remain. With three cards, they appear about 0.5, 1 and
        // 1.5 seconds after the result.
        if (revealed >= cards.Count || (sinceLastCard += Time.RealStep) < CardInterval)
            return;

        sinceLastCard = TimeSpan.Zero;
        // There are four places. With six cards, the fifth turn logs the warning and sets revealed
        // to 6, which ends the dealing and frees the quit button.
        if (revealed < gachaCards.Count)
        {
            gachaCards[revealed].Object.SetActive(true);
            // The place on the left is picked before revealed++ takes effect, so place and card
            // have the same index. The increment must stay in the later of the two lines.
            gachaCards[revealed].SetValue(cards[revealed++]);
        }
        else
        {
            Log.Warning("Change Gacha Logic");
            revealed = cards.Count;
        }
        quitButton.Interactable = revealed == cards.Count;
    }
}
