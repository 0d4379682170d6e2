namespace Evermarch.Engine.Input;

/// <summary>The host's clipboard.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The player's input. Events are queued, not polled, so the quickest click survives the slowest frame.</summary>
public sealed class InputState
{
    readonly Queue<InputEvent> queue = [];
    int heldKeys, pressedKeys;

    /// <summary>Raised for every event, in order, at the start of a frame.</summary>
    public event Action<InputEvent>? Received;

    public IClipboard? Clipboard { get; set; }
    public Vector2 PointerPosition { get; private set; } = new(-1);

    /// <summary>The pointer's button came up in this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>The key is down, or was at some moment since the last frame.</summary>
    public bool IsHeld(Key key) => ((heldKeys | pressedKeys) & bit(key)) != 0;

    public void Post(InputEvent input) => queue.Enqueue(input);

    internal void BeginFrame()
    {
        PointerReleased = false;
        pressedKeys = 0;
        while (queue.TryDequeue(out var input))
        {
            track(input);
            if (Received is { } received)
                Log.Guard(received, input);
        }
    }

    static int bit(Key key) => 1 << (int)key;

    void track(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp:
                PointerPosition = input.Position;
                PointerReleased |= input.Kind == InputKind.PointerUp;
                break;
            case InputKind.KeyDown:
                heldKeys |= bit(input.Key);
                pressedKeys |= bit(input.Key);
                break;
            case InputKind.KeyUp:
                heldKeys &= ~bit(input.Key);
                break;
        }
    }
}
