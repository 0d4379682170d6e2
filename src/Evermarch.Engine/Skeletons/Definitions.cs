using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Evermarch.Engine.Skeletons;

/// <summary>Reading the JSON of rigs and models, which inherit from one another through "extends".</summary>
static class Definitions
{
    public static JsonObject Read(string file)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(Content.ReadText(file), documentOptions: options)!.AsObject();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    /// <summary>A definition with all that it extends folded in, the later over the earlier.</summary>
    public static JsonObject Resolve(string name, Func<string, JsonObject> find, int depth = 0)
    {
        if (depth > 16)
            throw new InvalidDataException($"'{name}' extends itself.");

        var own = find(name);
        var resolved = new JsonObject();
        foreach (var parent in own["extends"].Words())
            overlay(resolved, Resolve(parent, find, depth + 1));
        overlay(resolved, own);
        return resolved;
    }

    /// <summary>The words of a text such as "helm plume".</summary>
    public static string[] Words(this JsonNode? node) => ((string?)node)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static IEnumerable<(string Name, JsonNode Value)> Members(this JsonNode? node) =>
        node?.AsObject().Where(member => member.Value is not null).Select(member => (member.Key, member.Value!)) ?? [];

    public static IEnumerable<JsonNode> Items(this JsonNode? node) => node?.AsArray().OfType<JsonNode>() ?? [];

    public static float Number(this JsonNode node, string name, float otherwise = 0) => (float?)node[name] ?? otherwise;

    public static SKPoint Point(this JsonNode? node) => node is null ? SKPoint.Empty : new((float)node[0]!, (float)node[1]!);

    /// <summary>Tables merge member by member and "art" adds up; anything else is replaced.</summary>
    static void overlay(JsonObject target, JsonObject source)
    {
        foreach (var (name, value) in source)
        {
            if (value is JsonObject table && target[name] is JsonObject inherited)
            {
                foreach (var (key, member) in table)
                    inherited[key] = member?.DeepClone();
            }
            else
            {
                target[name] = name == "art" ? $"{(string?)target[name]} {(string?)value}" : value?.DeepClone();
            }
        }
    }
}
