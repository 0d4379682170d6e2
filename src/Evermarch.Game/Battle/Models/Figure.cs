namespace Evermarch.Game.Battle;

/// <summary>What the models on the field and the previews on the screens have in common.</summary>
static class Figure
{
    /// <summary>The scale of a normal fighter's model.</summary>
    public const float DefaultSize = 2.1f;

    /// <summary>Figures are drawn at the size at which the field shows them: this many pixels of art to a unit.</summary>
    public const float PixelsPerUnit = 89;

    /// <summary>Gives an object a skeleton, as yet without a model, and the shadow under it.</summary>
    public static SkeletonAnimation AddSkeleton(this SceneObject model)
    {
        var skeleton = new SkeletonAnimation(unitsPerPixel: 1 / (PixelsPerUnit * DefaultSize));
        model.Add(new GroundShadow(skeleton));
        return model.Add(skeleton);
    }

    /// <summary>The one picture of a model that is made to be held, such as a weapon.</summary>
    public static Part? HeldPart(string model) => SkeletonLibrary.GetOrNull(model)?.PartOf(slot: 0);
}
