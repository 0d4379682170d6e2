using System.Text.Json;
using System.Text.Json.Nodes;

namespace Evermarch.Server.Tables;

/// <summary>
/// The folder of table sources. Each file is a list of rows. An entry with "Rows" is a group, whose other fields
/// go to every row below it that does not set them itself.
/// </summary>
sealed class SourceFolder(string directory)
{
    const string GroupField = "Rows";

    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public List<T> Records<T>(string file) => [.. Rows(file).Select(row => row.ToRecord<T>())];

    public IEnumerable<SourceRow> Rows(string file) => flatten(file, parse(file), shared: []);

    JsonNode? parse(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(Path.Combine(directory, file)), documentOptions: Strict);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    static IEnumerable<SourceRow> flatten(string file, JsonNode? entries, JsonObject shared)
    {
        if (entries is not JsonArray list || list.Any(entry => entry is not JsonObject))
            throw new InvalidDataException($"{file}: {entries?.GetPath()} is not a list of rows");

        return list.Cast<JsonObject>().SelectMany(entry => entry.TryGetPropertyValue(GroupField, out var rows)
            ? flatten(file, rows, merge(entry, shared))
            : [new SourceRow(file, merge(entry, shared))]);
    }

    static JsonObject merge(JsonObject own, JsonObject shared) => new(own
        .Where(field => field.Key != GroupField)
        .UnionBy(shared, field => field.Key)
        .Select(field => KeyValuePair.Create(field.Key, field.Value?.DeepClone())));
}
