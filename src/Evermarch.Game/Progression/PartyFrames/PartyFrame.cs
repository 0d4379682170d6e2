/*
 * Shows one hero's gold level, the price of the next one and how much of it the held gold covers,
 * and wires the button that buys levels. OnCreate finds the widgets, then SetEntity fills the
 * frame and Clear empties it. CheckLevelUp refreshes it from the hero's record through priceOf and
 * canPay. The buying routines use the same two helpers, so the price on show and the price paid
 * come from one formula.
 */
namespace Evermarch.Game.Progression;

/// <summary>A hero's frame in the normal stages, where gold buys its levels.</summary>
public sealed partial class PartyFrame : HeroFrame
{
    const float GoldLevelTextFontSize = 20, EndGoldLevelUpTextFontSize = 30, GoldLevelUpTextAnimationDuration = 0.1f;
    const float AutoRemarkSeconds = 1;

    /// <summary>
    /// The callback reads goldLevelText when the tween runs, so the tween can be built in the
    /// constructor, before OnCreate has found the label.
    /// </summary>
    readonly Tween goldLevelUpFontSizeTweener;
    Label goldLevelText = null!, requiredGoldText = null!;
    Image requiredGoldSlider = null!;
    Button goldLevelUpButton = null!;
    Widget goldLevelUpButtonImage = null!, GoldLevelUpAnimatedIcon = null!, CreateActor_TextBubble = null!;
    ParticleSystem goldLevelUpFx = null!;
    /// <summary>
    /// Level 0 differs from -1, so the first showLevel writes the text even for a hero who has
    /// bought nothing.
    /// </summary>
    long prevGoldLevel = -1;
    double prevlevelUpPrice = -1;

    public PartyFrame() =>
        goldLevelUpFontSizeTweener = new Tween(GoldLevelUpTextAnimationDuration,
            swell => goldLevelText.FontSize = float.Lerp(GoldLevelTextFontSize, EndGoldLevelUpTextFontSize, swell)).AndBack();

    static double heldGold => CurrencyManager.Instance.GetCurrency(ECurrencyType.Gold);

    public override void SetEntity(EntityBase hero)
    {
        CreateActor_TextBubble.SetActive(false);
        base.SetEntity(hero);
        // With true, a bar left full by the previous hero would end the refresh early and keep
        // that hero's level on show.
        CheckLevelUp(isCurrencyChangeEvent: false);
    }

    public override void Clear()
    {
        base.Clear();
        CreateActor_TextBubble.SetActive(true);
        showLevel(0, priceOf(0));
        showProgress(0, isAffordable: false);
    }

    public override void SetWhite()
    {
        base.SetWhite();
        goldLevelUpButton.SetActive(true);
    }

    public override void SetGray()
    {
        base.SetGray();
        goldLevelUpButton.SetActive(false);
    }

    /// <summary>Refreshes the levels and the price.</summary>
    /// <param name="isCurrencyChangeEvent">Only gold has come in, which changes nothing on a frame whose bar is full.</param>
    public void CheckLevelUp(bool isCurrencyChangeEvent)
    {
        // Whoever spends gold or changes a level must pass false, or a full bar would keep the old
        // price and level.
        if (Entity?.CharacterData is not { } hero || isCurrencyChangeEvent && requiredGoldSlider.Fill >= 1)
            return;

        var price = priceOf(hero.GoldLevel);
        ShowRealLevel(hero.RealLevel);
        showLevel(hero.GoldLevel, price);
        // The share is not capped: 300 gold against a price of 200 gives 1.5, which the guard
        // above counts as full.
        showProgress((float)(heldGold / price), canPay(price));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        goldLevelText = Object.Find<Label>("GoldLevelText");
        requiredGoldText = Object.Find<Label>("RequiredGoldText");
        requiredGoldSlider = Object.Find<Image>("Slider");
        goldLevelUpButtonImage = Object.Find<Widget>("AffordableFace");
        GoldLevelUpAnimatedIcon = Object.Find<Widget>(nameof(GoldLevelUpAnimatedIcon));
        CreateActor_TextBubble = Object.Find<Widget>(nameof(CreateActor_TextBubble));
        goldLevelUpFx = Object.Find<ParticleSystem>("LevelUp_Fx");

        goldLevelUpButton = Object.Find<Button>("GoldLevelUpButton");
        // startHolding stops a routine that is still running before it starts another, so repeated
        // presses do not buy in parallel.
        goldLevelUpButton.PointerDown += startHolding;
        goldLevelUpButton.PointerUp += () => StopRoutine(goldLevelUpEventRoutine);
    }

    protected override void ToggleAutoSkill(bool isOn)
    {
        base.ToggleAutoSkill(isOn);
        Entity?.Speak(isOn ? ESpeechType.AutoOn : ESpeechType.AutoOff, AutoRemarkSeconds);
    }

    static double priceOf(long goldLevel) => Prices.GoldLevelUp(goldLevel, NetLocalDBManager.Instance.PartyStatusBase);

    static bool canPay(double price) => CurrencyManager.Instance.HasEnoughCurrency(ECurrencyType.Gold, price, showAlert: false);

    /// <summary>
    /// Level and price are compared separately, because the price also depends on the party's
    /// status and can move while the level stands still. Levels count from 0, so gold level 0 reads
    /// Lv.1.
    /// </summary>
    void showLevel(long goldLevel, double price)
    {
        if (goldLevel != prevGoldLevel)
            goldLevelText.Text = $"Lv.{goldLevel + 1}";
        if (price != prevlevelUpPrice)
            requiredGoldText.Text = NumberFormatter.ToBigNumber(price);
        (prevGoldLevel, prevlevelUpPrice) = (goldLevel, price);
    }

    void showProgress(float share, bool isAffordable)
    {
        requiredGoldSlider.Fill = share;
        goldLevelUpButtonImage.Alpha = GoldLevelUpAnimatedIcon.Alpha = isAffordable ? 1 : 0;
    }
}
