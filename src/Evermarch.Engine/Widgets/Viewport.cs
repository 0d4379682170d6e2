namespace Evermarch.Engine.Widgets;

/// <summary>Shows field objects inside a screen: it draws the renderers below it, in their order in the tree.</summary>
public class Viewport : Widget, IRendererHost
{
    public float PixelsPerUnit { get; set; } = 89;

    /// <summary>Where in its rectangle the objects' origin lies.</summary>
    public Vector2 Origin { get; set; } = Anchor.Center;

    protected override void DrawContent(DrawContext context)
    {
        var area = ContentArea;
        context.Canvas.Save();
        context.Canvas.Translate(area.Left + area.Width * Origin.X, area.Top + area.Height * Origin.Y);
        context.Canvas.Scale(PixelsPerUnit);
        drawRenderers(context, Object);
        context.Canvas.Restore();
    }

    static void drawRenderers(DrawContext context, SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsRunning: true } renderer)
                renderer.DrawInPlace(context);
        }
        for (var i = 0; i < node.Children.Count; i++)
            drawRenderers(context, node.Children[i]);
    }
}
