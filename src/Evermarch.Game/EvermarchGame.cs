using System.Globalization;

namespace Evermarch.Game;

/// <summary>Where a host starts the game.</summary>
public static class EvermarchGame
{
    public static Application Launch(ApplicationOptions options, ClientSettings settings)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var app = new Application(options);
        using var scope = app.Enter();
        app.Provide(settings);
        app.Screens.Clicking += ClickSound.Play;
        // TODO: the start-up scene.
        app.LoadScene(MainScene.Parts.Select(build => build()));
        return app;
    }
}
