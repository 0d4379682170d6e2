namespace Evermarch.Game.Core;

/// <summary>The lookup of a child that may be absent. For one that must be there, see <see cref="SceneObject.Find"/>.</summary>
public static class SceneObjectHelper
{
    public static SceneObject? FindInChildren(SceneObject go, string name, bool includeInactive) =>
        go.FindOrNull(name, includeInactive);
}
