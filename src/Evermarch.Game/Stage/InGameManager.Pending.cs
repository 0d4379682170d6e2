namespace Evermarch.Game.Stage;

// TODO: stands in for the real class.
public sealed partial class InGameManager : Singleton<InGameManager>
{
    public bool IsInCombat { get; set; }
    public bool ForceQuit { get; set; }
    public bool SleepMode { get; set; }
    public void Pause() { }
    public void Resume() { }
    public void SetUserName(string userName) { }
}
