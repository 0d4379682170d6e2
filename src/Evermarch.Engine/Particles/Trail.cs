namespace Evermarch.Engine.Particles;

/// <summary>Where an effect was when it was last drawn, so that particles can stay behind as it moves.</summary>
sealed class Trail
{
    const int Length = 64;

    readonly (double Time, Vector2 Place)[] marks = new (double, Vector2)[Length];
    int count;
    Matrix3x2 fieldToLocal;

    public void Clear() => count = 0;

    public void Mark(double time, Matrix3x2 localToField)
    {
        Matrix3x2.Invert(localToField, out fieldToLocal);
        if (count == 0 || time > mark(0).Time)
            marks[count++ % Length] = (time, localToField.Translation);
    }

    /// <summary>Where the effect stood at that time, seen from where it stands now.</summary>
    public Vector2 OffsetAt(double time)
    {
        var later = mark(0);
        for (var back = 1; back < Math.Min(count, Length) && later.Time > time; back++)
        {
            var earlier = mark(back);
            var share = (float)Math.Max((time - earlier.Time) / (later.Time - earlier.Time), 0);
            later = (earlier.Time, Vector2.Lerp(earlier.Place, later.Place, share));
        }
        return Vector2.Transform(later.Place, fieldToLocal);
    }

    (double Time, Vector2 Place) mark(int back) => marks[(count - 1 - back) % Length];
}
