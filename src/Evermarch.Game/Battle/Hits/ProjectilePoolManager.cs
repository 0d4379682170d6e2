namespace Evermarch.Game.Battle;

/// <summary>Keeps the hit objects of every type for reuse. None is ever destroyed.</summary>
public sealed class ProjectilePoolManager : Singleton<ProjectilePoolManager>
{
    readonly Dictionary<EProjectileType, Queue<ProjectileBase>> projectilePool =
        Enum.GetValues<EProjectileType>().ToDictionary(type => type, _ => new Queue<ProjectileBase>());

    readonly List<ProjectileBase> projectileList = [];

    /// <summary>Every hit object that was ever made, parked or launched.</summary>
    public IReadOnlyList<ProjectileBase> ProjectileList => projectileList;

    public void Prepare(int count)
    {
        foreach (var type in projectilePool.Keys)
            park(type, count);
    }

    /// <summary>Adds to the types that a busy fight shows by the dozen, so that it need not make any.</summary>
    public void PrepareForCrowds()
    {
        foreach (var (type, parked) in projectilePool)
            park(type, ProjectileTemplates.MostAtOnce(type) - parked.Count);
    }

    /// <summary>An object to be launched at once; none for a type that has no template.</summary>
    public ProjectileBase? GetObject(EProjectileType keyEnum)
    {
        if (!projectilePool.TryGetValue(keyEnum, out var parked))
        {
            Log.Info($"Missing key {(int)keyEnum}");
            return null;
        }

        var taken = parked.Count > 0 ? parked.Dequeue() : getProjectile(keyEnum);
        taken?.Object.SetActive(true);
        return taken;
    }

    /// <summary>Takes back everything that is still launched.</summary>
    public void Clear()
    {
        foreach (var projectile in projectileList)
            projectile.Delete();
    }

    internal void PutObject(ProjectileBase proj)
    {
        proj.Object.SetActive(false);
        proj.Object.Position = ConstantVars.ObjectReturnVector;
        projectilePool[proj.ProjectileType].Enqueue(proj);
    }

    void park(EProjectileType type, int count)
    {
        for (var i = 0; i < count && getProjectile(type) is { } made; i++)
            PutObject(made);
    }

    ProjectileBase? getProjectile(EProjectileType type)
    {
        if (ProjectileTemplates.Create(type) is not { } made)
            return null;

        Object.Add(made.Object);
        projectileList.Add(made);
        return made;
    }
}
