/*
 * Converts a message body to and from JSON. Parse and ToString go through FrameJson, which uses
 * the nested Converter for a body on its own or inside a frame. Read and Write have to agree on
 * the text kept for each kind of value.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Evermarch.Rules.Wire;

public sealed partial class MessageBody
{
    /// <summary>A body from its JSON text. Anything but an object gives a body without keys.</summary>
    public static MessageBody Parse(string json) => JsonSerializer.Deserialize(json, FrameJson.Default.MessageBody)!;

    /// <summary>The body as JSON text.</summary>
    public override string ToString() => JsonSerializer.Serialize(this, FrameJson.Default.MessageBody);

    internal sealed class Converter : JsonConverter<MessageBody>
    {
        /// <summary>
        /// Without this a JSON null would bypass Read and give a null body; Read turns it into an
        /// empty one.
        /// </summary>
        public override bool HandleNull => true;

        public override MessageBody Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            using var document = JsonDocument.ParseValue(ref reader);
            var body = new MessageBody();
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return body;

            foreach (var property in document.RootElement.EnumerateObject())
            {
                var kind = property.Value.ValueKind;
                // ToString gives a string's unescaped content but a number's, object's or array's
                // raw JSON, so 1.50 stays "1.50". The copied text outlives the disposed document.
                // For a repeated key the last value wins, in the first one's position.
                body.put(property.Name, kind, kind == JsonValueKind.Null ? null : property.Value.ToString());
            }
            return body;
        }

        public override void Write(Utf8JsonWriter writer, MessageBody body, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach (var (key, value) in body.values)
            {
                writer.WritePropertyName(key);
                // A null Text is written as a JSON null.
                if (value.Kind is JsonValueKind.String or JsonValueKind.Null)
                    writer.WriteStringValue(value.Text);
                else if (value.Kind is JsonValueKind.True or JsonValueKind.False)
                    writer.WriteBooleanValue(value.Kind == JsonValueKind.True);
                else
                    writer.WriteRawValue(value.Text!);
            }
            writer.WriteEndObject();
        }
    }
}
