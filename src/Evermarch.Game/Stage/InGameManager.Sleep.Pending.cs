namespace Evermarch.Game.Stage;

// TODO: sleep mode's steps.
public sealed partial class InGameManager
{
    public bool SleepMode { get; set; }

    void setSleepModeStageInfo() { }
}
