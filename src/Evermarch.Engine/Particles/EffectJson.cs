/*
 * Reads effect files into emitters, with converters for the short forms in which numbers and
 * colours are written. The numeric converters share ReadNumbers, which accepts a bare number or an
 * array, and each then decides how many numbers it allows.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Evermarch.Engine.Particles;

// A misspelt setting would otherwise only show as an effect that looks a little wrong.
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, Converters = [typeof(PointConverter)])]
[JsonSerializable(typeof(EffectFile))]
sealed partial class EffectJson : JsonSerializerContext;

sealed record EffectFile(Emitter[] Emitters, string? About = null, bool RealTime = false);

abstract class ReadOnlyConverter<T> : JsonConverter<T>
{
    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException();

    protected static float[] ReadNumbers(ref Utf8JsonReader reader)
    {
        // A bare number counts as an array of one, so 3 and [3] read alike.
        if (reader.TokenType != JsonTokenType.StartArray)
            return [reader.GetSingle()];

        var numbers = new List<float>();
        // The loop ends on the closing bracket, where a converter must leave the reader. A nested
        // array or a string makes GetSingle throw.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            numbers.Add(reader.GetSingle());
        return [.. numbers];
    }
}

sealed class SpreadConverter : ReadOnlyConverter<Spread>
{
    /// <summary>
    /// With one number both ends are the same, so 2 reads as 2 to 2, while [1, 3] reads as 1 to 3.
    /// </summary>
    public override Spread Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        ReadNumbers(ref reader) is { Length: 1 or 2 } ends ? new(ends[0], ends[^1]) : throw new JsonException();
}

sealed class PointConverter : ReadOnlyConverter<Vector2>
{
    /// <summary>
    /// A point needs exactly two numbers; a bare number is refused rather than used for both axes.
    /// </summary>
    public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        ReadNumbers(ref reader) is [var x, var y] ? new(x, y) : throw new JsonException();
}

sealed class CurveConverter : ReadOnlyConverter<Curve>
{
    public override Curve Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        new(ReadNumbers(ref reader));
}

sealed class GradientConverter : ReadOnlyConverter<Gradient>
{
    /// <summary>
    /// The colours stand in one string with single spaces between them; a doubled space would hand
    /// an empty piece to Color.Hex.
    /// </summary>
    public override Gradient Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        new(Array.ConvertAll(reader.GetString()!.Split(' '), Color.Hex));
}
