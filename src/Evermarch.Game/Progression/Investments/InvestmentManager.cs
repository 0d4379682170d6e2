/*
 * Sells permanent upgrades for gems, with one bar for each value of EInvestmentType.
 * ShowInvestments fills the bars from the local database when the screen opens, right after a
 * purchase and again on the server's reply. A purchase is shown before it is confirmed: levelUp
 * takes the gems locally, then sends the request, and onLevelledUp brings the totals up to date.
 */
namespace Evermarch.Game.Progression;

/// <summary>The screen of the permanent upgrades that gems buy.</summary>
public sealed class InvestmentManager : Panel<InvestmentManager>
{
    /// <summary>
    /// Layout makes as many bars as this has entries, and ShowInvestments pairs the bars with the
    /// same array.
    /// </summary>
    static readonly EInvestmentType[] investmentTypes = Enum.GetValues<EInvestmentType>();

    List<InvestmentBar> investmentBars = null!;

    public static SceneObject Layout() =>
        FullScreen("InvestmentPanel", title: "InvestmentTitle", icon: "invest", [ECurrencyType.Gem],
                Cells(columns: 3, gap: 8, Repeat(investmentTypes.Length, _ => InvestmentBar.Layout())),
                tip: "InvestmentTip")
            .With(new InvestmentManager());

    public void ShowInvestments() =>
        investmentBars.Fill(investmentTypes, (bar, type) => bar.SetValue(NetLocalDBManager.Instance.GetInvestment((long)type)!));

    protected override void OnBind()
    {
        App.Scene.Find<Button>("InvestmentButton").Clicked += () => ShowPopup(true);
        investmentBars = Object.GetAllInChildren<InvestmentBar>();
        foreach (var bar in investmentBars)
            bar.LevelUpButton.Clicked += () => levelUp(bar);
    }

    protected override void OnOpen() => ShowInvestments();

    protected override void OnCloseButton() => HidePopup(true);

    void levelUp(InvestmentBar bar)
    {
        if (!bar.IsAffordable)
            return;

        // The price is read before ShowInvestments gives the bars their values anew.
        CurrencyManager.Instance.PseudoSubtract(ECurrencyType.Gem, bar.Price);
        ShowInvestments();
        // Locked after the refill, so that nothing the refill does to the button can undo it.
        bar.LevelUpButton.Interactable = false;
        bar.PlayFlashing();

        var request = new InvestmentLevelUpRequest { InvestmentId = bar.Investment.Id };
        NetClientManager.Instance.RequestInvestmentLevelUp(request, result => onLevelledUp(result.Investment));
    }

    void onLevelledUp(Investment investment)
    {
        // The frames take their prices from the totals, so those come first.
        NetLocalDBManager.Instance.CalculateTotals();
        if (investment.InvestmentId == (long)EInvestmentType.GoldExpenseReduce)
            PartyFrameManager.Instance.CheckLevelUpAll(false);
        ShowInvestments();
    }
}
