/*
 * Binds the store's boost buttons, decides which of them can be pressed, and carries granted
 * rewards into the game. Initialize must come first, since the other methods use the controls it
 * finds. A purchase or ad ends in request, whose reply runs start if it was granted, then
 * refreshAfter in either case, then an alert. The Check methods can be called at any later time,
 * as they work from the current user record and events.
 */
namespace Evermarch.Game.Economy;

// The store's Boost tab: what is on offer, and what a granted offer sets going.
public sealed partial class AdRewardManager
{
    /// <summary>
    /// All in seconds: what an ad and a gem offer need as free room, and the most time that a boost
    /// may hold.
    /// </summary>
    const long AdSeconds = 3_600, GemSeconds = 7_200, MostSeconds = 64_800;

    static readonly Surface AdSpeedDisabled = Theme.Grey.Button, SpeedApplied = Theme.Violet.Button;

    /// <summary>
    /// Null until Initialize has run, so a refresh or a tick before that would fail.
    /// </summary>
    SceneObject root = null!;
    Button adGoldButton = null!, storeGemGoldButton = null!, storeAdSpeedButton = null!, storeGemSpeedButton = null!;
    Button StoreAdAutoLevelUpButton = null!, StoreGemAutoLevelUpButton = null!;
    Label adGoldText = null!, adGoldRewardText = null!, gemGoldRewardText = null!;
    Label storeSpeedTimeText = null!, storeAutoTimeText = null!;

    /// <summary>
    /// Worked out on each read, so it follows the countdown. An event or a nearly full timer
    /// withdraws the offer.
    /// </summary>
    bool isGemSpeedOffered => !events.IsEventTripleSpeedEnabled() && hasRoom(user.TripleSpeedTimeLeft, GemSeconds);
    bool isGemAutoOffered => !events.IsEventAutoLevelUpEnabled() && hasRoom(user.AutoLevelUpTimeLeft, GemSeconds);
    string adGold => NumberFormatter.ToBigNumber(FormularManager.GetAdGoldForTenStage(user.CurrentStage, isPet: false));
    string gemGold => NumberFormatter.ToBigNumber(FormularManager.GetGemGoldFor120Stage(user.CurrentStage));

    /// <summary>The store calls it once, when it is created. The countdowns run from then on.</summary>
    public void Initialize()
    {
        // Comes first because bind looks up each button below it.
        root = App.Scene.Find("BoostTabPanel");
        // A second call would subscribe again, and each tick would then take two seconds off. The
        // button handlers would be doubled in the same way.
        InGameManager.Instance.OnTickChanged += Igm_OnTickChanged;
        adGoldButton = bind("AdGoldButton", watchForGold);
        storeGemGoldButton = bind("GemGoldButton", askForGold);
        storeAdSpeedButton = bind("AdSpeedButton", watchForSpeed);
        storeGemSpeedButton = bind("GemSpeedButton", askForSpeed);
        StoreAdAutoLevelUpButton = bind("AdAutoLevelUpButton", watchForAutoLevelUp);
        StoreGemAutoLevelUpButton = bind("GemAutoLevelUpButton", askForAutoLevelUp);
        adGoldText = adGoldButton.Object.Find<Label>("Text");
        adGoldRewardText = root.Find<Label>("AdGoldRewardText");
        gemGoldRewardText = root.Find<Label>("GemGoldRewardText");
        storeSpeedTimeText = root.Find<Label>("SpeedTimeText");
        storeAutoTimeText = root.Find<Label>("AutoLevelUpTimeText");
    }

    public void RefreshAdGold() => adGoldRewardText.Text = goldOffer(adGold);

    public void RefreshGemGold()
    {
        storeGemGoldButton.Interactable = true;
        gemGoldRewardText.Text = goldOffer(gemGold);
    }

    public void CheckStoreGemGameSpeedButton() => offer(storeGemSpeedButton, isGemSpeedOffered, SpeedApplied);

    public void CheckStoreGemAutoButton() => offer(StoreGemAutoLevelUpButton, isGemAutoOffered, SpeedApplied);

    /// <summary>
    /// Also withdrawn while triple speed time is left, because double speed time is not spent
    /// during it.
    /// </summary>
    public void CheckAdSpeed() =>
        offer(storeAdSpeedButton, hasRoom(user.DoubleSpeedTimeLeft, AdSeconds) && user.TripleSpeedTimeLeft <= 0, AdSpeedDisabled);

    public void CheckAdAutoLevelUp() =>
        offer(StoreAdAutoLevelUpButton, hasRoom(user.AutoLevelUpTimeLeft, AdSeconds), AdSpeedDisabled);

    /// <summary>Where a boost button of the battle screen leads when it has no time to switch.</summary>
    public void ShowStorePanel() => ShowPopup(false);

    public void ShowPopup(bool instant)
    {
        var sm = StoreManager.Instance;
        sm.ShowPopup(instant);
        sm.Redirect(StoreManager.EStoreTab.Boost);
        BottomTabManager.Instance.TogglePause();
    }

    /// <summary>
    /// The whole grant must fit: with 57,600 seconds left, 7,200 more reach exactly 64,800 and are
    /// allowed, while 57,601 are refused.
    /// </summary>
    static bool hasRoom(long secondsLeft, long grant) => secondsLeft + grant <= MostSeconds;

    static string goldOffer(string amount) => ConstantVars.SignPlus + Localization.Format("GemGoldRewardText", amount);

    /// <summary>
    /// Sets both together, so the disabled look always matches the reason given by the latest
    /// caller.
    /// </summary>
    static void offer(Button button, bool isOffered, Surface faceOtherwise) =>
        (button.Interactable, button.DisabledBackground) = (isOffered, faceOtherwise);

    static void withdraw(Button button, Surface face) => offer(button, isOffered: false, face);

    static void alert(string term) => GeneralAlertManager.Instance.Alert(Localization.Get(term));

    Button bind(string name, Action onClick)
    {
        var button = root.Find<Button>(name);
        button.Clicked += onClick;
        return button;
    }

    /// <summary>
    /// The callback runs when the reply arrives. A null refusalTerm means that a refusal stays
    /// silent.
    /// </summary>
    void request(EGameRewardType reward, string? refusalTerm) =>
        ncm.RequestGameSpeed(new GameSpeedRequest { GameSpeedType = reward }, result =>
        {
            if (result.HasSufficientCurrency)
                start(reward);
            // Runs after a refusal as well, so that a button locked for the request does not stay
            // locked.
            refreshAfter(reward);
            // A granted reward uses its enum name as the text key, so renaming a member also needs
            // a new entry in the localized texts.
            if ((result.HasSufficientCurrency ? reward.ToString() : refusalTerm) is { } term)
                alert(term);
        });

    void start(EGameRewardType reward)
    {
        switch (reward)
        {
            case EGameRewardType.AdDoubleSpeed10Minutes: EnableDoubleSpeed(); break;
            case EGameRewardType.GemTripleSpeed30Minutes: EnableTripleSpeed(); break;
            case EGameRewardType.AdAutoLevelUp10Minutes or EGameRewardType.GemAutoLevelUp30Minutes: EnableAutoLevelUp(); break;
            // The gold offers land here. They start no boost, but the new gold may make heroes
            // affordable to level up.
            default: PartyFrameManager.Instance.CheckLevelUpAll(false); break;
        }
    }

    void refreshAfter(EGameRewardType reward)
    {
        switch (reward)
        {
            // Only until the next tick, which sets the button again from the ad gold time left.
            case EGameRewardType.AdGoldForTenStage: adGoldButton.Interactable = true; break;
            case EGameRewardType.Gem330ToGold: RefreshGemGold(); break;
            case EGameRewardType.AdDoubleSpeed10Minutes: CheckAdSpeed(); break;
            case EGameRewardType.AdAutoLevelUp10Minutes: CheckAdAutoLevelUp(); break;
        }
    }
}
