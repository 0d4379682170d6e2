/*
 * Draws a flat blot on the ground line below the figure's body anchor, in each draw, and nothing
 * while the skeleton is invalid or has no data.
 */
using SkiaSharp;

namespace Evermarch.Game.Battle;

/// <summary>The soft shadow under a figure. It follows the body, and shrinks as the body leaves the ground.</summary>
sealed class GroundShadow : Renderer
{
    const float Flatness = 0.24f;

    static readonly Sprite Blot = SpriteLibrary.Get("figures/shadow");

    readonly SkeletonAnimation skeleton;
    SkeletonData? measured;
    float halfWidth;

    public GroundShadow(SkeletonAnimation skeleton) => (this.skeleton, Layer) = (skeleton, SortingLayer.Shadows);

    protected override void Draw(DrawContext context)
    {
        if (!skeleton.Valid || skeleton.Data is not { } data)
            return;
        // The width is measured again only when the skeleton is given other data.
        if (measured != data)
            (measured, halfWidth) = (data, ModelBounds.Of(data).Extents.X / Figure.DefaultSize);

        var body = data.Anchors[nameof(ModelEffect.Dummy_Damage)];
        var centre = skeleton.Locate(body);
        var lift = Math.Max(0, centre.Y + body.Point.Y * skeleton.PixelSize);
        // At lift 0 the radius is 1.15 half widths; at lift 2 the divisor is 4, which leaves a
        // quarter of that.
        var radius = 1.15f * halfWidth / (1 + 1.5f * lift);
        context.DrawSprite(Blot, new SKRect(centre.X - radius, -radius * Flatness, centre.X + radius, radius * Flatness));
    }
}
