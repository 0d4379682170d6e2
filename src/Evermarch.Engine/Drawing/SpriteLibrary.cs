using System.Text.Json;
using System.Text.RegularExpressions;

namespace Evermarch.Engine.Drawing;

/// <summary>
/// The pictures under <c>content/art</c>, by path without the ending. A folder's <c>variants.json</c> names pictures that
/// are another one, perhaps recoloured: <c>{ "Gold": { "from": "icons/chest", "palette": { "#8a5a34": "#e8b020" } } }</c>.
/// </summary>
public static partial class SpriteLibrary
{
    static readonly Dictionary<string, string> NoPalette = [];

    /// <summary>The picture, or an empty one and a logged error when there is none.</summary>
    public static Sprite Get(string path) => Get(path, NoPalette);

    /// <summary>The picture with each of the palette's #rrggbb colours replaced by its value.</summary>
    public static Sprite Get(string path, IReadOnlyDictionary<string, string> palette)
    {
        if (!Exists(path))
        {
            Log.Error($"The picture {path} is missing");
            return Sprite.Painted(path, Vector2.One, static _ => { });
        }

        var key = palette.Count == 0 ? path : $"{path}?{string.Join(',', palette.OrderBy(swap => swap.Key))}";
        return Content.Cached(key, _ => Sprite.FromSvg(path, () => recolour(Source(path), palette)));
    }

    public static Sprite? GetOrNull(string path) => Exists(path) ? Get(path) : null;

    public static bool Exists(string path) =>
        Content.Cached(path, static path => new Presence(hasFile(path) || variantOf(path) is not null)).Value;

    /// <summary>The path of every picture in a folder, variants included.</summary>
    public static IEnumerable<string> List(string folder) =>
        Content.Files($"art/{folder}", "*.svg").Select(file => Path.GetFileNameWithoutExtension(file))
            .Concat(variantsIn(folder).Keys).Order().Select(name => $"{folder}/{name}");

    /// <summary>The picture's SVG text.</summary>
    public static string Source(string path) => !hasFile(path) && variantOf(path) is { } variant
        ? recolour(Source(variant.From), variant.Palette ?? NoPalette)
        : Content.ReadText($"art/{path}.svg");

    static bool hasFile(string path) => Content.Exists($"art/{path}.svg");

    static Variant? variantOf(string path) =>
        variantsIn(path[..Math.Max(path.LastIndexOf('/'), 0)]).GetValueOrDefault(Path.GetFileName(path));

    static Dictionary<string, Variant> variantsIn(string folder) =>
        Content.Cached($"art/{folder}/variants.json", static file => Content.Exists(file)
            ? JsonSerializer.Deserialize(Content.ReadText(file), EngineJson.Default.DictionaryStringVariant) ?? []
            : []);

    static string recolour(string svg, IReadOnlyDictionary<string, string> palette)
    {
        var swaps = new Dictionary<string, string>(palette, StringComparer.OrdinalIgnoreCase);
        return swaps.Count == 0 ? svg : hexColour().Replace(svg, match => swaps.GetValueOrDefault(match.Value, match.Value));
    }

    [GeneratedRegex("#[0-9a-fA-F]{6}\\b")]
    private static partial Regex hexColour();

    internal sealed record Variant(string From, Dictionary<string, string>? Palette);

    sealed record Presence(bool Value);
}
