using SkiaSharp;

namespace Evermarch.Engine.Skeletons;

/// <summary>Where every bone of a rig is: for each, the matrix that takes its art from rest to its place.</summary>
public sealed class Pose(Rig rig)
{
    const float MostDragDegrees = 50;

    readonly BonePose[] local = new BonePose[rig.Bones.Length];
    readonly SKMatrix[] placed = new SKMatrix[rig.Bones.Length];
    readonly float[] alphas = new float[rig.Bones.Length];

    public ref readonly SKMatrix this[int bone] => ref placed[bone];

    public float AlphaOf(int bone) => alphas[bone];

    public SKPoint Locate(RigAnchor anchor) => anchor.Bone < 0 ? anchor.Point : map(placed[anchor.Bone], anchor.Point);

    /// <summary>Takes the pose of one moment of a clip, or the rest pose for none.</summary>
    public void Take(Clip? clip, float time)
    {
        sample(clip, time);
        place(earlier: null);
    }

    /// <summary>Takes the pose that a state showed some seconds ago. Dragging bones hang back toward an earlier pose.</summary>
    internal void Take(AnimationState state, float secondsAgo, Pose? earlier)
    {
        sample(state.Current?.Animation, state.Current?.TimeBefore(secondsAgo) ?? 0);
        if (state.Previous is { } previous && state.BlendBefore(secondsAgo) is < 1 and var blend)
            blendFrom(previous, blend);
        place(earlier);
    }

    void sample(Clip? clip, float time)
    {
        if (clip is null)
            Array.Fill(local, BonePose.Rest);
        else
            clip.Sample(time, local);
    }

    void blendFrom(TrackEntry previous, float blend)
    {
        Span<BonePose> before = stackalloc BonePose[local.Length];
        previous.Animation.Sample(previous.Time, before);
        for (var i = 0; i < local.Length; i++)
        {
            // A clip that ends on a somersault must not be unwound by the next.
            var wholeTurns = MathF.Round((before[i].Turn - local[i].Turn) / 360) * 360;
            local[i] = BonePose.Lerp(before[i] with { Turn = before[i].Turn - wholeTurns }, local[i], blend);
        }
    }

    void place(Pose? earlier)
    {
        for (var i = 0; i < local.Length; i++)
        {
            var bone = rig.Bones[i];
            placed[i] = carried(bone, local[i]);
            alphas[i] = Math.Clamp(local[i].Alpha, 0, 1) * (bone.Parent < 0 ? 1 : alphas[bone.Parent]);
            if (bone.Reach >= 0)
                placed[i] = reaching(bone, placed[i]);
            else if (bone.Drag != 0 && earlier is not null)
                placed[i] = dragged(bone, placed[i], map(earlier.placed[i], bone.Tip));
        }
    }

    SKMatrix carried(Bone bone, in BonePose pose) =>
        bone.Parent < 0 ? pose.About(bone.Pivot) : concat(placed[bone.Parent], pose.About(bone.Pivot));

    /// <summary>Lays the bone's length from its own pivot to that of its target, and keeps its thickness.</summary>
    SKMatrix reaching(Bone bone, in SKMatrix matrix)
    {
        var restEnd = rig.Bones[bone.Reach].Pivot;
        var start = map(matrix, bone.Pivot);
        var rest = restEnd - bone.Pivot;
        var span = map(placed[bone.Reach], restEnd) - start;
        var stretch = new BonePose(start.X, start.Y, directionOf(span), span.Length / rest.Length, 1, 1);
        var layFlat = BonePose.Rest with { X = -bone.Pivot.X, Y = -bone.Pivot.Y, Turn = -directionOf(rest) };
        return concat(stretch.About(SKPoint.Empty), layFlat.About(bone.Pivot));
    }

    static SKMatrix dragged(Bone bone, in SKMatrix matrix, SKPoint earlierTip)
    {
        var pivot = map(matrix, bone.Pivot);
        var behind = MathF.IEEERemainder(directionOf(earlierTip - pivot) - directionOf(map(matrix, bone.Tip) - pivot), 360);

        // The sine fades out before the angle wraps round, so a violent move never makes the bone flip sides.
        var turn = MathF.Sin(float.DegreesToRadians(behind)) * MostDragDegrees * bone.Drag;
        return concat((BonePose.Rest with { Turn = turn }).About(pivot), matrix);
    }

    static float directionOf(SKPoint vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    // SKMatrix's own arithmetic crosses into native code, which costs more than these few products.
    static SKPoint map(in SKMatrix m, SKPoint p) =>
        new(m.ScaleX * p.X + m.SkewX * p.Y + m.TransX, m.SkewY * p.X + m.ScaleY * p.Y + m.TransY);

    static SKMatrix concat(in SKMatrix outer, in SKMatrix inner)
    {
        var shift = map(outer, new SKPoint(inner.TransX, inner.TransY));
        return new SKMatrix(
            outer.ScaleX * inner.ScaleX + outer.SkewX * inner.SkewY,
            outer.ScaleX * inner.SkewX + outer.SkewX * inner.ScaleY,
            shift.X,
            outer.SkewY * inner.ScaleX + outer.ScaleY * inner.SkewY,
            outer.SkewY * inner.SkewX + outer.ScaleY * inner.ScaleY,
            shift.Y,
            0, 0, 1);
    }
}
