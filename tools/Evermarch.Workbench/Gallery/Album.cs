using System.Collections.Concurrent;

namespace Evermarch.Workbench;

/// <summary>The folder that a gallery fills. It gives each file name out once, so that no picture replaces another.</summary>
public sealed class Album(string folder)
{
    readonly ConcurrentDictionary<string, bool> taken = new(StringComparer.OrdinalIgnoreCase);

    public string FileFor(string name) =>
        taken.TryAdd(name, true) ? Path.Combine(folder, name) : throw new PlayException($"Two pictures are called {name}");
}
