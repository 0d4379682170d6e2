/*
 * Computes where a particle is and how it is turned, directly from its seed, index, birth and age.
 * pose adds up the birthplace, the way travelled along its course, the wander and the fall, and
 * draws its random choices from Roll, so the same input gives the same pose in every frame.
 */
namespace Evermarch.Engine.Particles;

// Nothing is simulated: where a particle is follows from its age and its seed.
sealed partial class Emitter
{
    /// <summary>
    /// Each value is mixed into the seed by its number, so reordering the members changes how
    /// existing effects look.
    /// </summary>
    enum Trait { Life, AreaX, AreaY, Direction, Radius, Speed, Orbit, Sway, Size, Rotation, Spin, Tint }

    /// <summary>The place and the turn of a particle of that age.</summary>
    (Vector2 Position, float Rotation) pose(in Particle particle, float age)
    {
        // A Count of 4 gives shares 0.125, 0.375, 0.625 and 0.875, so the first and last do not
        // coincide on a full circle.
        var share = Even ? (particle.Index + 0.5f) / Count : particle.Roll(Trait.Direction);
        var angle = Direction.At(share) + Orbit.At(particle.Roll(Trait.Orbit)) * age;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var course = new Vector2(cos, sin * Flatten);

        var speed = Speed.At(particle.Roll(Trait.Speed));
        var speedLeft = MathF.Exp(-Drag * age);
        // This is the sum of a speed that decays with Drag: speed 100 and Drag 2 approach 50 but
        // never pass it. Without drag the formula would divide 0 by 0.
        var distance = Radius.At(particle.Roll(Trait.Radius)) + speed * (Drag == 0 ? age : (1 - speedLeft) / Drag);
        var position = birthplace(particle) + course * distance + wander(particle, age) - new Vector2(0, Gravity * age * age / 2);

        var rotation = Rotation.At(particle.Roll(Trait.Rotation)) + Spin.At(particle.Roll(Trait.Spin)) * age;
        if (!Align)
            return (position, rotation);

        // Without speed it points along its course, away from its birthplace. Orbit and sway do
        // not count towards the heading.
        var velocity = speed == 0 ? course : course * speed * speedLeft - new Vector2(0, Gravity * age);
        return (position, rotation + float.RadiansToDegrees(MathF.Atan2(velocity.Y, velocity.X)));
    }

    Vector2 birthplace(in Particle particle) =>
        At + Area * new Vector2(particle.Roll(Trait.AreaX) - 0.5f, particle.Roll(Trait.AreaY) - 0.5f)
        + Travel * (float)(particle.Birth - Times[0]);

    Vector2 wander(in Particle particle, float age)
    {
        var phase = particle.Roll(Trait.Sway) * MathF.Tau;
        // Sideways it strays by up to Sway, upright by up to half. It is already off its course at
        // birth, by an amount that depends on phase.
        return Sway == 0 ? default : Sway * new Vector2(MathF.Sin(phase + age * 2.1f), MathF.Cos(phase * 3 + age * 1.4f) / 2);
    }

    /// <summary>
    /// Roll keeps the top 24 bits, which a float holds exactly, so the result cannot round up to 1.
    /// </summary>
    readonly record struct Particle(uint Seed, int Index, double Birth)
    {
        /// <summary>A number from 0 up to 1, always the same for this particle and trait.</summary>
        public float Roll(Trait trait) => (Playback.Mix(Seed, (uint)trait) >> 8) / (float)(1 << 24);
    }
}
