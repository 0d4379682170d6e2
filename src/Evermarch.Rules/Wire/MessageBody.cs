using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Evermarch.Rules.Data;

namespace Evermarch.Rules.Wire;

/// <summary>The named values of a message, in the order they were added. Every <c>Add</c> returns the body, to chain.</summary>
[JsonConverter(typeof(Converter))]
public sealed partial class MessageBody
{
    // A number keeps the digits it came with, so a tick count never passes through a double.
    readonly record struct Value(JsonValueKind Kind, string? Text);

    readonly OrderedDictionary<string, Value> values = [];

    public IEnumerable<string> Keys => values.Keys;

    public MessageBody Add(string key, string? text) => put(key, text is null ? JsonValueKind.Null : JsonValueKind.String, text);

    public MessageBody Add(string key, bool flag) => put(key, flag ? JsonValueKind.True : JsonValueKind.False, flag.ToString());

    public MessageBody Add(string key, long number) => put(key, JsonValueKind.Number, format(number, "D"));

    public MessageBody Add(string key, double number) => double.IsFinite(number)
        ? put(key, JsonValueKind.Number, format(number, "R"))
        : throw new ArgumentOutOfRangeException(nameof(number), number, $"JSON has no such number for \"{key}\".");

    /// <summary>"True" or "False".</summary>
    public MessageBody AddAsText(string key, bool flag) => Add(key, flag.ToString());

    public MessageBody AddAsText(string key, long number) => Add(key, format(number, "D"));

    /// <summary>Up to 7 significant digits.</summary>
    public MessageBody AddAsText(string key, float number) => Add(key, format(number, "G7"));

    /// <summary>Up to 15 significant digits.</summary>
    public MessageBody AddAsText(string key, double number) => Add(key, format(number, "G15"));

    /// <summary>A record, as its JSON text inside a string.</summary>
    public MessageBody AddRecord<T>(string key, T record) => Add(key, RecordJson.Write(record));

    /// <summary>A list of records, as its JSON text inside a string.</summary>
    public MessageBody AddList<T>(string key, IEnumerable<T> records) => Add(key, RecordJson.WriteList(records));

    MessageBody put(string key, JsonValueKind kind, string? text)
    {
        values[key] = new Value(kind, text);
        return this;
    }

    static string format<T>(T number, string pattern) where T : IFormattable =>
        number.ToString(pattern, CultureInfo.InvariantCulture);
}
