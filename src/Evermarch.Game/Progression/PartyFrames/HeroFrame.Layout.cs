/*
 * Builds the controls common to the hero frames: the ultimate button with its portrait, two skill
 * buttons and the switch for automatic skills. HeroFrame.OnCreate finds these widgets by name,
 * mostly through nameof of its own fields, so renaming such a field keeps both sides in step.
 */
namespace Evermarch.Game.Progression;

public abstract partial class HeroFrame
{
    /// <summary>
    /// The portrait leaves 10 units of the button's size, 5 on each side when centred, for the
    /// gauge ring.
    /// </summary>
    const float GaugeSize = 70, PortraitSize = 60;

    static readonly Color GaugeGold = Color.Rgb(0xFFCF4A);
    static readonly Surface Socket = new(Color.Rgb(0x241B38), Surface.Round);
    static readonly Surface Mourning = new(Color.Rgb(0x1C142E, 0.74f), Surface.Round);

    /// <summary>The widgets that a frame expects below it: 170 by 70.</summary>
    public static Widget Controls() =>
        Row(gap: 7,
            ultimateButton(),
            Column(gap: 4,
                Row(gap: 5, SkillButton.Layout("FirstSkillButton"), SkillButton.Layout("SecondSkillButton")),
                SwitchToggle("AutoSkillToggle", "AutoSkill", Theme.Small).Tall(20).Margined(left: 2)).Centered());

    /// <summary>
    /// Starts as for a living hero with an empty gauge: the glow is transparent and the death lock
    /// inactive. The viewport's scale equals the button's size, so one unit of the ready effect
    /// spans the button.
    /// </summary>
    static Button ultimateButton() =>
        BareButton(nameof(UltimateTriggerButton),
                Layers(Effect("Ui_Rays", unit: 40), Ring("Halo", GaugeGold, width: 6)).Named(nameof(UltimateFx)).Faded(0),
                Picture("CharacterPortrait", PortraitSize).On(Socket),
                Ring(nameof(UltimateSlider_Back), Color.Rgb(0x1C142E, 0.7f)),
                Ring(nameof(UltimateSlider), GaugeGold),
                Layers(Icon("skull", 32)).Named(nameof(DeathLock)).On(Mourning).Sized(PortraitSize).Inactive(),
                GradeBadge().At(Anchor.TopLeft, -7, -9),
                new Viewport { PixelsPerUnit = GaugeSize }.Named(nameof(UltimateReadyEffect))
                    .With(new ParticleSystem("Ui_UltimateReady")))
            .Sized(GaugeSize).Sounding(ButtonSound.Berserk);
}
