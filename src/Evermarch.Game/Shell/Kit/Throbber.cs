namespace Evermarch.Game.Shell;

/// <summary>A ring that turns while a screen waits for the server.</summary>
public sealed class Throbber : Component, IUpdate
{
    const float DegreesPerSecond = 400;

    Image ring = null!;

    public bool IsWaiting
    {
        get => ring.Alpha > 0;
        set => ring.Alpha = value ? 1 : 0;
    }

    /// <summary>It lies over the middle of its parent, unseen at first.</summary>
    public static Image Layout() =>
        Ring("Throbber", Theme.GoldText, width: 7).Configured(arc => arc.Fill = 0.72f)
            .Sized(56).At(Anchor.Center).Faded(0).With(new Throbber());

    public void Update()
    {
        if (IsWaiting)
            ring.Rotation = (ring.Rotation + DegreesPerSecond * Time.RealDeltaTime) % 360;
    }

    protected override void OnCreate() => ring = Object.Get<Image>();
}
