/*
 * Keeps the investment rows and the player's own investments in two tables keyed by investment id.
 * Merge stores the object it is given in place of the old one, so a reference fetched earlier does
 * not follow the change.
 */
namespace Evermarch.Game.Data;

public sealed partial class NetLocalDBManager
{
    readonly Dictionary<long, InvestmentBase> investmentBases = [];
    readonly Dictionary<long, Investment> investments = [];

    public void SetInvestmentBases(IEnumerable<InvestmentBase> rows) => investmentBases.Refill(rows, row => row.InvestmentId);

    public void SetInvestments(IEnumerable<Investment> held) => investments.Refill(held, investment => investment.InvestmentId);

    public void Merge(Investment investment) => investments[investment.InvestmentId] = investment;

    public InvestmentBase? GetInvestmentBase(long investmentId) => investmentBases.GetValueOrDefault(investmentId);

    public Investment? GetInvestment(long investmentId) => investments.GetValueOrDefault(investmentId);
}
