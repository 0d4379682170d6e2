using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Evermarch.Rules.Data;

namespace Evermarch.Server.Tables;

/// <summary>One row of a table's source file. Its shorthands are taken out of it, and what is left becomes a record.</summary>
sealed class SourceRow(string file, JsonObject fields)
{
    // A misspelt field would otherwise read as 0, which is a real skill, stat and hit object.
    static readonly JsonSerializerOptions Strict = new()
    {
        TypeInfoResolver = RecordJsonContext.Default,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public SourceRow Copy() => new(file, fields.DeepClone().AsObject());

    public string TakeText(string field) =>
        take(field) is JsonValue value && value.TryGetValue<string>(out var text) ? text : throw Fault($"{field} needs a name");

    public List<string> TakeTexts(string field) =>
        take(field) is JsonArray list ? [.. list.Select(entry => $"{entry}")] : throw Fault($"{field} needs a list of names");

    /// <summary>The nested row under <paramref name="field"/>, which is empty when there is none.</summary>
    public SourceRow TakeRow(string field) => nested(field, take(field) ?? new JsonObject());

    public List<SourceRow> TakeRows(string field) => take(field) switch
    {
        null => [],
        JsonArray list => [.. list.Select(entry => nested(field, entry))],
        _ => throw Fault($"{field} needs a list"),
    };

    /// <summary>The value of <typeparamref name="TEnum"/> with a name that this row gave.</summary>
    public TEnum Member<TEnum>(string name) where TEnum : struct, Enum =>
        Enum.TryParse<TEnum>(name, out var member) ? member : throw Fault($"{name} is no {typeof(TEnum).Name}");

    /// <summary>The entry of another source file with a name that this row gave.</summary>
    public T Named<T>(IReadOnlyDictionary<string, T> entries, string name) =>
        entries.TryGetValue(name, out var entry) ? entry : throw Fault($"nothing is named {name}");

    public T ToRecord<T>()
    {
        try
        {
            return EnumFields.WithNumbers(fields).Deserialize<T>(Strict)!;
        }
        catch (JsonException error)
        {
            throw Fault(error.Message);
        }
    }

    public InvalidDataException Fault(string message) => new($"{file}: {message}, in {fields.ToJsonString()}");

    JsonNode? take(string field) => fields.Remove(field, out var value) ? value : null;

    SourceRow nested(string field, JsonNode? value) =>
        new(file, value as JsonObject ?? throw Fault($"{field} needs an object"));
}
