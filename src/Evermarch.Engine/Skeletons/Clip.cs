namespace Evermarch.Engine.Skeletons;

/// <summary>One animation of a rig: key poses in order of time, waves laid over them, and the events that it raises.</summary>
public sealed record Clip(string Name, float Duration, ClipKey[] Keys, Wave[] Waves, ClipEvent[] Events, Sweep[] Sweeps)
{
    /// <summary>Writes the pose of every bone at a time within the clip.</summary>
    public void Sample(float time, Span<BonePose> pose)
    {
        var index = keyIndexAt(time);
        var from = Keys[index];
        var to = Keys[Math.Min(index + 1, Keys.Length - 1)];
        var amount = to.Time > from.Time ? to.Shape(Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1)) : 0;
        for (var bone = 0; bone < pose.Length; bone++)
            pose[bone] = BonePose.Lerp(from.Pose[bone], to.Pose[bone], amount);

        foreach (var wave in Waves)
        {
            var swing = MathF.Sin((time / Duration * wave.Cycles - wave.Delay) * MathF.Tau);
            pose[wave.Bone] = pose[wave.Bone].Plus(wave.Strength, swing);
        }
    }

    /// <summary>The variant of its part that a slot shows at a time, or null for the plain part.</summary>
    public string? VariantAt(float time, int slot) => Keys[keyIndexAt(time)].Variants[slot];

    int keyIndexAt(float time)
    {
        var index = 0;
        while (index + 1 < Keys.Length && Keys[index + 1].Time <= time)
            index++;
        return index;
    }
}

/// <summary>How the figure moves into a key.</summary>
public enum KeyEase { Smooth, Linear, In, Out, Overshoot, Snap }

/// <summary>The whole figure at one moment: a pose for each bone and a variant for each slot.</summary>
public sealed record ClipKey(float Time, KeyEase Ease, BonePose[] Pose, string?[] Variants)
{
    public float Shape(float t) => Ease switch
    {
        KeyEase.Linear => t,
        KeyEase.In => t * t,
        KeyEase.Out => 1 - MathF.Pow(1 - t, 3),
        KeyEase.Overshoot => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
        KeyEase.Snap => MathF.Floor(t),
        _ => t * t * (3 - 2 * t),
    };
}

/// <summary>A steady swing of one bone, so many cycles a clip, that starts a fraction of a cycle late.</summary>
public readonly record struct Wave(int Bone, BonePose Strength, float Cycles, float Delay);

/// <summary>Something that happens at a moment of a clip, such as its second hit.</summary>
public sealed record ClipEvent(float Time, string Name, int Int);

/// <summary>The span of a clip in which an edge, given by two anchors, cuts through the air.</summary>
public sealed record Sweep(float From, float To, string Inner, string Outer);
