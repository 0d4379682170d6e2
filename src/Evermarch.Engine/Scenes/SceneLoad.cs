namespace Evermarch.Engine.Scenes;

/// <summary>A scene that is being built while another runs.</summary>
public sealed class SceneLoad(IReadOnlyList<Func<SceneObject>> parts)
{
    // Counted rather than timed, so that a load takes the same frames on every machine.
    const int PartsPerFrame = 2;

    internal List<SceneObject> Objects { get; } = [];

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : (float)Objects.Count / parts.Count;

    public bool IsDone => Objects.Count == parts.Count;

    internal void BuildSome()
    {
        for (var i = 0; i < PartsPerFrame && !IsDone; i++)
            Objects.Add(parts[Objects.Count]());
    }
}
