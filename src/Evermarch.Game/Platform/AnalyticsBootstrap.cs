/*
 * Keeps one persistent object whose lifecycle callbacks drive the analytics service: initialize on
 * creation, track from start, and break off tracking while paused or on quitting.
 */
namespace Evermarch.Game.Platform;

/// <summary>Starts and ends the periods of tracking with the application.</summary>
public sealed class AnalyticsBootstrap : Component
{
    const string ObjectName = "AnalyticsPlugin";

    static IAnalytics analytics => App.Service<IAnalytics>();

    public static void Setup()
    {
        // Looking the object up by name makes a repeated Setup harmless; a second object would
        // start and end each period twice.
        if (App.Persistent.FindOrNull(ObjectName) is null)
            App.Persistent.Add(new SceneObject(ObjectName, new AnalyticsBootstrap()));
    }

    protected override void OnCreate() => analytics.Initialize();

    protected override void OnStart() => analytics.StartTracking();

    protected override void OnQuit() => analytics.EndTracking();

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            analytics.EndTracking();
        else
            analytics.StartTracking();
    }
}
