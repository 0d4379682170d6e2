using SkiaSharp;

namespace Evermarch.Game.Shell;

/// <summary>Portraits and item icons, cut from the models so that they always match what is seen on the field.</summary>
static class ModelPictures
{
    const float Side = 128;

    // The variant that pieces wear in a picture: a bow gains its string, and a sabre leaves the portrait.
    const string Still = "still";

    static readonly SKRect Frame = SKRect.Create(Side, Side);
    static readonly SKRect HeroFromTheKneesUp = new(-98, -198, 78, -22);
    static readonly Color PortraitGround = Color.Rgb(0x5b4a8c);

    static readonly float[] Ashen =
    [
        0.2f, 0.4f, 0.1f, 0, 0.02f,
        0.2f, 0.4f, 0.1f, 0, 0.02f,
        0.2f, 0.4f, 0.1f, 0, 0.08f,
        0, 0, 0, 1, 0,
    ];

    public static Sprite Portrait(SkeletonData model, bool isNormal) => picture(model, isNormal ? "portrait" : "fallen", canvas =>
    {
        using var disc = new SKRoundRect(Frame, Side / 2);
        using var grey = new SKPaint { ColorFilter = isNormal ? null : SKColorFilter.CreateColorMatrix(Ashen) };
        canvas.ClipRoundRect(disc, antialias: true);
        canvas.SaveLayer(grey);
        canvas.DrawColor(model.PaletteColour("portrait") ?? PortraitGround);
        fit(canvas, model.Numbers("portrait") is [var x, var y, var radius]
            ? new SKRect(x - radius, y - radius, x + radius, y + radius)
            : model.RestingArea());
        model.PaintAtRest(canvas, isNormal ? [Still] : ["dead", "hurt", Still]);
        canvas.Restore();
    });

    public static Sprite WholeFigure(SkeletonData model) => picture(model, "figure", canvas =>
    {
        fit(canvas, model.RestingArea());
        model.PaintAtRest(canvas, Still);
    });

    /// <summary>The hero who wears it, fading out where legs and wings leave the picture.</summary>
    public static Sprite ArmourIcon(SkeletonData model) => picture(model, "armour", canvas =>
    {
        canvas.SaveLayer();
        canvas.Save();
        fit(canvas, HeroFromTheKneesUp);
        model.PaintAtRest(canvas, Still);
        canvas.Restore();

        fadeOut(canvas, from: new SKPoint(0, Side * 0.9f), to: new SKPoint(0, Side));
        fadeOut(canvas, from: new SKPoint(Side * 0.1f, 0), to: SKPoint.Empty);
        canvas.Restore();
    });

    /// <summary>Laid along the diagonal. A model's "icon" is the lowest point to fit in, so a long shaft may run out.</summary>
    public static Sprite WeaponIcon(SkeletonData model) => picture(model, "weapon", canvas =>
    {
        var area = model.RestingArea();
        if (model.Numbers("icon") is [var lowest])
            area.Bottom = Math.Min(area.Bottom, lowest);

        canvas.ClipRect(Frame);
        canvas.Translate(Frame.MidX, Frame.MidY);
        canvas.RotateDegrees(45);
        canvas.Scale(Side * MathF.Sqrt(2) / (area.Height + 0.5f * area.Width));
        canvas.Translate(-area.MidX, -area.MidY);
        model.PaintAtRest(canvas, Still);
    });

    static Sprite picture(SkeletonData model, string kind, Action<SKCanvas> paint) =>
        Content.Cached($"{model.Name} {kind}", name => Sprite.Painted(name, new Vector2(Side), paint));

    static void fadeOut(SKCanvas canvas, SKPoint from, SKPoint to)
    {
        using var fade = SKShader.CreateLinearGradient(from, to, [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp);
        using var mask = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.DrawRect(Frame, mask);
    }

    static void fit(SKCanvas canvas, SKRect area)
    {
        canvas.Translate(Frame.MidX, Frame.MidY);
        canvas.Scale(Side / Math.Max(area.Width, area.Height));
        canvas.Translate(-area.MidX, -area.MidY);
    }
}
