namespace Evermarch.Game.Battle;

/// <summary>Steps and distances that the things on the field share.</summary>
static class FieldGeometry
{
    /// <summary>A step along the straight line, never past its end.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    public static float GapAlongX(this Vector3 from, Vector3 to) => Math.Abs(to.X - from.X);

    /// <summary>The same point at the depth of the effects, in front of every figure.</summary>
    public static Vector3 AtEffectDepth(this Vector3 point) => point with { Z = ConstantVars.ParticleZPos };
}
