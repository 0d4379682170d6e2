namespace Evermarch.Engine.Timing;

public sealed partial class Tween
{
    /// <summary>Starts a tween that hands its eased progress, 0 to 1, to the action.</summary>
    public static Tween Run(float duration, Action<float> apply) => new Tween(duration, apply).Restart();

    /// <summary>Starts moving a number from the value that it has when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        To(get, set, end, duration, float.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
    {
        var start = end;
        var tween = Run(duration, progress => set(blend(start, end, progress)));
        tween.capture = () => start = get();
        return tween;
    }

    public static Tween Move(SceneObject target, Vector3 end, float duration) =>
        To(() => target.Position, position => target.Position = position, end, duration, Vector3.Lerp).On(target);

    /// <summary>Starts moving an object over the field in hops of the given height.</summary>
    public static Tween Jump(SceneObject target, Vector3 end, float height, int hops, float duration)
    {
        return To(() => target.Position, position => target.Position = position, end, duration, hop)
            .Eased(Ease.Linear).On(target);

        Vector3 hop(Vector3 from, Vector3 to, float progress)
        {
            var phase = progress * hops % 1;
            return Vector3.Lerp(from, to, progress) + Vector3.UnitY * (4 * height * phase * (1 - phase));
        }
    }
}
