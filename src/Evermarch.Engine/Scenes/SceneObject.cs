namespace Evermarch.Engine.Scenes;

/// <summary>A named node of the object tree, with children and components.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>It and all above it are switched on, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    internal Application? Application { get; private set; }

    internal static SceneObject CreateRoot(string name, Application application) =>
        new(name) { Application = application, ActiveInHierarchy = true };

    public void SetActive(bool value)
    {
        if (ActiveSelf == value)
            return;

        ActiveSelf = value;
        refreshActivation();
    }

    /// <summary>Attaches a component. One that comes with an object of its own, as a widget does, becomes a child.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is { } own)
        {
            Add(own);
            return component;
        }

        component.Object = this;
        components.Add(component);
        if (Application is not null)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Makes an object the last child, keeping its local placement, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        var isNew = child.Application is null;
        adopt(child);
        if (isNew && Application is not null)
            child.create();
        child.refreshActivation();
        return child;
    }

    /// <summary>Adds new objects together, so that each can find the others when it is created.</summary>
    public SceneObject AddRange(params IEnumerable<SceneObject> newChildren)
    {
        var added = newChildren.ToList();
        added.ForEach(adopt);
        if (Application is not null)
        {
            added.ForEach(child => child.create());
            added.ForEach(child => child.refreshActivation());
        }
        return this;
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Takes the object and all below it out of the scene for good.</summary>
    public void Destroy()
    {
        SetActive(false);
        foreach (var component in GetAllInChildren<Component>())
            component.Destroy();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    void adopt(SceneObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        if (child.Application is null && Application is not null)
            child.join(Application);
    }

    // Activation is settled before anything is created, so that a component can start a routine when it is.
    void join(Application application)
    {
        Application = application;
        ActiveInHierarchy = ActiveSelf && Parent!.ActiveInHierarchy;
        foreach (var child in children)
            child.join(application);
    }

    void create()
    {
        foreach (var component in GetAllInChildren<Component>())
            component.Create();
    }

    void refreshActivation()
    {
        ActiveInHierarchy = ActiveSelf && Application is not null && Parent is not { ActiveInHierarchy: false };
        for (var i = 0; i < children.Count; i++)
            children[i].refreshActivation();
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
    }
}
