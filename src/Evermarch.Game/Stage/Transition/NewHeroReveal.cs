/*
 * Presents one new hero at a time. ShowNewCharacter dresses the figure, fills in the texts and
 * colours, and restarts a single reusable tween that drives playEntrance. While the reveal is up
 * the parent's crest is hidden, and HideNewCharacter brings it back. CustomUpdate has to be called
 * from outside to keep the figure moving.
 */
namespace Evermarch.Game.Stage;

/// <summary>A new hero's entrance on the closed transition: the figure in a blaze of colour, its name and its words.</summary>
public sealed partial class NewHeroReveal : Singleton<NewHeroReveal>
{
    const int WeaponsPerHero = 20;
    const float EntranceSeconds = 1.3f;

    readonly Tween entrance;
    Widget root = null!, plaque = null!, bubble = null!, crest = null!;
    UISkeletonModel NewCharacterUISkeletonModel = null!;
    ParticleSystem rays = null!;
    Label nameText = null!, nickNameText = null!, NewCharSpeechText = null!, NewCharDescText = null!;

    /// <summary>
    /// The tween stays linear because playEntrance eases each part by itself.
    /// </summary>
    public NewHeroReveal() => entrance = new Tween(EntranceSeconds, playEntrance).Eased(Ease.Linear);

    public void ShowNewCharacter(ECharacterType hero)
    {
        var hue = hueOf(hero);
        Object.SetActive(true);
        crest.SetActive(false);
        // Weapon numbers run in blocks of 20 per hero, so hero number 2 starts at 40. A type
        // outside the range from Actor_Ro to Actor_Ar gets 0.
        var firstWeapon = hero is >= ECharacterType.Actor_Ro and <= ECharacterType.Actor_Ar ? (int)hero * WeaponsPerHero : 0;
        NewCharacterUISkeletonModel.SetSkeletonModelForce(hero, armorId: (long)hero, firstWeapon);
        nameText.Text = Localization.Get($"{hero}");
        nickNameText.Text = Localization.Get($"{hero}_NickName");
        NewCharSpeechText.Text = Localization.Get($"{hero}_NewCharSpeech");
        NewCharDescText.Text = Localization.Get($"{hero}_NewCharDesc");
        nickNameText.Color = rays.Tint = hue.Light;
        Object.Find<Widget>("DirectionClass").Color = hue.Dark;

        // Sets the opening pose at once, so that the last entrance's final pose does not show
        // before the tween's first step.
        playEntrance(0);
        entrance.Restart();
        SoundManager.Instance.PlayNewCharacter();
    }

    public void HideNewCharacter()
    {
        // Stops an entrance that is cut short from animating a hidden panel.
        entrance.Kill();
        Object.SetActive(false);
        crest.SetActive(true);
    }

    public void CustomUpdate()
    {
        if (Object.ActiveSelf)
            NewCharacterUISkeletonModel.CustomUpdate();
    }

    protected override void OnCreate()
    {
        root = Object.Get<Widget>();
        crest = Object.Parent!.Find<Widget>("Crest");
        plaque = Object.Find<Widget>("Direction_TextBox");
        bubble = Object.Find<Widget>("SpeechBox");
        NewCharacterUISkeletonModel = Object.GetInChildren<UISkeletonModel>();
        rays = Object.Find<ParticleSystem>("Ui_Rays");
        nameText = Object.Find<Label>("NewCharNameText");
        nickNameText = Object.Find<Label>("NewCharNickNameText");
        // The field's name is also the widget's name here, so renaming the field breaks the
        // look-up unless the layout follows.
        NewCharSpeechText = Object.Find<Label>(nameof(NewCharSpeechText));
        NewCharDescText = Object.Find<Label>(nameof(NewCharDescText));
    }

    static Hue hueOf(ECharacterType hero) => hero switch
    {
        ECharacterType.Actor_Wa => Theme.Blue,
        ECharacterType.Actor_So => Theme.Purple,
        ECharacterType.Actor_Ar => Theme.Green,
        _ => Theme.Red,
    };

    // The figure springs up, the plaque slides in, and then the hero speaks.
    void playEntrance(float progress)
    {
        // Progress 1 is 1.3 seconds, so the panel is opaque after about 0.16 and the bubble begins
        // at about 0.59.
        root.Alpha = between(0, 0.12f);
        // OutBack runs a little past 1 before it settles, which makes the figure overshoot its
        // full size.
        NewCharacterUISkeletonModel.Scale = new Vector2(float.Lerp(0.2f, 1, Ease.OutBack.At(between(0, 0.35f))));
        plaque.Alpha = between(0.15f, 0.35f);
        // The left margin shrinks from 90 to 0, and goes on sliding after the plaque is fully
        // opaque at 0.35.
        plaque.Margin = new Insets(90 * (1 - Ease.OutCubic.At(between(0.15f, 0.55f))), 0, 0, 0);
        bubble.Alpha = between(0.45f, 0.55f);
        bubble.Scale = new Vector2(float.Lerp(0.5f, 1, Ease.OutBack.At(between(0.45f, 0.7f))));

        // Gives a part's own progress within its share of the entrance: at 0.25, the span from
        // 0.15 to 0.35 is half done. The clamp holds it at 0 before and at 1 after.
        float between(float start, float end) => Math.Clamp((progress - start) / (end - start), 0, 1);
    }
}
