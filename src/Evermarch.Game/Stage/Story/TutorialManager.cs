namespace Evermarch.Game.Stage;

/// <summary>
/// Asked before anything that a tutorial could restrict. The game explains itself, so every step counts as done.
/// </summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public bool HasCleared(ETutorialType type) => true;

    public void PlayTutorial(ETutorialType type) { }

    public bool CanClick(Control control) => true;

    public void ClearTutorial(ETutorialType type) => NetClientManager.Instance.RequestTutorialClear(type, null);
}
