using SkiaSharp;

namespace Evermarch.Game.Stage;

/// <summary>The layered landscape behind the fighters and the verge in front of them. Its origin is on the ground line.</summary>
public sealed class Backdrop : Renderer
{
    public const int ThemeCount = 8;

    /// <summary>The landscapes are drawn for the battle camera: 7.6 units of height around y = 1.5.</summary>
    public const float PixelsPerUnit = Display.Height / 7.6f;

    const float CentreHeight = 1.5f;
    const float WeatherWidth = 14;
    const float WeatherHeadStart = 10;
    const float SharpestRaster = 1.5f;

    // Stages alternate between a theme's two variants, so both are kept; nothing else is.
    readonly List<BackdropLayer>?[] variants = new List<BackdropLayer>?[2];
    float sharpness;
    BackdropSource? source;
    ParticleEffect? weather;
    ScrollingUVs? scrolling;

    public Backdrop() => (Layer, Reach) = (SortingLayer.Backdrop, float.PositiveInfinity);

    /// <summary>When set it ignores the camera, and the ground passes by at this many units a real second.</summary>
    public float? AutoScroll { get; init; }

    public EMapType Map { get; private set; }

    float viewX => AutoScroll is null && App.Camera is { } camera ? camera.Object.Position.X - Object.Position.X : 0;
    double travel => AutoScroll * Time.RealTime ?? viewX;
    double farTravel => scrolling?.UVOffset ?? travel * ScrollingUVs.Speed;

    /// <summary>The battle's backdrop, which follows the camera.</summary>
    public static SceneObject CreateForField() => new("Backdrop", new Backdrop(), new ScrollingUVs());

    /// <summary>Switches the landscape. It is rasterised when it is first drawn.</summary>
    public void Show(EMapType value)
    {
        if ((int)value / 2 != (int)Map / 2)
            release();
        (Map, source) = (value, new BackdropSource(value));
        weather = ParticleEffect.Load(source.Weather);
    }

    protected override void OnCreate()
    {
        scrolling = Object.GetOrNull<ScrollingUVs>();
        Object.Add(new Foreground(this) { Layer = SortingLayer.Foreground, Reach = Reach });
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        release();
    }

    protected override void Draw(DrawContext context)
    {
        if (source is null)
            return;

        fitSharpness(context);
        variants[(int)Map % 2] ??= bake(context, source);
        context.Canvas.Translate(viewX, -CentreHeight);
        drawLayers(context, inFront: false);
        drawWeather(context);
    }

    // The graphics context would otherwise keep the textures of every landscape left behind, in case it can reuse them.
    List<BackdropLayer> bake(DrawContext context, BackdropSource landscape)
    {
        (context.Canvas.Context as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: true);
        return BackdropLayer.Bake(landscape.ReadLayers(), sharpness);
    }

    // It follows the window's size but not the camera's zoom, which would rasterise again in the middle of a fight.
    void fitSharpness(DrawContext context)
    {
        var unit = AutoScroll is null && App.Camera is { } camera ? camera.PixelsPerUnit : PixelsPerUnit;
        var wanted = context.PixelScale / unit > 1.1f ? SharpestRaster : 1;
        if (wanted != sharpness)
            release();
        sharpness = wanted;
    }

    void drawLayers(DrawContext context, bool inFront)
    {
        if (variants[(int)Map % 2] is not { } layers)
            return;

        context.Canvas.Save();
        context.Canvas.Scale(1 / PixelsPerUnit);
        context.Canvas.Translate(-Display.Width / 2f, -Display.Height / 2f);
        foreach (var layer in layers)
        {
            if (layer.IsInFront == inFront)
                layer.Draw(context, travel * PixelsPerUnit, farTravel * PixelsPerUnit);
        }
        context.Canvas.Restore();
    }

    // Patches of weather lie side by side along the road, each with its own seed; the two nearest fill the view.
    void drawWeather(DrawContext context)
    {
        var first = (int)Math.Floor(travel / WeatherWidth);
        var time = WeatherHeadStart + (AutoScroll is null ? Time.GameTime : Time.RealTime);
        context.Canvas.Translate((float)(first * WeatherWidth - travel), 0);
        for (var patch = first; patch <= first + 1; patch++)
        {
            weather!.Draw(context, new Playback(time, (uint)patch));
            context.Canvas.Translate(WeatherWidth, 0);
        }
    }

    void release()
    {
        foreach (var layers in variants)
            layers?.ForEach(static layer => layer.Dispose());
        Array.Clear(variants);
    }

    sealed class Foreground(Backdrop backdrop) : Renderer
    {
        protected override void Draw(DrawContext context)
        {
            context.Canvas.Translate(backdrop.viewX, -CentreHeight);
            backdrop.drawLayers(context, inFront: true);
        }
    }
}
