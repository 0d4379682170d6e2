using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Evermarch.Rules.Data;

namespace Evermarch.Rules.Wire;

// Every reader throws MalformedMessageException for a key that is missing or holds something else.
public sealed partial class MessageBody
{
    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The text form of a string, a number or a boolean.</summary>
    public string Text(string key) => TextOrNull(key) ?? throw new MalformedMessageException(key, "a text");

    /// <summary>As <see cref="Text"/>, but null for a missing key or a JSON null.</summary>
    public string? TextOrNull(string key) => values.GetValueOrDefault(key) switch
    {
        { Kind: JsonValueKind.Object or JsonValueKind.Array } => throw new MalformedMessageException(key, "a text"),
        var value => value.Text,
    };

    /// <summary>A JSON number, or a string that holds one.</summary>
    public int Int(string key) => parse<int>(key, NumberStyles.AllowLeadingSign, "a 32-bit integer");

    /// <inheritdoc cref="Int"/>
    public long Long(string key) => parse<long>(key, NumberStyles.AllowLeadingSign, "a 64-bit integer");

    /// <summary>A finite JSON number, or a string that holds one.</summary>
    public double Double(string key) => parse<double>(key, NumberStyles.Float, "a finite number");

    /// <summary>A JSON boolean, or "True" or "False" in any letter case.</summary>
    public bool Bool(string key) =>
        bool.TryParse(Text(key), out var flag) ? flag : throw new MalformedMessageException(key, "true or false");

    /// <summary>A JSON boolean and nothing else.</summary>
    public bool TypedBool(string key) => kindOf(key) is JsonValueKind.True or JsonValueKind.False
        ? Bool(key)
        : throw new MalformedMessageException(key, "a JSON boolean");

    /// <summary>A JSON integer and nothing else.</summary>
    public long TypedLong(string key) =>
        kindOf(key) is JsonValueKind.Number ? Long(key) : throw new MalformedMessageException(key, "a JSON integer");

    /// <summary>A moment, from its count of UTC ticks.</summary>
    public DateTime UtcTime(string key) => Long(key) is >= 0 and var ticks && ticks <= DateTime.MaxValue.Ticks
        ? new DateTime(ticks, DateTimeKind.Utc)
        : throw new MalformedMessageException(key, "a time");

    /// <summary>A record, from its JSON text inside a string.</summary>
    public T Record<T>(string key) => decode(key, RecordJson.Read<T>, "a record");

    /// <summary>A list of records, from its JSON text inside a string.</summary>
    public List<T> List<T>(string key) => decode(key, RecordJson.ReadList<T>, "a list of records");

    T decode<T>(string key, Func<string, T> read, string expected)
    {
        try
        {
            return read(Text(key));
        }
        catch (JsonException e)
        {
            throw new MalformedMessageException(key, expected, e);
        }
    }

    JsonValueKind kindOf(string key) => values.GetValueOrDefault(key).Kind;

    T parse<T>(string key, NumberStyles style, string expected) where T : struct, INumberBase<T> =>
        T.TryParse(Text(key), style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new MalformedMessageException(key, expected);
}
