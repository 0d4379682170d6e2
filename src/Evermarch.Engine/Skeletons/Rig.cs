using SkiaSharp;

namespace Evermarch.Engine.Skeletons;

/// <summary>
/// The bones, drawing order and clips that a family of figures shares. Every point is in the pixels of the figure's
/// art at rest: the origin lies between the feet, and y points down.
/// </summary>
public sealed record Rig(
    string Name,
    Bone[] Bones,
    Slot[] Slots,
    IReadOnlyDictionary<string, RigAnchor> Anchors,
    IReadOnlyDictionary<string, Clip> Clips)
{
    public bool HasTrailingBones { get; } = Bones.Any(bone => bone.Drag != 0);

    /// <summary>The place of a slot in the drawing order, or -1.</summary>
    public int FindSlot(string name) => Array.FindIndex(Slots, slot => slot.Name == name);
}

/// <summary>A joint that turns about its pivot. It is listed after its parent and after the bone that it reaches for.</summary>
/// <param name="Parent">The index of the bone that carries it, or -1.</param>
/// <param name="Reach">The index of a bone that it turns and stretches to stay joined to, as a leg to its foot; or -1.</param>
/// <param name="Tip">The free end of a bone that drags.</param>
/// <param name="Drag">How far the tip hangs back when the bone is carried along, as a cape does; 0 is stiff.</param>
public sealed record Bone(string Name, int Parent, SKPoint Pivot, int Reach, SKPoint Tip, float Drag);

/// <summary>A layer of the figure, which shows one part and moves with one bone.</summary>
public sealed record Slot(string Name, int Bone);

/// <summary>A point that moves with a bone, or stays where it is if the bone is -1.</summary>
public readonly record struct RigAnchor(int Bone, SKPoint Point);
