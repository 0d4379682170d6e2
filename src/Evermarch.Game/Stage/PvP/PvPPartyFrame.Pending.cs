namespace Evermarch.Game.Stage;

// TODO: stands in for the real class.
public sealed partial class PvPPartyFrame : Component
{
    public void SetWhite() { }
    public void SetGray() { }
    public void SetUltimateGauge(float amount) { }
}
