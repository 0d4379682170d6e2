/*
 * Resolves a manager in up to three steps: the instance already registered with the application,
 * then one found in the scene, then a new one kept under the application's persistent root. The
 * last two steps register what they return, so later calls end at the first step until that
 * instance is destroyed. Callers that can run during shutdown must expect null, although the
 * return type does not say so.
 */
namespace Evermarch.Game.Core;

/// <summary>The base of every manager: one instance to a running application, found in the scene or made on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>The manager; none once the application has quit.</summary>
    public static T Instance
    {
        get
        {
            var app = App;
            if (app.HasQuit)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null!;
            }
            return app.TryGetService(out T? held) && !held.IsDestroyed ? held : find(app) ?? create(app);
        }
    }

    static T? find(Application app)
    {
        var found = app.Scene.GetAllInChildren<T>();
        if (found.Count == 0)
            return null;
        // Duplicates are logged but do not stop the lookup: the first one found is registered and
        // used.
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }

        app.Provide(found[0]);
        return found[0];
    }

    static T create(Application app)
    {
        var instance = new T();
        // Registered before its object is added, so a request for Instance made during the Add
        // finds this one and does not make a second.
        app.Provide(instance);
        var created = app.Persistent.Add(new SceneObject($"(singleton) {typeof(T)}", instance));
        Log.Info($"[Singleton] An instance of {typeof(T)} is needed in the scene, so '{created}' was created and is kept across scene loads.");
        return instance;
    }
}
