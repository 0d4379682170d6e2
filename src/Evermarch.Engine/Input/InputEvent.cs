namespace Evermarch.Engine.Input;

/// <summary>The keys and editing chords that the game answers.</summary>
public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll, Copy, Cut, Paste }

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind { PointerMove, PointerDown, PointerUp, Wheel, KeyDown, KeyUp, Text, Composition }

/// <summary>One thing that the player did. Positions are in the display's logical pixels.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public float Notches { get; init; }

    public Key Key { get; init; }
    public bool Shift { get; init; }
    public string Text { get; init; } = "";

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove) { Position = position };
    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown) { Position = position };
    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp) { Position = position };
    public static InputEvent Wheel(float notches) => new(InputKind.Wheel) { Notches = notches };
    public static InputEvent KeyDown(Key key, bool shift = false) => new(InputKind.KeyDown) { Key = key, Shift = shift };
    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };
    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };

    /// <summary>The unfinished text of an input method, such as a Hangul syllable that may still grow.</summary>
    public static InputEvent Composing(string text) => new(InputKind.Composition) { Text = text };
}
