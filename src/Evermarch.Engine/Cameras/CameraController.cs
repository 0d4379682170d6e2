namespace Evermarch.Engine.Cameras;

/// <summary>Told how far the camera went, after each of its steps.</summary>
public interface IPostMover
{
    /// <summary>The lower number is told first.</summary>
    int PMOrder { get; }

    void PostMove(Vector2 delta);
}

/// <summary>Keeps a camera on the middle of its targets. It follows sideways only.</summary>
public sealed class CameraController : Component, ILateUpdate
{
    readonly List<SceneObject> targets = [];
    readonly List<IPostMover> postMovers = [];
    Camera camera = null!;
    ForwardFocus? focus;

    /// <summary>How far right of its targets it looks, as a share of half the view's width.</summary>
    public float HorizontalOffset { get; set; }

    /// <summary>About how many seconds it trails behind; 0 is rigid.</summary>
    public float HorizontalFollowSmoothness { get; set; }

    public void AddTarget(SceneObject target)
    {
        if (!targets.Contains(target))
            targets.Add(target);
    }

    public void RemoveTarget(SceneObject target) => targets.Remove(target);

    public void RemoveAllTargets() => targets.Clear();

    public void AddPostMover(IPostMover mover)
    {
        postMovers.Add(mover);
        postMovers.Sort((a, b) => a.PMOrder.CompareTo(b.PMOrder));
    }

    public void MoveInstantly(Vector2 position)
    {
        Object.Position = new Vector3(position, Object.Position.Z);
        focus?.Reset();
    }

    public void LateUpdate()
    {
        var position = Object.Position;
        var step = targets.Count == 0 ? 0 : (goal() - position.X) * Approach(HorizontalFollowSmoothness);
        Object.Position = position with { X = position.X + step };
        foreach (var mover in postMovers)
            mover.PostMove(new Vector2(step, 0));
    }

    /// <summary>The share of a gap that closes in this frame, the same at any frame rate.</summary>
    internal static float Approach(float seconds) => seconds > 0 ? 1 - MathF.Exp(-Time.DeltaTime / seconds) : 1;

    protected override void OnCreate() => (camera, focus) = (Object.Get<Camera>(), Object.GetOrNull<ForwardFocus>());

    float goal()
    {
        var sum = 0f;
        foreach (var target in targets)
            sum += target.Position.X;
        var lead = HorizontalOffset + (focus?.Step() ?? 0);
        return sum / targets.Count + lead * camera.HalfWidth;
    }
}

/// <summary>Lets a following camera look ahead, to the right, so that more is seen of what is coming.</summary>
public sealed class ForwardFocus : Component
{
    float current;

    /// <summary>The look-ahead that it settles on, as a share of half the view's width.</summary>
    public float Lead { get; set; } = 0.25f;

    public float SpeedMultiplier { get; set; } = 1;

    internal void Reset() => current = 0;

    internal float Step() => current += ((Enabled ? Lead : 0) - current) * CameraController.Approach(0.3f / SpeedMultiplier);
}
