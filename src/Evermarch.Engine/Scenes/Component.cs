namespace Evermarch.Engine.Scenes;

/// <summary>A component that works every frame while it is enabled and its object is active.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component that works every frame after the updates, routines and tweens.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>One behaviour of a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    List<Routine>? routines;
    bool isCreated;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object of a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected static Application App => Application.Current;

    internal bool HasStarted { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends early when this object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Object.ActiveInHierarchy)
        {
            Log.Warning($"A routine cannot start on the inactive object {Object.Name}");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        App.Routines.Start(routine, App.Clock);
        return routine;
    }

    /// <summary>Does nothing for a routine that is absent or over.</summary>
    public static void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (routines is null)
            return;

        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Once, when the object enters a loaded scene, active or not. Others may not have been created yet.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, at the start of the first frame in which it runs. The whole scene has been created by then.</summary>
    protected internal virtual void OnStart() { }

    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnPause(bool isPaused) { }
    protected internal virtual void OnFocus(bool hasFocus) { }
    protected internal virtual void OnQuit() { }

    internal void Create()
    {
        if (isCreated)
            return;

        isCreated = true;
        Log.Guard(static self => self.OnCreate(), this);
    }

    internal void Refresh()
    {
        if (!isCreated)
            return;
        if (!Object.ActiveInHierarchy)
            StopAllRoutines();

        var shouldRun = Enabled && Object.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Object.Application!.Components.Add(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Object.Application!.Components.Remove(this);
            Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void Destroy()
    {
        IsDestroyed = true;
        if (isCreated)
            Log.Guard(static self => self.OnDestroy(), this);
    }
}
