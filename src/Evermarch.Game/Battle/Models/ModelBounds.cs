namespace Evermarch.Game.Battle;

/// <summary>The room that a model takes at its normal size, in field units: half its width and half its height.</summary>
public readonly record struct ModelBounds(Vector2 Extents)
{
    public static ModelBounds Of(SkeletonData data) => data.Numbers("bounds") is [var width, var height]
        ? new ModelBounds(new Vector2(width, height) / 2)
        : throw new InvalidDataException($"The model '{data.Name}' has no bounds.");
}
