using SkiaSharp;

namespace Evermarch.Engine;

public sealed partial class Application
{
    DrawContext? drawContext;

    /// <summary>The camera that shows the field, while one is enabled.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>Draws the frame on a canvas that is scaled to the display's logical size.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var scope = Enter();
        var context = drawContext ??= new DrawContext();
        context.Canvas = canvas;
        canvas.DrawColor(SKColors.Black, SKBlendMode.Src);
        if (Camera is { } camera && !Screens.CoversField)
            Renderers.Draw(context, camera);
        context.Alpha = 1;
        Screens.Draw(context);
    }
}
