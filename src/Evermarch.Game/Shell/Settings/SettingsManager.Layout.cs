/*
 * Builds the settings popup as a column of titled rows and attaches the manager to it. The widget
 * names given here are the keys by which OnBind and OnStart find the controls, so a rename has to
 * be made on both sides. The resolution row is generated from the Resolutions table, one toggle
 * per entry.
 */
namespace Evermarch.Game.Shell;

public sealed partial class SettingsManager
{
    public static SceneObject Layout() =>
        Popup("SettingsPanel", title: "SettingsTitle", width: 780,
                Column(gap: 10,
                    section("screen", "SettingsPicture", resolutionChoice()),
                    section("battery", "SettingsEnergy",
                        SwitchToggle("EnergySavingButton", "SettingsEnergySaving", 20).Aligned(Anchor.Left)),
                    section("speaker", "SettingsSound",
                        Row(gap: 40,
                            SwitchToggle("SoundToggle", "SettingsEffects", 20),
                            SwitchToggle("MusicToggle", "SettingsMusic", 20))),
                    section("coupon", "SettingsCoupon",
                        Row(gap: 10,
                            InputField("CouponInputField", "CouponPlaceholder", maxLength: 40).Growing(),
                            TextButton("CouponButton", "CouponRedeem", Theme.Green).Sized(150, 46))),
                    section("trash", "SettingsAccount",
                        TextButton("ResetAllUserDataButton", "ResetDataTitle", Theme.Red).Sized(240, 46).Aligned(Anchor.Left)),
                    TipTicker("SettingTip")))
            .With(new SettingsManager());

    /// <summary>
    /// The heading's fixed width makes the controls of every row start at the same place; they take
    /// up the rest of the row.
    /// </summary>
    static Widget section(string icon, string term, Widget controls) =>
        Well(Row(gap: 14, Icon(icon, 42), Heading(term).Wide(110), controls.Growing())).Padded(16, 0).Tall(70);

    static Widget resolutionChoice()
    {
        // One group is shared by all the toggles. Each choice's name serves as both widget name
        // and label, and bindPicture finds the toggle by it.
        var group = new ToggleGroup();
        return Row(gap: 8, [.. Resolutions.Select(choice => TabToggle(choice.Name, choice.Name, group).Growing().Object)]);
    }
}
