/*
 * Applies the game speed and automatic level-up boosts to the game, the two scene buttons and the
 * store buttons. CheckSavedSpeed loads the player's two switches, then picks the boost that the
 * events or the time left in the user record allow. The Enable and Disable methods set texts,
 * icons and offers, while runAt and showAutoLevelUpSwitch take the switches into account. A tap on
 * a scene button flips and saves its switch, or opens the store when no time is left.
 */
namespace Evermarch.Game.Economy;

/// <summary>The timed boosts, game speed and automatic level-up: their state, their countdowns and their sale.</summary>
public sealed partial class AdRewardManager : Singleton<AdRewardManager>
{
    // Triple speed is a grade of boost, not a pace: it has its own time and icon, and runs as fast as double.
    const float normalSpeed = 1, doubleSpeed = 2, tripleSpeed = 2;
    /// <summary>
    /// Keys in the local save. Under a changed key the player's choice would no longer be found,
    /// and loadSwitch would turn the boost on again.
    /// </summary>
    const string isGameSpeedOnStr = "isGameSpeedOn", isAutoLevelUpOnStr = "isAutoLevelUpOn";

    InGameManager igm = null!;
    NetLocalDBManager ndb = null!;
    NetClientManager ncm = null!;
    SpritePoolManager spm = null!;
    Image gameSpeedButtonIcon = null!, AutoLevelUpButtonIcon = null!;
    Label gameSpeedText = null!, timeLeftText = null!, AutoLevelUpStatusText = null!, AutoLevelUpTimeLeftText = null!;
    /// <summary>
    /// The player's pause switch, not a sign that a boost is running. While it is off, a running
    /// boost shows the paused icon and the game keeps normal speed.
    /// </summary>
    bool isGameSpeedOn = true;

    /// <summary>
    /// Also a switch alone: it can be true with no time left, because DisableAutoLevelUp does not
    /// touch it.
    /// </summary>
    public bool IsAutoLevelUpOn { get; private set; } = true;

    UserDataEntry user => ndb.UserData;
    ServerVariableEntry events => ndb.ServerVariable;

    /// <summary>Puts the speed and automatic level-up as the switches, the user record and the events have them.</summary>
    public void CheckSavedSpeed()
    {
        // The switches are loaded first, because the Enable methods below choose icon and speed by
        // them.
        isGameSpeedOn = loadSwitch(isGameSpeedOnStr);
        IsAutoLevelUpOn = loadSwitch(isAutoLevelUpOnStr);

        // The highest grade wins. With 0 seconds of triple and 300 of double left, and no event,
        // the double speed is applied.
        if (events.IsEventTripleSpeedEnabled() || user.TripleSpeedTimeLeft > 0)
            EnableTripleSpeed();
        else
            enableDoubleOrNormalSpeed();

        if (events.IsEventAutoLevelUpEnabled() || user.AutoLevelUpTimeLeft > 0)
            EnableAutoLevelUp();
        else
            DisableAutoLevelUp();
    }

    public void EnableTripleSpeed()
    {
        gameSpeedText.Text = ConstantVars.GameSpeedTriple;
        if (!hasRoom(user.TripleSpeedTimeLeft, GemSeconds))
            withdraw(storeGemSpeedButton, SpeedApplied);
        // The video sells double speed, so it is withdrawn here whatever room is left, while the
        // gem offer goes only when its time no longer fits.
        withdraw(storeAdSpeedButton, AdSpeedDisabled);
        runAt(tripleSpeed, spm.GameSpeedMax);
    }

    public void EnableDoubleSpeed()
    {
        gameSpeedText.Text = ConstantVars.GameSpeedDouble;
        // The gem offer is left alone, since triple speed can still be bought on top of double.
        if (!hasRoom(user.DoubleSpeedTimeLeft, AdSeconds))
            withdraw(storeAdSpeedButton, AdSpeedDisabled);
        runAt(doubleSpeed, spm.GameSpeedFast);
    }

    public void EnableNormalSpeed()
    {
        gameSpeedText.Text = ConstantVars.GameSpeedNormal;
        gameSpeedButtonIcon.Sprite = spm.GameSpeedNormal;
        timeLeftText.Text = ConstantVars.GameSpeedNormalTime;
        storeGemSpeedButton.Interactable = storeAdSpeedButton.Interactable = true;
        // Set directly and not through runAt, which would show the paused icon if the switch were
        // off, though there is no boost to pause.
        igm.SetGameSpeed(normalSpeed);
    }

    public void EnableAutoLevelUp()
    {
        AutoLevelUpStatusText.Text = ConstantVars.GameAutoOn;
        // The same time left is measured against two lengths, so one offer can be withdrawn while
        // the other still fits.
        if (!hasRoom(user.AutoLevelUpTimeLeft, GemSeconds))
            withdraw(StoreGemAutoLevelUpButton, SpeedApplied);
        if (!hasRoom(user.AutoLevelUpTimeLeft, AdSeconds))
            withdraw(StoreAdAutoLevelUpButton, AdSpeedDisabled);
        showAutoLevelUpSwitch();
    }

    public void DisableAutoLevelUp()
    {
        AutoLevelUpStatusText.Text = ConstantVars.GameAutoOff;
        AutoLevelUpButtonIcon.Sprite = spm.GameSpeedNormal;
        AutoLevelUpTimeLeftText.Text = ConstantVars.GameAutoNormalTime;
        StoreGemAutoLevelUpButton.Interactable = StoreAdAutoLevelUpButton.Interactable = true;
    }

    /// <summary>
    /// Fills the fields that the other methods use unchecked, so it must run before any of them.
    /// The names must match the objects in the scene.
    /// </summary>
    protected override void OnCreate()
    {
        (igm, ndb, ncm) = (InGameManager.Instance, NetLocalDBManager.Instance, NetClientManager.Instance);
        spm = SpritePoolManager.Instance;

        var gameSpeedButton = App.Scene.Find<Button>("GameSpeedButton");
        gameSpeedButtonIcon = gameSpeedButton.Object.Find<Image>("Icon");
        gameSpeedText = gameSpeedButton.Object.Find<Label>("SpeedText");
        timeLeftText = gameSpeedButton.Object.Find<Label>("TimeLeftText");
        gameSpeedButton.Clicked += switchGameSpeed;

        var autoLevelUpButton = App.Scene.Find<Button>("AutoLevelUpButton");
        AutoLevelUpButtonIcon = autoLevelUpButton.Object.Find<Image>("Icon");
        AutoLevelUpStatusText = autoLevelUpButton.Object.Find<Label>("StatusText");
        AutoLevelUpTimeLeftText = autoLevelUpButton.Object.Find<Label>("TimeLeftText");
        autoLevelUpButton.Clicked += switchAutoLevelUp;
    }

    /// <summary>
    /// A switch that was never saved counts as on, and is written down as such.
    /// </summary>
    static bool loadSwitch(string key)
    {
        if (!App.LocalSave.Has(key))
            App.LocalSave.Set(key, true);
        return App.LocalSave.Get(key, true);
    }

    void enableDoubleOrNormalSpeed()
    {
        if (events.IsEventDoubleSpeedEnabled() || user.DoubleSpeedTimeLeft > 0)
            EnableDoubleSpeed();
        else
            EnableNormalSpeed();
    }

    /// <summary>
    /// Pausing changes the speed and the icon but not the time left. Double speed gives 2 with the
    /// switch on and 1 with it off.
    /// </summary>
    void runAt(float speed, Sprite icon)
    {
        gameSpeedButtonIcon.Sprite = isGameSpeedOn ? icon : spm.GameSpeedPaused;
        igm.SetGameSpeed(isGameSpeedOn ? speed : normalSpeed);
    }

    void showAutoLevelUpSwitch() => AutoLevelUpButtonIcon.Sprite = IsAutoLevelUpOn ? spm.AutoLevelUpOn : spm.AutoLevelUpPaused;

    void switchGameSpeed()
    {
        // The user's own time decides here, not the events; without any, the tap leads to the
        // store.
        if (user.TripleSpeedTimeLeft <= 0 && user.DoubleSpeedTimeLeft <= 0)
        {
            ShowStorePanel();
            return;
        }

        isGameSpeedOn = !isGameSpeedOn;
        App.LocalSave.Set(isGameSpeedOnStr, isGameSpeedOn);
        if (user.TripleSpeedTimeLeft > 0)
            runAt(tripleSpeed, spm.GameSpeedMax);
        else
            runAt(doubleSpeed, spm.GameSpeedFast);
    }

    void switchAutoLevelUp()
    {
        if (user.AutoLevelUpTimeLeft <= 0)
        {
            ShowStorePanel();
            return;
        }

        IsAutoLevelUpOn = !IsAutoLevelUpOn;
        App.LocalSave.Set(isAutoLevelUpOnStr, IsAutoLevelUpOn);
        showAutoLevelUpSwitch();
        // Switching off also cancels what the party frames have under way; switching on needs no
        // such step.
        if (!IsAutoLevelUpOn)
            PartyFrameManager.Instance.CancelAutoLevelUpAll();
    }
}
