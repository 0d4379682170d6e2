using System.Diagnostics.CodeAnalysis;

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

    // Only two landscapes are kept: the one on show, and the one that a worker bakes for the stage after.
    Landscape? shown, upcoming;
    List<BackdropLayer>? layers;
    float sharpness;
    ParticleEffect? weather;
    ScrollingUVs? scrolling;

    public Backdrop() => (Layer, Reach) = (SortingLayer.Backdrop, float.PositiveInfinity);

    /// <summary>When set it ignores the camera, and the ground passes by at this many units a real second.</summary>
    public float? AutoScroll { get; init; }

    /// <summary>It is only a decoration, so frames go on without it until it is rasterised.</summary>
    public bool MayComeLate { get; init; }

    public EMapType Map { get; private set; }

    float viewX => AutoScroll is null && App.Camera is { } camera ? camera.Object.Position.X - Object.Position.X : 0;
    double travel => AutoScroll * Time.RealTime ?? viewX;
    double farTravel => scrolling?.UVOffset ?? travel * ScrollingUVs.Speed;

    /// <summary>The battle's backdrop, which follows the camera.</summary>
    public static SceneObject CreateForField() => new("Backdrop", new Backdrop(), new ScrollingUVs());

    /// <summary>Switches the landscape. It is rasterised when it is first drawn.</summary>
    public void Show(EMapType value)
    {
        if (upcoming?.Map == value)
            (shown, upcoming) = (upcoming, shown);
        replace(ref shown, value);
        (Map, weather) = (value, ParticleEffect.Load(shown.Weather));
    }

    /// <summary>Names the landscape that is likely to be shown next, so that it is ready by then.</summary>
    public void Expect(EMapType value)
    {
        // The one on show goes on as it is; a second copy of it would only hold its pictures twice.
        if (shown?.Map == value)
        {
            upcoming?.Release();
            upcoming = null;
        }
        else
        {
            replace(ref upcoming, value);
        }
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
        if (shown is null)
            return;

        fitSharpness(context);
        layers = MayComeLate && !context.CanUse(shown.Bake(sharpness)) ? null : shown.Bake(sharpness).Value;
        if (context.IsLive)
            upcoming?.Bake(sharpness).Start();
        context.Canvas.Translate(viewX, -CentreHeight);
        drawLayers(context, inFront: false);
        drawWeather(context);
    }

    static void replace([NotNull] ref Landscape? landscape, EMapType map)
    {
        if (landscape?.Map == map)
            return;

        landscape?.Release();
        landscape = new Landscape(map);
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
        if (layers is null)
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
        shown?.Release();
        upcoming?.Release();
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
