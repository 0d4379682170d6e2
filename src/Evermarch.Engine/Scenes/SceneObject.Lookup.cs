namespace Evermarch.Engine.Scenes;

public sealed partial class SceneObject
{
    public T? GetOrNull<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>() where T : class => GetOrNull<T>() ?? throw missing(typeof(T).Name);

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => GetOrNull<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component, depth first from this object, active or not.</summary>
    public T GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault() ?? throw missing(typeof(T).Name);

    public List<T> GetAllInChildren<T>() where T : class
    {
        var found = new List<T>();
        collect(found);
        return found;
    }

    /// <summary>The first object of exactly that name, depth first from this one.</summary>
    public SceneObject? FindOrNull(string name, bool includeInactive = true)
    {
        if (!ActiveSelf && !includeInactive)
            return null;
        if (Name == name)
            return this;

        foreach (var child in children)
        {
            if (child.FindOrNull(name, includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public SceneObject Find(string name) => FindOrNull(name) ?? throw missing(name);

    /// <summary>The component on the named object, or the first below it: a button's label, say.</summary>
    public T Find<T>(string name) where T : class => Find(name).GetInChildren<T>();

    void collect<T>(List<T> found)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.collect(found);
    }

    InvalidOperationException missing(string what) => new($"{what} is missing under {this}");
}
