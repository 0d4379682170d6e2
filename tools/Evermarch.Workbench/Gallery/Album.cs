using System.Collections.Concurrent;

namespace Evermarch.Workbench;

/// <summary>The folder that a gallery fills. It gives each file name out once, so that no picture replaces another.</summary>
public sealed class Album(string folder, int screenWidth = Display.Width)
{
    readonly ConcurrentDictionary<string, bool> taken = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Adds what the player sees.</summary>
    public Player Shot(Player player, string name) => player.Shot(FileFor(name), screenWidth);

    public string FileFor(string name) =>
        taken.TryAdd(name, true) ? Path.Combine(folder, name) : throw new PlayException($"Two pictures are called {name}");
}
