/*
 * Lays out a blank frame of 280 by 70 for a party member; the other methods have empty bodies.
 */
namespace Evermarch.Game.Stage;

// TODO: stands in for the real class.
public sealed partial class PvPPartyFrame : Component
{
    public static Widget Layout() => Layers().Sized(280, 70).With(new PvPPartyFrame());
    public void SetEntity(EntityBase hero) { }
    public void PvPReset() { }
    public void CustomUpdate() { }
    public void SetWhite() { }
    public void SetGray() { }
    public void SetUltimateGauge(float amount) { }
}
