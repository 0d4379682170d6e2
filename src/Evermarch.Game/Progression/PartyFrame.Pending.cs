namespace Evermarch.Game.Progression;

// TODO: stands in for the real class.
public sealed partial class PartyFrame : Component
{
    public void SetWhite() { }
    public void SetGray() { }
    public void SetUltimateGauge(float amount) { }
}
