namespace Evermarch.Engine.Particles;

/// <summary>One source of like particles, as its file describes it: in seconds, field units (y up) and degrees.</summary>
sealed partial class Emitter
{
    /// <summary>Each particle is this picture of <c>art/particles</c>…</summary>
    public string? Sprite { get; set; }

    /// <summary>…or this whole effect, played from the particle's birth.</summary>
    public string? Effect { get; set; }

    public bool Additive { get; set; }

    /// <summary>Drawn behind the figures: marks on the ground, light at their backs.</summary>
    public bool Behind { get; set; }

    /// <summary>Particles stay where they were born when the effect moves on.</summary>
    public bool World { get; set; }

    /// <summary>When the bursts come. A stream begins at the first.</summary>
    public float[] Times { get; set; } = [0];

    /// <summary>The particles of one burst, born <see cref="Stagger"/> seconds apart.</summary>
    public int Count { get; set; } = 1;
    public float Stagger { get; set; }

    /// <summary>Above 0 it is a stream of this many a second, which lasts <see cref="During"/> or else until stopped.</summary>
    public float Rate { get; set; }
    public float During { get; set; } = float.PositiveInfinity;

    public Spread Life { get; set; }

    /// <summary>The particles stay until the effect is stopped, and their curves repeat with each life.</summary>
    public bool Hold { get; set; }

    /// <summary>The middle and the size of the box in which they are born, and how far it moves in a second.</summary>
    public Vector2 At { get; set; }
    public Vector2 Area { get; set; }
    public Vector2 Travel { get; set; }

    public Spread Direction { get; set; } = new(0, 360);

    /// <summary>A burst fans out evenly over its directions.</summary>
    public bool Even { get; set; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Radius { get; set; }
    public Spread Speed { get; set; }

    /// <summary>The speed falls to a third this many times a second.</summary>
    public float Drag { get; set; }
    public float Gravity { get; set; }

    /// <summary>Degrees a second by which the direction turns.</summary>
    public Spread Orbit { get; set; }

    /// <summary>Below 1 the movement lies on the ground, seen at a slant.</summary>
    public float Flatten { get; set; } = 1;

    /// <summary>How far it wanders from its course.</summary>
    public float Sway { get; set; }

    /// <summary>The width of a picture, or the scale of an effect.</summary>
    public Spread Size { get; set; } = 1;
    public Curve Scale { get; set; } = Curve.One;
    public Curve ScaleX { get; set; } = Curve.One;
    public Curve ScaleY { get; set; } = Curve.One;

    /// <summary>Below 1 the picture lies on the ground, however it is turned.</summary>
    public float Squash { get; set; } = 1;

    /// <summary>The point of the picture that sits on the particle, in shares from its bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Spread Rotation { get; set; }
    public Spread Spin { get; set; }

    /// <summary>The picture points the way that it moves.</summary>
    public bool Align { get; set; }

    /// <summary>The colour over a life, multiplied by one of <see cref="Tints"/> taken at birth.</summary>
    public Gradient Color { get; set; } = Gradient.White;
    public Gradient Tints { get; set; } = Gradient.White;
    public Curve Alpha { get; set; } = Curve.One;
}
