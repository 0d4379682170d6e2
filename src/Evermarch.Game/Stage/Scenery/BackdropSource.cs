/*
 * Turns a theme's SVG drawing into separate layer SVGs for one map. The constructor takes theme,
 * variant and look from the map; ReadLayers does the cutting. Palette colours are filled into the
 * raw text before it is parsed, then shapes of other variants are removed, the rest are repeated
 * sideways, and each layer is wrapped with the props it uses. Repeating comes before wrapping,
 * because the wrapped layers are written out as finished text.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Evermarch.Game.Stage;

/// <summary>One layer of a landscape as an SVG of its own, and how fast it passes for each unit of travel.</summary>
sealed record LayerSource(string Svg, float Parallax, float Scroll);

/// <summary>Cuts a theme's drawing into the layers of one variant: in its palette, repeating without a seam.</summary>
sealed partial class BackdropSource
{
    /// <summary>The pixels after which every layer repeats.</summary>
    public const int Period = 1600;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly Color Shadow = Color.Rgb(0x28184c), Sunlight = Color.Rgb(0xfffcec);

    readonly string theme, variant;
    readonly BackdropLook look;

    public BackdropSource(EMapType map)
    {
        // The name is read as prefix, theme and a one-character variant: BG_Ruins2 gives Ruins and
        // 2.
        var name = map.ToString();
        (theme, variant) = (name["BG_".Length..^1], name[^1..]);
        // The parity of the map's number picks the look: 6 takes entry 0 and 7 takes entry 1.
        look = Content.Cached("art/backdrops/themes.json", readLooks)[theme][(int)map % 2];
    }

    /// <summary>The name of the effect that drifts over it.</summary>
    public string Weather => look.Weather;

    /// <summary>Back to front.</summary>
    public List<LayerSource> ReadLayers()
    {
        var drawing = read(theme);
        // Parts without the attribute belong to every variant and stay.
        drawing.Descendants().Where(part => part.Attribute("data-variant") is { } only && only.Value != variant).Remove();

        // Shared props and the theme's own share one set of ids; a duplicate or missing id throws.
        var props = read("props").Elements(Svg + "defs").Concat(drawing.Elements(Svg + "defs")).Elements()
            .ToDictionary(prop => prop.Attribute("id")!.Value);
        // Rows are props whose content is itself repeated, so a link to one must not be copied
        // again.
        var rows = props.Values.Where(prop => prop.Attribute("class")?.Value == "row").ToList();
        var rowLinks = rows.Select(row => $"#{row.Attribute("id")!.Value}").ToHashSet();
        var layers = drawing.Elements(Svg + "g").ToList();
        foreach (var group in rows.Concat(layers))
            repeatSideways(group, rowLinks);

        return layers.ConvertAll(layer =>
            new LayerSource(standAlone(layer, props), number(layer, "data-parallax"), number(layer, "data-scroll")));
    }

    static Dictionary<string, BackdropLook[]> readLooks(string file) =>
        JsonSerializer.Deserialize(Content.ReadText(file), BackdropJson.Default.DictionaryStringBackdropLookArray)!;

    /// <summary>
    /// A missing attribute counts as 0. The invariant culture reads 0.5 alike on systems that write
    /// a decimal comma.
    /// </summary>
    static float number(XElement layer, string name) =>
        float.Parse(layer.Attribute(name)?.Value ?? "0", CultureInfo.InvariantCulture);

    // Each shape gets a copy one period to either side, so whatever leaves at one edge comes in at the other.
    static void repeatSideways(XElement group, HashSet<string> rowLinks)
    {
        // The list is a snapshot, as copies are added to the same group during the loop. A shape
        // spanning 1550 to 1650 gets a copy from -50 to 50, which fills the left edge.
        foreach (var part in group.Elements().ToList())
        {
            // A group without a transform is only a container, so its children are repeated
            // singly; one with a transform is copied whole.
            if (part.Name == Svg + "g" && part.Attribute("transform") is null)
                repeatSideways(part, rowLinks);
            else if (!rowLinks.Contains(part.Attribute("href")?.Value ?? ""))
                part.AddAfterSelf(shifted(part, -Period), shifted(part, Period));
        }
    }

    static XElement shifted(XElement part, int x)
    {
        var copy = new XElement(part);
        // The shift stands before the part's own transform, so that transform does not scale it:
        // ahead of scale(2) it moves by 1600, behind it by 3200.
        copy.SetAttributeValue("transform", $"translate({x} 0) {part.Attribute("transform")?.Value}");
        return copy;
    }

    static string standAlone(XElement layer, Dictionary<string, XElement> props)
    {
        var used = new HashSet<XElement>();
        collectProps(layer, props, used);
        var viewBox = new XAttribute("viewBox", $"0 0 {Period} {Display.Height}");
        // Nodes that already have a parent are cloned when added here, so one prop can go into
        // several layers.
        var drawing = new XElement(Svg + "svg", viewBox, new XElement(Svg + "defs", used), layer);
        return drawing.ToString(SaveOptions.DisableFormatting);
    }

    static void collectProps(XElement user, Dictionary<string, XElement> props, HashSet<XElement> used)
    {
        foreach (var link in user.Descendants().Attributes().Where(link => link.Name == "href" || link.Value.StartsWith("url(")))
        {
            // Both #tree and url(#tree) come down to tree; an id without a prop throws.
            var prop = props[link.Value[(link.Value.IndexOf('#') + 1)..].TrimEnd(')')];
            // Add returns false for a prop already collected, which also ends circular links.
            if (used.Add(prop))
                collectProps(prop, props, used);
        }
    }

    /// <summary>
    /// The mask drops alpha, leaving the six digits of an SVG colour.
    /// </summary>
    XElement read(string name) => XElement.Parse(paletteColour().Replace(SpriteLibrary.Source($"backdrops/{name}"), match =>
        $"#{(uint)(SkiaSharp.SKColor)tone(match.Groups[1].Value, match.Groups[2].Value) & 0xFFFFFF:x6}"));

    Color tone(string name, string shading)
    {
        var colour = Color.Hex(look.Palette[name]);
        // Mist blends 45% towards the palette's haze, so a look that uses it needs that entry. The
        // inner call asks for haze unshaded, so it goes no deeper.
        return shading switch
        {
            "shade" => Color.Lerp(colour, Shadow, 0.22f),
            "light" => Color.Lerp(colour, Sunlight, 0.26f),
            "mist" => Color.Lerp(colour, tone("haze", ""), 0.45f),
            _ => colour,
        };
    }

    [GeneratedRegex(@"var\(--([a-z]+)(?:-(shade|light|mist))?\)")]
    private static partial Regex paletteColour();
}

/// <summary>
/// Palette keys must match the names in the drawings, which the pattern limits to lower-case
/// letters.
/// </summary>
sealed record BackdropLook(string Weather, Dictionary<string, string> Palette);

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(Dictionary<string, BackdropLook[]>))]
sealed partial class BackdropJson : JsonSerializerContext;
