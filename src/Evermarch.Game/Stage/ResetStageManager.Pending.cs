namespace Evermarch.Game.Stage;

// TODO: stands in for the real class.
public sealed partial class ResetStageManager : Singleton<ResetStageManager>
{
    public SceneObject LockIcon => App.Scene.Find("ResetStageButton").Find("LockIcon");
}
