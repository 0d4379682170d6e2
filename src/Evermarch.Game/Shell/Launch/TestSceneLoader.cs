namespace Evermarch.Game.Shell;

/// <summary>For a scene made to try something out: after a second it starts the game afresh.</summary>
public sealed class TestSceneLoader : Component
{
    protected override void OnStart() => StartRoutine(restart());

    static IEnumerator<Wait> restart()
    {
        yield return Wait.Seconds(1);
        App.Scene.FindOrNull(nameof(NetClientManager))?.Get<NetClientManager>().Stop();
        App.LoadScene(MainScene.Parts.Select(build => build()).ToList());
    }
}
