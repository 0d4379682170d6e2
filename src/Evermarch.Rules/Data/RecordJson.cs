using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Evermarch.Rules.Data;

/// <summary>Reads and writes records and lists of records as JSON. A record's keys are the names of its properties.</summary>
public static class RecordJson
{
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) => required(JsonSerializer.Deserialize(json, shapeOf<T>()));

    /// <exception cref="JsonException">The node is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(JsonNode? json) => required(json.Deserialize(shapeOf<T>()));

    /// <exception cref="JsonException">The text is not a list of <typeparamref name="T"/> without gaps.</exception>
    public static List<T> ReadList<T>(string json) => Read<List<T>>(json).ConvertAll(required);

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, shapeOf<T>());

    public static string WriteList<T>(IEnumerable<T> values) => Write(values.ToList());

    public static JsonNode? ToNode<T>(T value) => JsonSerializer.SerializeToNode(value, shapeOf<T>());

    static T required<T>(T? value) => value ?? throw new JsonException($"Expected a {typeof(T).Name} but found null.");

    static JsonTypeInfo<T> shapeOf<T>() =>
        RecordJsonContext.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new NotSupportedException($"{typeof(T)} is not listed in {nameof(RecordJsonContext)}.");
}
