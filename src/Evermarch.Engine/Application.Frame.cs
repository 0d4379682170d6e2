namespace Evermarch.Engine;

public sealed partial class Application
{
    static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(10);

    SceneLoad? sceneLoad;

    /// <summary>The game has asked its host to end the run.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>The run is over and every component has been told.</summary>
    public bool HasQuit { get; private set; }

    internal ComponentSchedule Components { get; } = new();
    internal RendererList Renderers { get; } = new();

    /// <summary>Runs one frame over all the time that has passed since the last.</summary>
    public void Update()
    {
        using var scope = Enter();
        runFrame(Clock.Pending);
    }

    /// <summary>Works off the time that has passed in frames of one length, for a host that wakes rarely.</summary>
    public void CatchUp(TimeSpan step)
    {
        using var scope = Enter();
        if (Clock.Pending > FrameClock.LongestStep)
            runFrame(Clock.Pending);
        for (var frames = (int)(Clock.Pending / step); frames > 0; frames--)
            runFrame(step);
    }

    /// <summary>Replaces the scene at once. Every component is created before any has its first run.</summary>
    public void LoadScene(params IEnumerable<SceneObject> objects)
    {
        using var scope = Enter();
        Scene.Destroy();
        Scene = SceneObject.CreateRoot("Scene", this);
        Scene.AddRange(objects);
    }

    /// <summary>Builds a scene a few parts a frame while the present one keeps running, then switches to it.</summary>
    public SceneLoad LoadSceneInBackground(IReadOnlyList<Func<SceneObject>> parts) => sceneLoad = new SceneLoad(parts);

    public void Quit() => IsQuitRequested = true;

    public void SetFocus(bool hasFocus) => broadcast(component => component.OnFocus(hasFocus));

    /// <summary>Ends the run in order: every component hears of it, then the save is written.</summary>
    public void Dispose()
    {
        if (HasQuit)
            return;

        using var scope = Enter();
        broadcast(component => component.OnQuit());
        Scene.Destroy();
        Persistent.Destroy();
        HasQuit = true;
        flushStorage();
    }

    void runFrame(TimeSpan step)
    {
        advanceClock(step);
        advanceSceneLoad();
        Components.StartNew();
        Input.BeginFrame();
        Components.Update();
        Routines.Step(Clock);
        Tweens.Step(Clock);
        Components.LateUpdate();
        Routines.EndFrame(Clock);
        flushStorage();
    }

    // A gap in the wall clock means that the computer slept: the game hears of it at the time on either side.
    void advanceClock(TimeSpan step)
    {
        var slept = Clock.Frame > 0 && Clock.WallClockGap > SleepGap;
        if (slept)
            broadcast(static component => component.OnPause(true));
        Clock.Advance(step);
        if (slept)
            broadcast(static component => component.OnPause(false));
    }

    void advanceSceneLoad()
    {
        if (sceneLoad is not { } load)
            return;

        if (!load.IsDone)
        {
            load.BuildSome();
            return;
        }

        sceneLoad = null;
        LoadScene(load.Objects);
    }

    void broadcast(Action<Component> message)
    {
        using var scope = Enter();
        foreach (var component in Scene.GetAllInChildren<Component>().Concat(Persistent.GetAllInChildren<Component>()))
            Log.Guard(message, component);
    }

    void flushStorage()
    {
        LocalSave.Flush();
        Preferences.Flush();
    }
}
