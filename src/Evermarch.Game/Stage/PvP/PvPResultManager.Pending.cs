namespace Evermarch.Game.Stage;

// TODO: stands in for the real class.
public sealed partial class PvPResultManager : Singleton<PvPResultManager>
{
    public void PostPvPResult(EPvPResult result) { }
}
