namespace Evermarch.Game.Economy;

/// <summary>The flash over one card, or over the whole result popup, whose end starts the reveal.</summary>
public sealed class GachaPopupForeground : UIFlashingImage
{
    GachaCard? gachaCard;

    public override void OnFlashingOver()
    {
        base.OnFlashingOver();
        if (gachaCard is null)
            GachaPopupManager.Instance.StartAnimatingCards();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        gachaCard = Object.GetInParents<GachaCard>();
    }
}
