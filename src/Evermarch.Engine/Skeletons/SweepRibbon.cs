using SkiaSharp;

namespace Evermarch.Engine.Skeletons;

/// <summary>
/// The crescent that an edge leaves in the air during the sweeps of a clip. It is traced from the clip itself, so it is
/// as round at ten frames a second as at sixty.
/// </summary>
public sealed class SweepRibbon(SkeletonAnimation skeleton, Clip clip) : Renderer
{
    const int Samples = 20;
    const float LingerSeconds = 0.13f;

    readonly CrescentMesh crescents = new(Samples, layers: 3);
    Pose? pose;
    float? pausedAt;

    /// <summary>How fast the clip is being played: the ribbon lingers for the same time at any speed.</summary>
    public float SimulationSpeed { get; set; } = 1;

    public bool IsPaused
    {
        get => pausedAt is not null;
        set => pausedAt = value ? pausedAt ?? skeleton.State.Current?.Time ?? 0 : null;
    }

    protected override void Draw(DrawContext context)
    {
        if (!skeleton.Valid || skeleton.Data is not { } data || skeleton.State.Current is not { } entry)
            return;
        if (!ReferenceEquals(entry.Animation, clip))
            return;

        context.Canvas.Scale(skeleton.PixelSize);
        var now = pausedAt ?? entry.Time;
        foreach (var sweep in clip.Sweeps)
        {
            var (from, to) = (Math.Max(sweep.From, now - LingerSeconds * SimulationSpeed), Math.Min(sweep.To, now));
            if (from < to)
                drawSweep(context, data, sweep, from, to);
        }
    }

    void drawSweep(DrawContext context, SkeletonData data, Sweep sweep, float from, float to)
    {
        Span<SKPoint> inner = stackalloc SKPoint[Samples], outer = stackalloc SKPoint[Samples];
        pose ??= new Pose(data.Rig);
        for (var i = 0; i < Samples; i++)
        {
            pose.Take(clip, float.Lerp(from, to, i / (Samples - 1f)));
            (inner[i], outer[i]) = (pose.Locate(data.Anchors[sweep.Inner]), pose.Locate(data.Anchors[sweep.Outer]));
        }

        var colour = data.PaletteColour("trail") ?? Color.White;
        var m = context.Canvas.TotalMatrix;
        var pixel = 1 / MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY));
        crescents.Lay(0, inner, outer, breadth: 1, colour.WithAlpha(0.35f), pixel);
        crescents.Lay(1, inner, outer, breadth: 0.55f, colour.WithAlpha(0.6f), pixel);
        crescents.Lay(2, inner, outer, breadth: 0.22f, Color.White.WithAlpha(0.95f), pixel);
        crescents.Draw(context.Canvas, context.Fill(Color.White));
    }
}
