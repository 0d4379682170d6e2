namespace Evermarch.Workbench;

public sealed partial class Player
{
    // Long enough for a popup to fade out of the way.
    const double ReachSeconds = 1;

    /// <summary>Real pointer events at the object's centre. It fails if the object is hidden, covered or unusable.</summary>
    public Player Click(string path) => ClickAt(reach(path));

    public Player ClickAt(Vector2 point) => Send(InputEvent.PointerDown(point), InputEvent.PointerUp(point));

    /// <summary>Whether a click would reach the object right now.</summary>
    public bool CanClick(string path) => obstacle(path, out _) is null;

    public Player Hold(string path, double seconds)
    {
        var point = reach(path);
        return Send(InputEvent.PointerDown(point)).Wait(seconds).Send(InputEvent.PointerUp(point));
    }

    public Player Type(string text) => Send(InputEvent.Typed(text));

    public Player Press(Key key) => Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    /// <summary>The back key, and the pause that the game keeps between two of them.</summary>
    public Player Escape() => Press(Key.Escape).Wait(0.32);

    /// <summary>Hands the events to the game and runs the frame that takes them.</summary>
    public Player Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            App.Input.Post(input);
        return Frames(1);
    }

    Vector2 reach(string path)
    {
        var point = Vector2.Zero;
        return tryUntil(() => obstacle(path, out point) is null, ReachSeconds)
            ? point
            : throw new PlayException($"{path} {obstacle(path, out _)}");
    }

    // What keeps the pointer from the object, in words. An object further down a list is scrolled to first.
    string? obstacle(string path, out Vector2 point)
    {
        point = default;
        if (visible(path).FirstOrDefault()?.GetOrNull<Widget>() is not { } target)
            return "is hidden";

        App.Screens.Layout();
        if (target.Object.Parent?.GetInParents<ScrollView>() is { Enabled: true } list)
        {
            list.Reveal(target);
            App.Screens.Layout();
        }

        point = new Vector2(target.Bounds.MidX, target.Bounds.MidY);
        var hit = App.Screens.WidgetAt(point);
        if (hit is null || !(isWithin(hit.Object, target.Object) || hit is Control && isWithin(target.Object, hit.Object)))
            return hit is null ? "takes no clicks" : $"is covered by {hit.Object}";
        return hit is Control { IsUsable: false } ? "is unusable" : null;
    }

    static bool isWithin(SceneObject? node, SceneObject ancestor) =>
        node is not null && (node == ancestor || isWithin(node.Parent, ancestor));
}
