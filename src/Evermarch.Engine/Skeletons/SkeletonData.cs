using System.Text.Json.Nodes;
using SkiaSharp;

namespace Evermarch.Engine.Skeletons;

/// <summary>A model: a rig and the art that dresses it. The art is read only when something draws it.</summary>
public sealed class SkeletonData
{
    /// <summary>The variant that empties a slot, whatever it holds.</summary>
    public const string Hidden = "none";

    // A wave brings several models at once, and the frames need cores too.
    const int RasterThreads = 2;

    readonly JsonObject source;
    readonly Lazy<Wardrobe> wardrobe;
    readonly Lazy<SlotArt[]> art;
    Deferred<ParallelLoopResult>? rasterised;

    internal SkeletonData(string name, JsonObject source)
    {
        (Name, this.source) = (name, source);
        Rig = SkeletonLibrary.GetRig((string?)source["rig"] ?? throw new InvalidDataException($"The model '{name}' has no rig."));
        Scale = source.Number("scale", 1);
        Anchors = Rig.Anchors.ToDictionary(anchor => anchor.Key, anchor =>
            source["anchors"]?[anchor.Key] is { } moved ? anchor.Value with { Point = moved.Point() } : anchor.Value);
        Attachments = [.. source["attachments"].Members().Select(member => (member.Name, (string)member.Value!))];
        wardrobe = new(() => new Wardrobe(
            source["art"].Words(), source["palette"].Members().Select(colour => (colour.Name, (string)colour.Value!)).ToList()));
        art = new(dress);
    }

    public string Name { get; }

    public Rig Rig { get; }

    /// <summary>How much larger it is shown than it is drawn.</summary>
    public float Scale { get; }

    public IReadOnlyDictionary<string, RigAnchor> Anchors { get; }

    /// <summary>What it holds unless it is given something else: for each slot, the name of a model with a single part.</summary>
    public IReadOnlyList<(string Slot, string Model)> Attachments { get; }

    /// <summary>Numbers of the model's file that only the game gives a meaning, or none.</summary>
    public float[] Numbers(string name)
    {
        // A JSON node builds its index when it is first read, and models are shared between threads.
        lock (source)
            return [.. source[name].Items().Select(number => (float)number)];
    }

    public Color? PaletteColour(string name) => loaded(wardrobe).ColourOrNull(name);

    /// <summary>What a slot shows in a variant; the plain part if it has no such variant.</summary>
    public Part? PartOf(int slot, string? variant = null)
    {
        var (plain, variants) = loaded(art)[slot];
        return variant is null ? plain : variant == Hidden ? null : variants.GetValueOrDefault(variant) ?? plain;
    }

    public bool HasVariant(int slot, string variant) => loaded(art)[slot].Variants.ContainsKey(variant);

    /// <summary>The room that its parts take at rest.</summary>
    public SKRect RestingArea() => plainParts().Select(part => part.Area).Aggregate(SKRect.Union);

    /// <summary>Paints it at rest as vector art, each slot in the first of the variants that it has.</summary>
    public void PaintAtRest(SKCanvas canvas, params string[] variants)
    {
        for (var slot = 0; slot < Rig.Slots.Length; slot++)
            PartOf(slot, variants.FirstOrDefault(variant => HasVariant(slot, variant)))?.Paint(canvas);
    }

    /// <summary>Whether a frame can show it whole. Its parts are first rasterised at the scale of the first who asks.</summary>
    internal bool IsReadyFor(DrawContext context, float scale) => context.CanUse(rasterised ??= deferRasters(scale));

    // The variants are among them, so that no eyes go missing at the first blink.
    Deferred<ParallelLoopResult> deferRasters(float scale) => new(() => Parallel.ForEach(
        loaded(art).SelectMany(slot => slot.Variants.Values).OfType<Part>().Concat(plainParts()).ToList(),
        new ParallelOptions { MaxDegreeOfParallelism = RasterThreads },
        part => part.Sprite.Prepare(scale)));

    IEnumerable<Part> plainParts() => loaded(art).Select(slot => slot.Plain).OfType<Part>();

    T loaded<T>(Lazy<T> value)
    {
        if (value.IsValueCreated)
            return value.Value;

        lock (source)
            return value.Value;
    }

    SlotArt[] dress()
    {
        var pieces = wardrobe.Value;
        foreach (var (slot, stack) in source["parts"].Members())
        {
            if (stack.Words().FirstOrDefault(piece => !pieces.Has(piece) && !pieces.VariantsOf(piece).Any()) is { } missing)
                throw new InvalidDataException($"The model '{Name}' has no piece '{missing}' for its '{slot}'.");
        }
        return [.. Rig.Slots.Select(slot => dress(source["parts"]?[slot.Name]?.Words() ?? [slot.Name], pieces))];
    }

    static SlotArt dress(string[] stack, Wardrobe pieces) => new(
        pieces.Cut(stack),
        stack.SelectMany(pieces.VariantsOf).Distinct().ToDictionary(variant => variant, variant => pieces.Cut(stack, variant)));

    sealed record SlotArt(Part? Plain, Dictionary<string, Part?> Variants);
}
