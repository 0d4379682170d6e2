namespace Evermarch.Game.Stage;

// TODO: stands in for the real class.
public sealed partial class SleepModeManager : Singleton<SleepModeManager>
{
    public void SetIsStruggling() { }
}
