/*
 * Creates the application and, within its scope, registers the settings and local services before
 * loading the first scene, which can then rely on them.
 */
using System.Globalization;

namespace Evermarch.Game;

/// <summary>Where a host starts the game.</summary>
public static class EvermarchGame
{
    public static Application Launch(ApplicationOptions options, ClientSettings settings)
    {
        // Keeps number and date formatting independent of the device's language.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var app = new Application(options);
        using var scope = app.Enter();
        app.Provide(settings);
        app.Provide<IAnalytics>(new LocalAnalytics());
        app.Provide<IGameForum>(new LocalGameForum());
        app.Provide<IBattery>(new LocalBattery());
        app.Provide<IStorePage>(new LocalStorePage(settings.StoreLink));
        app.Screens.Clicking += ClickSound.Play;
        app.LoadScene(PreLoadingManager.Layout());
        return app;
    }
}
