namespace Evermarch.Engine.Skeletons;

/// <summary>Holds a picture, such as a weapon, in one slot of a skeleton.</summary>
public sealed class SpriteAttacher(SkeletonAnimation skeleton)
{
    public string Slot { get; set; } = "";

    public Part? Sprite { get; set; }

    public void Attach() => skeleton.SetAttachment(Slot, Sprite);
}
