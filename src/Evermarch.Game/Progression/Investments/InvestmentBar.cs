/*
 * Draws one investment and answers what a buyer needs to know of it. SetValue stores the
 * investment and finds its table row by id; Price, IsAffordable and the bonuses are worked out
 * from these two, so it has to run first. Price follows the stored investment's level at each
 * read, but the labels and the button change only when SetValue runs again.
 */
namespace Evermarch.Game.Progression;

/// <summary>One investment, with its bonus now and at the next level.</summary>
public sealed class InvestmentBar : Component
{
    InvestmentBase investmentBase = null!;

    public Investment Investment { get; private set; } = null!;
    public Button LevelUpButton => field ??= Object.Find<Button>("LevelUpButton");
    public long Price => Prices.InvestmentLevelUp(investmentBase, Investment.Level);
    public bool IsAffordable => CurrencyManager.Instance.HasEnoughCurrency(ECurrencyType.Gem, Price, showAlert: false);

    EInvestmentType type => (EInvestmentType)Investment.InvestmentId;

    public static Widget Layout() =>
        Card(Row(gap: 8,
                Column(gap: 2, Picture("Icon", 62), Value("LevelText", Theme.Small).On(Theme.Pill).Tall(20)).Centered().Wide(62),
                Column(gap: 2,
                        Value("NameText", 19).Left().Tinted(Theme.GoldText),
                        Value("DescriptionText", Theme.Small).Left().Wrapped())
                    .Centered().Growing(),
                PriceButton("LevelUpButton", "Invest", ECurrencyType.Gem)
                    .Padded(9, 0, 9, 4).Wide(104).Sounding(ButtonSound.LevelUp)))
            .Named("InvestmentBar").Padded(10, 6).Tall(107).Holding(FlashOverlay()).With(new InvestmentBar());

    public void SetValue(Investment investment)
    {
        Investment = investment;
        investmentBase = NetLocalDBManager.Instance.GetInvestmentBase(investment.InvestmentId)!;
        // Level counts from zero. With a MaxLevel of 10 the top is level 9, which is shown as 10
        // and has a dash for its next bonus.
        var isAtTop = investment.Level >= investmentBase.MaxLevel - 1;

        Object.Find<Image>("Icon").Sprite = SpritePoolManager.Instance.GetInvestmentSprite(investment.InvestmentId);
        // The enum's name is part of the text keys, so each type needs a name and a description
        // under its own name.
        Object.Find<Label>("NameText").Text = Localization.Get($"Investment_{type}");
        Object.Find<Label>("LevelText").Text = string.Format(ConstantVars.Lv, investment.Level + 1);
        Object.Find<Label>("DescriptionText").Text = Localization.Format(
            $"Investment_Desc_{type}", bonusAt(investment.Level), isAtTop ? ConstantVars.Dash : bonusAt(investment.Level + 1));
        Object.Find<Label>("PriceText").Text = string.Format(ConstantVars.N00, Price);
        // At the top the price is still drawn, but the button stays off whatever the purse holds.
        LevelUpButton.Interactable = !isAtTop && IsAffordable;
    }

    public void PlayFlashing() => Object.GetInChildren<UIFlashingImage>().Play();

    // In per cent. Nothing counts before the first purchase, whatever the curve says; a hero's training counts a tenth.
    string bonusAt(long level)
    {
        // A curve value of 0.05 gives 5, or 0.5 for the types from EnhanceRogue on. That test goes
        // by the order of the enum, so where a new type is placed decides its factor.
        var value = level == 0 ? 0 : FormularManager.GetValuePerLevelType(investmentBase.ValuePerLevelType, level);
        return (value * (type >= EInvestmentType.EnhanceRogue ? 10 : 100)).ToString(ConstantVars.ToSecondDigit);
    }
}
