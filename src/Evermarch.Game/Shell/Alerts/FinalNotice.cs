namespace Evermarch.Game.Shell;

/// <summary>A notice whose only way on is out: the game quits two seconds after its "QuitButton".</summary>
public abstract class FinalNotice<T> : Overlay<T> where T : FinalNotice<T>, new()
{
    const float QuitDelay = 2;

    protected override void OnCreate()
    {
        var button = Find<Button>("QuitButton");
        button.Clicked += () =>
        {
            button.Interactable = false;
            OnQuitButton();
            StartRoutine(quit());
        };
    }

    protected virtual void OnQuitButton() { }

    static IEnumerator<Wait> quit()
    {
        yield return Wait.Seconds(QuitDelay);
        App.Quit();
    }
}
