namespace Evermarch.Game.Stage;

/// <summary>Moves the far distance with the camera. Out of combat it keeps drifting even while the camera stands still.</summary>
public sealed class ScrollingUVs : Component, IPostMover
{
    public const float Speed = 0.065f;

    const float xOffset = 0.01f;

    public int PMOrder => 1000;

    /// <summary>How far the distance has passed, in field units.</summary>
    public double UVOffset { get; private set; }

    public void PostMove(Vector2 delta) =>
        UVOffset += (InGameManager.Instance.IsInCombat ? delta.X : Math.Max(delta.X, xOffset)) * Speed;

    protected override void OnStart() => App.Scene.GetAllInChildren<CameraController>().FirstOrDefault()?.AddPostMover(this);
}
