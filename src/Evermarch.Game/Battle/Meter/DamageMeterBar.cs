/*
 * Draws one slot's portrait, damage rate and share of the party's total. Layout builds the widgets
 * and attaches the component, OnCreate finds them again by name, and the meter's manager then
 * feeds it through SetPortrait, SetActive and Show. The names in Layout and OnCreate must
 * therefore stay the same.
 */
namespace Evermarch.Game.Battle;

/// <summary>The damage meter's line for one class slot.</summary>
public sealed class DamageMeterBar(ECharacterSlotType slot) : Component
{
    const string StatusFormat = "{0} <color=yellow>[{1:0.#}%]</color>";

    Widget line = null!;
    Image portrait = null!, damageBar = null!;
    Label statusText = null!;

    public ECharacterSlotType Slot => slot;

    /// <summary>Its slot has a hero. A line without one keeps its place, unseen.</summary>
    public bool IsActive => line.Alpha > 0;

    public double Share { get; private set; }
    public float Fill => damageBar.Fill;
    public string StatusText => statusText.Text;

    public static SceneObject Layout(ECharacterSlotType slot, Hue hue) =>
        Row(gap: 3,
                Picture("Portrait", 22),
                Layers(
                    new Image { Surface = hue.Bar, Fill = 0 }.Named("DamageBar").Margined(top: 2, bottom: 2),
                    Value("StatusText", 14).Outlined().Right().Margined(right: 4)).Growing())
            .Named("DamageMeterBar").On(Theme.Pill).Padded(0, 0, 3, 0).Tall(22).Faded(0).With(new DamageMeterBar(slot));

    public void SetActive(bool value) => line.Alpha = value ? 1 : 0;

    public void SetPortrait(ECharacterType hero) =>
        portrait.Sprite = SpritePoolManager.Instance.GetCharPortrait(hero, isNormal: true);

    /// <summary>
    /// The least fill affects the picture alone: a share of 0.004 with a least fill of 0.01 fills
    /// the bar to 0.01 but is written as 0.4%. Share keeps the exact value, by which the manager
    /// sorts the lines.
    /// </summary>
    public void Show(double damagePerSecond, double share, float leastFill)
    {
        Share = share;
        damageBar.Fill = Math.Max(leastFill, (float)share);
        statusText.Text = string.Format(StatusFormat, NumberFormatter.ToBigNumber(damagePerSecond), (float)(share * 100));
    }

    protected override void OnCreate()
    {
        line = Object.Get<Widget>();
        portrait = Object.Find<Image>("Portrait");
        damageBar = Object.Find<Image>("DamageBar");
        statusText = Object.Find<Label>("StatusText");
    }
}
