/*
 * Component.Refresh adds and removes components here; StartNew gives newcomers their single
 * OnStart, and Update and LateUpdate walk one shared list in the order of adding.
 */
namespace Evermarch.Engine.Scenes;

/// <summary>The running components that want a first run or a call every frame.</summary>
sealed class ComponentSchedule
{
    readonly Queue<Component> unstarted = [];
    readonly List<Component?> updating = [];

    public void Add(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        if (component is IUpdate or ILateUpdate)
            updating.Add(component);
    }

    // Leaves a hole, because the list may be being walked.
    public void Remove(Component component)
    {
        if (component is IUpdate or ILateUpdate)
            updating[updating.IndexOf(component)] = null;
    }

    public void StartNew()
    {
        // Holes are closed only here, since doing it during a walk would shift the indices and
        // skip components.
        updating.RemoveAll(static component => component is null);
        while (unstarted.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice; one still off is
            // dropped, and Add queues it again later.
            if (!component.IsRunning || component.HasStarted)
                continue;

            component.HasStarted = true;
            Log.Guard(static self => self.OnStart(), component);
        }
    }

    public void Update() => callEach<IUpdate>(static component => component.Update());

    public void LateUpdate() => callEach<ILateUpdate>(static component => component.LateUpdate());

    void callEach<T>(Action<T> call)
    {
        // The count is fixed first, so components added during the walk wait for a later one.
        for (int i = 0, count = updating.Count; i < count; i++)
        {
            if (updating[i] is { HasStarted: true } and T component)
                Log.Guard(call, component);
        }
    }
}
