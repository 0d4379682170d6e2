namespace Evermarch.Game.Shell;

/// <summary>A ring that turns while a screen waits for the server.</summary>
public sealed class Throbber : Component, IUpdate
{
    const float DegreesPerSecond = 400;

    Image ring = null!;
    Action? askAgain;

    public bool IsWaiting
    {
        get => ring.Alpha > 0;
        set => ring.Alpha = value ? 1 : 0;
    }

    /// <summary>It lies over the middle of its parent, unseen at first.</summary>
    public static Image Layout() =>
        Ring("Throbber", Theme.GoldText, width: 7).Configured(arc => arc.Fill = 0.72f)
            .Sized(56).At(Anchor.Center).Faded(0).With(new Throbber());

    /// <summary>Starts to wait for a reply.</summary>
    /// <param name="retry">Asks once more, should the reply be lost with the line.</param>
    public void Await(Action retry) => (IsWaiting, askAgain) = (true, retry);

    /// <summary>After a reconnection: what was asked over the old line will never be answered.</summary>
    public void AskAgain()
    {
        if (IsWaiting && ring.IsShown)
            askAgain?.Invoke();
    }

    public void Update()
    {
        if (IsWaiting)
            ring.Rotation = (ring.Rotation + DegreesPerSecond * Time.RealDeltaTime) % 360;
    }

    protected override void OnCreate() => ring = Object.Get<Image>();
}
