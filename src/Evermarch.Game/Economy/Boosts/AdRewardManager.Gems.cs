/*
 * Sells gold, speed and auto level up for gems. Each ask method opens a confirmation, whose
 * callback reaches buy either directly or through buyTime, which first checks the time limit. Buy
 * then checks the balance and sends the request, and nothing is started or deducted here before
 * the reply.
 */
namespace Evermarch.Game.Economy;

// The offers that cost gems. Each is confirmed first, and the reply's record brings the new balance.
public sealed partial class AdRewardManager
{
    static GemSpeedAlertManager gsam => GemSpeedAlertManager.Instance;

    void askForGold() =>
        gsam.Ask(SpriteLibrary.Get("icons/boosts/GoldSack"), Localization.Format("PurchaseGemGold", gemGold),
            () => buy(EGameRewardType.Gem330ToGold));

    /// <summary>
    /// The event and the time left are read when the player confirms, not when the popup opens, so
    /// a change in between is respected.
    /// </summary>
    void askForSpeed() => gsam.Ask(spm.GameSpeedMax, Localization.Get("PurchaseGemSpeed"), () =>
    {
        if (events.IsEventTripleSpeedEnabled())
            alert("MaxSpeedAlready");
        else
            buyTime(EGameRewardType.GemTripleSpeed30Minutes, user.TripleSpeedTimeLeft);
    });

    void askForAutoLevelUp() => gsam.Ask(spm.AutoLevelUpOn, Localization.Get("PurchaseAutoLevelUp"), () =>
    {
        if (events.IsEventAutoLevelUpEnabled())
            alert("AlreadyApplied");
        else
            buyTime(EGameRewardType.GemAutoLevelUp30Minutes, user.AutoLevelUpTimeLeft);
    });

    void buyTime(EGameRewardType reward, long secondsLeft)
    {
        if (hasRoom(secondsLeft, GemSeconds))
            buy(reward);
        else
            alert("12HoursMax");
    }

    void buy(EGameRewardType reward)
    {
        // On a shortage the method leaves before hiding the popup, so the confirmation stays open.
        // The server may still refuse later, which the refusal term covers.
        if (!CurrencyManager.Instance.HasEnoughCurrency(ECurrencyType.Gem, FormularManager.GameSpeedGemPrice, showAlert: true))
            return;

        gsam.HidePopup(true);
        request(reward, refusalTerm: "NotEnoughGem");
    }
}
