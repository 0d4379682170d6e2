namespace Evermarch.Game.Economy;

// TODO: stands in for the real class.
public sealed partial class CurrencyManager : Singleton<CurrencyManager>
{
    public void PseudoAdd(ECurrencyType currency, double amount) { }
}
