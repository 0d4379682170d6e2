namespace Evermarch.Engine.Particles;

/// <summary>Shows an effect at its object's place. It only keeps the time, so it costs nothing until it is drawn.</summary>
public sealed class ParticleSystem : Renderer
{
    enum State { Idle, Running, Paused }

    readonly ParticleEffect effect;
    readonly Trail? trail;
    State state;
    uint seed;
    double timeBanked, clockAtBanking, stopTime;

    public ParticleSystem(string effectName) : this(ParticleEffect.Load(effectName)) { }

    public ParticleSystem(ParticleEffect effect)
    {
        this.effect = effect;
        trail = effect.LeavesTrail ? new Trail() : null;
        Layer = SortingLayer.Effects;
    }

    /// <summary>It starts afresh whenever its object is switched on.</summary>
    public bool PlayOnActivate { get; init; }

    public Color Tint { get; set; } = Color.White;

    public float SimulationSpeed
    {
        get;
        set
        {
            bankTime();
            field = value;
        }
    } = 1;

    /// <inheritdoc cref="ParticleEffect.Duration"/>
    public float Duration => effect.Duration;

    public bool IsPlaying => state == State.Running && time < Math.Min(stopTime, Duration);
    public bool IsPaused => state == State.Paused;
    public bool IsStopped => !IsPlaying && !IsPaused;

    double clock => effect.UsesRealTime ? Time.RealTime : Time.GameTime;
    double time => timeBanked + (state == State.Running ? (clock - clockAtBanking) * SimulationSpeed : 0);

    /// <summary>Goes on after a pause, and otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (state != State.Paused)
            rewind();
        (state, clockAtBanking) = (State.Running, clock);
    }

    /// <summary>No more particles are born; those in the air live out their time, unless it was paused.</summary>
    public void Stop()
    {
        if (state == State.Running && time > 0)
            stopTime = Math.Min(stopTime, time);
        else
            Clear();
    }

    /// <summary>Freezes it as it stands.</summary>
    public void Pause()
    {
        if (!IsPlaying)
            return;

        bankTime();
        state = State.Paused;
    }

    /// <summary>Stops it and takes every particle away at once.</summary>
    public void Clear() => state = State.Idle;

    protected override void OnCreate()
    {
        if (effect.DrawsBehind)
            Object.Add(new Underlay(this) { Layer = SortingLayer.Shadows });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnActivate)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void Draw(DrawContext context) => draw(context, isBehind: false);

    void draw(DrawContext context, bool isBehind)
    {
        var now = time;
        if (state == State.Idle || now >= Duration)
            return;

        trail?.Mark(now, Object.LocalToWorld);
        effect.Draw(context, new Playback(now, seed) { StopTime = stopTime, Tint = Tint, IsBehind = isBehind, Trail = trail });
    }

    // The seed comes from the frame and the place, so showings differ without spending the game's random numbers.
    void rewind()
    {
        seed = Playback.Mix((uint)Time.Frame, BitConverter.SingleToUInt32Bits(Object.LocalPosition.X));
        (timeBanked, stopTime) = (0, double.PositiveInfinity);
        trail?.Clear();
    }

    void bankTime()
    {
        if (state == State.Running)
            (timeBanked, clockAtBanking) = (time, clock);
    }

    sealed class Underlay(ParticleSystem system) : Renderer
    {
        protected override void Draw(DrawContext context) => system.draw(context, isBehind: true);
    }
}
