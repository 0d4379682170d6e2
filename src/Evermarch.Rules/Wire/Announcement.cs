using System.Text.Json;
using System.Text.Json.Serialization;

namespace Evermarch.Rules.Wire;

/// <summary>A notice from the operator. <c>GET /announcements?count=N</c> answers a JSON array of them, newest first.</summary>
public sealed record Announcement(string Date, string Message)
{
    public const string Path = "announcements";
    public const string CountParameter = "count";

    public static string ToJson(IReadOnlyList<Announcement> list) =>
        JsonSerializer.Serialize(list, AnnouncementJson.Default.IReadOnlyListAnnouncement);

    /// <exception cref="JsonException">The text is not a list of announcements.</exception>
    public static IReadOnlyList<Announcement> ListFromJson(string json) =>
        JsonSerializer.Deserialize(json, AnnouncementJson.Default.IReadOnlyListAnnouncement) is { } list && !list.Contains(null)
            ? list
            : throw new JsonException("An announcement list cannot be or hold null.");
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(IReadOnlyList<Announcement>))]
sealed partial class AnnouncementJson : JsonSerializerContext;
