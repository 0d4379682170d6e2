/*
 * Loads models and rigs by name at first use and keeps them in a cache split by type, so a model
 * and a rig may share a name. Model files are merged into one table, against which each model is
 * resolved; a rig has its own file. GetOrNull checks the table first, so an unknown model gives
 * null.
 */
using System.Text.Json.Nodes;

namespace Evermarch.Engine.Skeletons;

/// <summary>The rigs of <c>content/rigs</c> and the models of <c>content/models</c>, by name.</summary>
public static class SkeletonLibrary
{
    static Dictionary<string, JsonObject> models => Content.Cached("models", readModels);

    public static SkeletonData Get(string name) => GetOrNull(name) ?? throw missing(name);

    public static SkeletonData? GetOrNull(string name) =>
        models.ContainsKey(name) ? Content.Cached(name, static name => new SkeletonData(name, resolve(name))) : null;

    /// <summary>One rig, or several laid over one another: "blob caster".</summary>
    public static Rig GetRig(string name) => Content.Cached(name, static name =>
        new RigReader(name, Definitions.Resolve(name, readRig)).Read());

    /// <summary>
    /// A combined name opens no file of its own: "blob caster" becomes an object that only extends
    /// "blob caster".
    /// </summary>
    static JsonObject readRig(string name) =>
        name.Contains(' ') ? new JsonObject { ["extends"] = name } : Definitions.Read($"rigs/{name}.json");

    static JsonObject resolve(string name)
    {
        // The table's JSON nodes are shared and may fill themselves in when first read, so one
        // thread resolves at a time.
        var all = models;
        lock (all)
            return Definitions.Resolve(name, model => all.GetValueOrDefault(model) ?? throw missing(model));
    }

    static Dictionary<string, JsonObject> readModels(string folder)
    {
        var all = new Dictionary<string, JsonObject>();
        foreach (var (name, model) in Content.Files(folder, "*.json").SelectMany(file => Definitions.Read(file).Members()))
        {
            if (!all.TryAdd(name, model.AsObject()))
                throw new InvalidDataException($"The model '{name}' is defined twice.");
        }
        return all;
    }

    static InvalidDataException missing(string name) => new($"There is no model '{name}'.");
}
