using SkiaSharp;
using Svg.Skia;

namespace Evermarch.Engine.Skeletons;

/// <summary>One cut-out of a figure, trimmed to its ink. It is parsed when first drawn and shared by all who wear it.</summary>
public sealed class Part
{
    // A clear rim lets the edge stay smooth when the part is turned.
    const float Rim = 2;
    const int Reach = 1000;

    readonly Deferred<(Sprite Sprite, SKRect Area)> cut;

    Part(string markup) => cut = new(() => trim(markup));

    public Sprite Sprite => cut.Value.Sprite;

    /// <summary>Where it lies in the figure at rest.</summary>
    public SKRect Area => cut.Value.Area;

    internal static Part Of(string markup) => Content.Cached(markup, static markup => new Part(markup));

    internal bool IsReadyFor(DrawContext context) => context.CanUse(cut);

    /// <summary>Paints it in its place as vector art.</summary>
    public void Paint(SKCanvas canvas) => canvas.DrawPicture(Sprite.Picture, Area.Location);

    static (Sprite, SKRect) trim(string markup)
    {
        var document = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{2 * Reach}" height="{2 * Reach}">
            <g transform="translate({Reach} {Reach})">{markup}</g></svg>
            """;
        var whole = new SKSvg().FromSvg(document) ?? throw new InvalidDataException($"Not a picture: {markup}");
        var ink = SKRectI.Ceiling(SKRect.Inflate(inkOf(whole), Rim, Rim), outwards: true);
        var size = new Vector2(ink.Width, ink.Height);
        var sprite = Sprite.Painted("part", size, canvas => canvas.DrawPicture(whole, -ink.Left, -ink.Top));
        return (sprite, SKRect.Create(ink.Left - Reach, ink.Top - Reach, ink.Width, ink.Height));
    }

    // A recording with a spatial index shrinks its bounds to what was really drawn.
    static SKRect inkOf(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect, useRTree: true));
        using var measured = recorder.EndRecording();
        return measured.CullRect;
    }
}
