using SkiaSharp;

namespace Evermarch.Game.Shell;

/// <summary>Put on the camera, it keeps the picture of the field for effects that distort or blur it.</summary>
public sealed class MobileGrabTexture : Renderer
{
    public const string TextureName = "_GrabTextureMobile";

    public MobileGrabTexture() => Layer = SortingLayer.Overlay;

    /// <summary>The field as last drawn, good until it is drawn again. Shaders know it by <see cref="TextureName"/>.</summary>
    public SKImage? Texture { get; private set; }

    protected override void OnCreate() => App.Provide(this);

    protected override void Draw(DrawContext context)
    {
        Texture?.Dispose();
        Texture = context.Canvas.Surface?.Snapshot();
    }

    protected override void OnDestroy() => Texture?.Dispose();
}
