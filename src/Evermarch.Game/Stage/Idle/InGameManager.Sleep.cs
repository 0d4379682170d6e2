namespace Evermarch.Game.Stage;

public sealed partial class InGameManager
{
    /// <summary>The fight goes on, but whatever is only for show or for the ear is held back.</summary>
    public bool SleepMode { get; private set; }

    public void SetSleepMode(bool value)
    {
        SleepMode = value;
        if (value)
            SoundManager.Instance.PauseBGM();
        else
            SoundManager.Instance.ResumeBGM();
    }

    static void setSleepModeStageInfo() => SleepModeManager.Instance.WriteStageProgress();
}
