using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Evermarch.Engine.Skeletons;

/// <summary>
/// The pieces that a model can wear: every element with an id in its SVG sheets, those of a later sheet in place of
/// an earlier one's, coloured by its palette.
/// </summary>
sealed partial class Wardrobe
{
    readonly Dictionary<string, string> pieces = [];
    readonly Dictionary<string, string> colours = [];

    public Wardrobe(IEnumerable<string> sheets, IEnumerable<(string Name, string Colour)> palette)
    {
        foreach (var sheet in sheets.Select(path => Content.Cached($"art/figures/{path}.svg", read)))
        {
            foreach (var (id, markup) in sheet.Pieces)
                pieces[id] = markup;
            foreach (var (name, colour) in sheet.Colours)
                colours[name] = colour;
        }

        // A sheet's hand-picked shade belongs to its own colour, not to the one that replaces it.
        foreach (var (name, _) in palette)
        {
            colours.Remove($"{name}-shade");
            colours.Remove($"{name}-light");
        }
        foreach (var (name, colour) in palette)
            colours[name] = colour;
    }

    public bool Has(string piece) => pieces.ContainsKey(piece);

    /// <summary>The variants that a piece comes in: "blink" for "eyes.blink".</summary>
    public IEnumerable<string> VariantsOf(string piece) =>
        pieces.Keys.Where(id => id.StartsWith($"{piece}.", StringComparison.Ordinal)).Select(id => id[(piece.Length + 1)..]);

    /// <summary>Stacks pieces into one part, each in the given variant if it has that.</summary>
    public Part? Cut(IEnumerable<string> stack, string? variant = null)
    {
        var markup = string.Concat(
            stack.Select(piece => pieces.GetValueOrDefault($"{piece}.{variant}") ?? pieces.GetValueOrDefault(piece)));
        if (markup.Length == 0)
            return null;

        var whole = $"<defs>{referencedBy(markup, [])}</defs>{markup}";
        return Part.Of(variable().Replace(whole, match => hexOf(colour(match.Groups[1].Value))));
    }

    public Color? ColourOrNull(string name) => colours.ContainsKey(name) ? colour(name) : null;

    /// <summary>Shades lean to violet and lights to cream, as a painter would mix them.</summary>
    Color colour(string name)
    {
        if (colours.TryGetValue(name, out var given))
            return given.StartsWith('#') ? Color.Hex(given) : colour(given);
        if (name.EndsWith("-shade", StringComparison.Ordinal))
            return colour(name[..^"-shade".Length]) * new Color(0.78f, 0.72f, 0.84f);
        if (name.EndsWith("-light", StringComparison.Ordinal))
            return Color.Lerp(colour(name[..^"-light".Length]) * new Color(1.3f, 1.3f, 1.2f), new Color(1, 0.98f, 0.9f), 0.2f);
        throw new InvalidDataException($"The palette has no colour '{name}'.");
    }

    string referencedBy(string markup, HashSet<string> seen)
    {
        var found = "";
        foreach (var id in reference().Matches(markup).Select(match => match.Groups[1].Value))
        {
            if (markup.Contains($" id=\"{id}\"") || !seen.Add(id))
                continue;

            var piece = pieces.GetValueOrDefault(id) ?? throw new InvalidDataException($"There is no piece '{id}'.");
            found += referencedBy(piece, seen) + piece;
        }
        return found;
    }

    static string hexOf(SKColor colour) => $"#{(uint)colour & 0xFFFFFF:x6}";

    static Sheet read(string file)
    {
        var root = XElement.Parse(Content.ReadText(file));
        var pen = root.Attributes().Where(a => a.Name.LocalName.StartsWith("stroke", StringComparison.Ordinal)).ToList();
        var pieces = root.Descendants().Where(element => element.Attribute("id") is not null).ToDictionary(
            element => (string)element.Attribute("id")!,
            element => new XElement(root.Name.Namespace + "g", pen, element).ToString(SaveOptions.DisableFormatting));
        var colours = declaration().Matches((string?)root.Attribute("style") ?? "")
            .ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);
        return new Sheet(pieces, colours);
    }

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex variable();

    [GeneratedRegex(@"--([\w-]+):\s*(#\w+)")]
    private static partial Regex declaration();

    [GeneratedRegex("""(?:url\(|href=")#([\w.-]+)""")]
    private static partial Regex reference();

    sealed record Sheet(Dictionary<string, string> Pieces, Dictionary<string, string> Colours);
}
