using System.Text.Json;

namespace Evermarch.Engine.Particles;

/// <summary>An effect of <c>content/effects</c>: a list of emitters, drawn in order. It has no state and is shared.</summary>
public sealed class ParticleEffect
{
    readonly Emitter[] emitters;

    ParticleEffect(EffectFile file)
    {
        (emitters, UsesRealTime) = (file.Emitters, file.RealTime);
        Array.ForEach(emitters, emitter => emitter.Link());
        Duration = emitters.Select(emitter => emitter.End).DefaultIfEmpty().Max();
        DrawsBehind = emitters.Any(emitter => emitter.DrawsBehind);
    }

    /// <summary>Every effect that ships with the game. They are named Family_Name.</summary>
    public static IEnumerable<string> Names =>
        Content.Files("effects", "*_*.json").Select(file => Path.GetFileNameWithoutExtension(file));

    /// <summary>Seconds until the last particle is gone; infinite for an effect that loops.</summary>
    public float Duration { get; }

    /// <summary>It keeps its pace whatever the game speed.</summary>
    public bool UsesRealTime { get; }

    internal bool DrawsBehind { get; }
    internal bool LeavesTrail => emitters.Any(emitter => emitter.World);

    /// <summary>The effect, or an empty one and a logged error when there is none.</summary>
    public static ParticleEffect Load(string name)
    {
        var file = $"effects/{name}.json";
        if (Content.Exists(file))
            return Content.Cached(file, static file => Parse(Content.ReadText(file)));

        Log.Error($"The effect {name} is missing");
        return new ParticleEffect(new EffectFile([]));
    }

    public static ParticleEffect Parse(string json) =>
        new(JsonSerializer.Deserialize(json, EffectJson.Default.EffectFile) ?? throw new InvalidDataException("No effect."));

    /// <summary>Draws one moment of it around the canvas's origin.</summary>
    public void Draw(DrawContext context, in Playback playback)
    {
        var pixelsPerUnit = context.PixelScale;
        if (!(pixelsPerUnit > 0))
            return;

        var scaled = playback with { PixelsPerUnit = pixelsPerUnit };
        for (var i = 0; i < emitters.Length; i++)
            emitters[i].Draw(context, scaled with { Seed = Playback.Mix(playback.Seed, (uint)i) });
    }
}
