/*
 * Binds the settings controls and applies resolution and frame rate to the display. A player's
 * choice goes through chooseResolution, which stores it, while the energy-saving and sleep modes
 * call apply directly and leave the stored value alone. RestoreResolution can therefore undo
 * either mode by reading the preference back. Picture and coupon controls are bound in OnBind, the
 * sound switches later in OnStart.
 */
namespace Evermarch.Game.Shell;

/// <summary>The settings: the picture, sound and music, coupons, and the way to deleting all data.</summary>
public sealed partial class SettingsManager : Panel<SettingsManager>
{
    const int NormalFrameRate = 50, EnergySavingFrameRate = 25, SleepFrameRate = 10;

    /// <summary>
    /// The position in this table is what the preference stores, and the last entry is the one used
    /// for saving energy and for sleep. Reordering it would change the meaning of stored choices: 1
    /// now stands for 800 by 450.
    /// </summary>
    static readonly (string Name, int Width, int Height)[] Resolutions =
        [("HighResolution", 1200, 675), ("MediumResolution", 800, 450), ("LowResolution", 640, 360)];

    Toggle[] resolutionToggles = [];
    Toggle energySavingButton = null!;

    public bool IsEnergySaving => energySavingButton.IsOn;

    /// <summary>Applies the stored resolution at the normal frame rate.</summary>
    public void RestoreResolution()
    {
        var stored = App.Preferences.Get(ConstantVars.Resolution, 0);
        // A stored index outside the table, such as -1 or 3, falls back to 0, the high resolution.
        chooseResolution(stored >= 0 && stored < Resolutions.Length ? stored : 0);
    }

    public void SetEnergySaveingModeResolution() => apply(Resolutions.Length - 1, EnergySavingFrameRate);

    public void SetSleepModeResolution() => apply(Resolutions.Length - 1, SleepFrameRate);

    protected override void OnBind()
    {
        BindOpener("SettingsButton");
        UIElement.HideFinished += () => BottomTabManager.Instance.TogglePause();
        Bind("ResetAllUserDataButton", () => ResetDataAlertManager.Instance.ShowPopup(false));
        bindPicture();
        bindCoupons();
    }

    // The sound manager has read its switches by now.
    protected override void OnStart()
    {
        var sm = SoundManager.Instance;
        bindSwitch("SoundToggle", sm.IsSoundOn, sm.ToggleSound);
        bindSwitch("MusicToggle", sm.IsMusicOn, sm.ToggleMusic);
    }

    static void apply(int resolution, int frameRate)
    {
        App.Display.Resolution = (Resolutions[resolution].Width, Resolutions[resolution].Height);
        App.Display.FrameRate = frameRate;
    }

    void bindPicture()
    {
        energySavingButton = bindSwitch("EnergySavingButton", isOn: false, switchEnergySaving);
        resolutionToggles = [.. Resolutions.Select((choice, index) => bindSwitch(choice.Name, isOn: false, isOn =>
        {
            // The toggle being switched off raises a change too, which must not select its
            // resolution.
            if (isOn)
                chooseResolution(index);
        }))];
        // Comes last because chooseResolution writes to both the energy switch and the resolution
        // toggles.
        RestoreResolution();
    }

    Toggle bindSwitch(string name, bool isOn, Action<bool> onChanged)
    {
        var toggle = Find<Toggle>(name);
        // Set before the listener is attached, so the initial state does not count as a change by
        // the player.
        toggle.IsOn = isOn;
        toggle.Changed += onChanged;
        return toggle;
    }

    // It ends energy saving, so the switch must not go on saying otherwise.
    void chooseResolution(int index)
    {
        App.Preferences.Set(ConstantVars.Resolution, index);
        // Notifying would run the listeners: this toggle would call chooseResolution again, and
        // the energy switch would restore the resolution and show its message.
        resolutionToggles[index].SetWithoutNotify(true);
        energySavingButton.SetWithoutNotify(false);
        apply(index, NormalFrameRate);
    }

    void switchEnergySaving(bool isOn)
    {
        if (isOn)
            SetEnergySaveingModeResolution();
        else
            RestoreResolution();
        SystemMessageManager.Instance.Alert(Localization.Get(isOn ? "EnableEnergySaveingMode" : "DisableEnergySaveingMode"));
    }
}
