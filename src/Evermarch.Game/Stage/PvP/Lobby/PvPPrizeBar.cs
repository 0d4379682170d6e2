/*
 * Gives the lobby's paying rows their common parts: a prize with icon and amount, and a claim
 * button that carries the progress text. A derived bar builds its layout from Prize and
 * ClaimButton, reports its state through the Show methods and decides in Claim what a click does.
 */
namespace Evermarch.Game.Stage;

/// <summary>A row of the lobby that pays something: its amount, and a button that says how things stand.</summary>
public abstract class PvPPrizeBar(string buttonName) : Component
{
    protected Button Button { get; private set; } = null!;

    protected static Widget Prize() =>
        Row(gap: 4, Picture("RewardIcon", 32), Value("RewardText", Theme.Large).Left()).Named("Reward").Faded(0);

    /// <summary>
    /// Starts locked, and stays so until ShowProgress says that there is something to claim.
    /// </summary>
    protected static Button ClaimButton(string name) =>
        PlateButton(name, Theme.Green, Value("ProgressText", 20).Outlined()).Padded(10, 0, 10, 3).Tall(46)
            .Sounding(ButtonSound.Get).Configured(button => button.Interactable = false);

    protected override void OnCreate()
    {
        // The name given to the constructor must be the one given to ClaimButton, or the button is
        // not found.
        Button = Object.Find<Button>(buttonName);
        Button.Clicked += Claim;
    }

    protected abstract void Claim();

    protected void Flash() => Object.GetInChildren<UIFlashingImage>().Play();

    protected void ShowProgress(string text, bool canClaim) =>
        (Object.Find<Label>("ProgressText").Text, Button.Interactable) = (text, canClaim);

    protected void ShowPrize(int rewardType, int count)
    {
        // Prize starts out transparent, so a row shows no amount before it has one.
        Object.Find<Widget>("Reward").Alpha = 1;
        Object.Find<Label>("RewardText").Text = string.Format(ConstantVars.N00Plus, count);
        Object.Find<Image>("RewardIcon").Sprite = Theme.IconOf((ERewardType)rewardType);
    }

    protected void ShowNoPrize() => (Object.Find<Widget>("Reward").Alpha, Object.Find<Label>("RewardText").Text) = (0, "");
}
