/*
 * Checks where a Pose places points of a small rig halfway between two keys of a clip. The body
 * carries the hand and the arm, and the arm reaches for the hand, so a turn of the body and a
 * shift of the hand must both show in the result.
 */
using Evermarch.Engine.Skeletons;
using SkiaSharp;

namespace Evermarch.Engine.Tests.Skeletons;

public sealed class PoseTests
{
    /// <summary>
    /// These are places in the bone list below, used there as parent and reach, so the order must
    /// match.
    /// </summary>
    const int Body = 0, Hand = 1, Arm = 2;

    static readonly Rig Torso = new("torso",
        [
            new Bone("body", Parent: -1, new SKPoint(0, -10), Reach: -1, SKPoint.Empty, Drag: 0),
            new Bone("hand", Body, new SKPoint(0, -20), Reach: -1, SKPoint.Empty, Drag: 0),
            new Bone("arm", Body, new SKPoint(0, -40), Hand, SKPoint.Empty, Drag: 0),
        ],
        [], new Dictionary<string, RigAnchor>(), new Dictionary<string, Clip>());

    [Theory]
    [InlineData(Hand, 0, -20, 10, 40)] // thrust out, and carried round by the body's bow
    [InlineData(Arm, 0, -40, 30, -10)] // the shoulder stays on the body
    [InlineData(Arm, 0, -20, 10, 40)] // the wrist stays on the hand
    [InlineData(-1, 3, -7, 3, -7)] // a point on no bone stays put
    public void Bones_carry_their_children_and_limbs_stay_joined(int bone, float x, float y, float placedX, float placedY)
    {
        // Halfway, the body is turned by 90 degrees and the hand shifted by 50. The hand's (0,
        // -20) becomes (50, -20), which is (50, -10) from the body's joint; turned, that is (10,
        // 50), and from the joint at (0, -10) it lands on (10, 40).
        BonePose[] bowed = [BonePose.Rest with { Turn = 180 }, BonePose.Rest with { X = 100 }, BonePose.Rest];
        BonePose[] upright = [BonePose.Rest, BonePose.Rest, BonePose.Rest];
        ClipKey[] keys = [new(0, KeyEase.Linear, upright, []), new(1, KeyEase.Linear, bowed, [])];
        var pose = new Pose(Torso);

        pose.Take(new Clip("Bow", 1, keys, [], [], []), time: 0.5f);

        var placed = pose.Locate(new RigAnchor(bone, new SKPoint(x, y)));
        Assert.Equal(placedX, placed.X, tolerance: 0.01f);
        Assert.Equal(placedY, placed.Y, tolerance: 0.01f);
    }
}
