/*
 * Translates SDL's window events into the game's input events and gives the game access to the
 * system clipboard. SDL calls onEvent with a handle to this object; translate picks the event's
 * meaning, and the result is posted to the application's input. Apart from that, FollowFocus is
 * called on each frame drawn, to switch text input on or off as the focus moves. Dispose must run
 * before the window's library shuts down.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Evermarch.Engine;
using Evermarch.Engine.Input;
using Evermarch.Engine.Widgets;

namespace Evermarch.Desktop;

/// <summary>Hands the window's input to the game. It watches the events as they come: polling loses quick clicks.</summary>
sealed unsafe class WindowInput : IClipboard, IDisposable
{
    const byte LeftButton = 1;
    const ushort ShiftKeys = 0x0003, ControlOrCommandKeys = 0x0CC0;
    /// <summary>
    /// SDL marks keys that have no character with this bit and puts the scancode below it, so
    /// Special | 74 is Home.
    /// </summary>
    const int Special = 1 << 30;

    readonly Application app;
    readonly nint window;
    readonly delegate* unmanaged<nint, Sdl.Event*, int> watch = &onEvent;
    /// <summary>
    /// Lets native code find this object and keeps it from being collected. Not readonly, because
    /// Free would then clear only a copy.
    /// </summary>
    GCHandle self;
    TextInput? typingIn;

    public WindowInput(Application app, nint window)
    {
        (this.app, this.window, self) = (app, window, GCHandle.Alloc(this));
        app.Input.Clipboard = this;
        // SDL may begin with text input on; it stays off until FollowFocus sees a focused text.
        Sdl.SDL_StopTextInput();
        Sdl.SDL_AddEventWatch(watch, GCHandle.ToIntPtr(self));
    }

    public string Text
    {
        get
        {
            var memory = Sdl.SDL_GetClipboardText();
            var text = Marshal.PtrToStringUTF8(memory);
            Sdl.SDL_free(memory);
            return text ?? "";
        }
        set => Sdl.SDL_SetClipboardText(value);
    }

    /// <summary>
    /// Asked afresh each time, so a resize needs no notice. It uses window units, not pixels, as
    /// mouse positions and the text rectangle do.
    /// </summary>
    Letterbox letterbox
    {
        get
        {
            Sdl.SDL_GetWindowSize(window, out var width, out var height);
            return new Letterbox(width, height);
        }
    }

    /// <summary>Keeps the input method on only while a text is being edited, with its candidates beside that text.</summary>
    public void FollowFocus()
    {
        if (app.Screens.Focused == typingIn)
            return;

        // Stopped even when the focus passes from one text to another, so that input starts again
        // with the new text's area.
        Sdl.SDL_StopTextInput();
        typingIn = app.Screens.Focused;
        if (typingIn is null)
            return;

        var area = letterbox.ToWindow(typingIn.Bounds);
        Sdl.SDL_SetTextInputRect(new Sdl.Rect((int)area.Left, (int)area.Top, (int)area.Width, (int)area.Height));
        Sdl.SDL_StartTextInput();
    }

    public void Dispose()
    {
        // The watch goes first: an event arriving after the handle is freed could no longer find
        // its object.
        Sdl.SDL_DelEventWatch(watch, GCHandle.ToIntPtr(self));
        self.Free();
    }

    [UnmanagedCallersOnly]
    static int onEvent(nint state, Sdl.Event* received)
    {
        var input = (WindowInput)GCHandle.FromIntPtr(state).Target!;
        if (input.translate(received) is { } translated)
            input.app.Input.Post(translated);
        // SDL ignores what a watch returns, so the event still reaches the window's own loop.
        return 0;
    }

    /// <summary>
    /// Letters count only as chords: Ctrl+C has modifier 0x40, which the mask keeps, and gives
    /// Copy, while a plain "c" gives null and arrives as TextInput instead.
    /// </summary>
    static Key? keyOf(Sdl.Event* e) => (e->KeyCode, IsChord: (e->Modifiers & ControlOrCommandKeys) != 0) switch
    {
        (0x1B, _) => Key.Escape,
        ('\r' or (Special | 88), _) => Key.Enter,
        ('\b', _) => Key.Backspace,
        (0x7F, _) => Key.Delete,
        (Special | 74, _) => Key.Home,
        (Special | 77, _) => Key.End,
        (Special | 79, _) => Key.Right,
        (Special | 80, _) => Key.Left,
        ('a', true) => Key.SelectAll,
        ('c', true) => Key.Copy,
        ('x', true) => Key.Cut,
        ('v', true) => Key.Paste,
        _ => null,
    };

    static string textOf(Sdl.Event* e) => Marshal.PtrToStringUTF8((nint)e->Text) ?? "";

    InputEvent? translate(Sdl.Event* e) => e->Type switch
    {
        Sdl.EventType.MouseMotion => InputEvent.PointerMove(pointOf(e)),
        Sdl.EventType.MouseButtonDown when e->Button == LeftButton => InputEvent.PointerDown(pointOf(e)),
        Sdl.EventType.MouseButtonUp when e->Button == LeftButton => InputEvent.PointerUp(pointOf(e)),
        Sdl.EventType.MouseWheel => InputEvent.Wheel(e->Notches),
        Sdl.EventType.KeyDown when keyOf(e) is { } key => InputEvent.KeyDown(key, shift: (e->Modifiers & ShiftKeys) != 0),
        Sdl.EventType.KeyUp when keyOf(e) is { } key => InputEvent.KeyUp(key),
        Sdl.EventType.TextInput => InputEvent.Typed(textOf(e)),
        Sdl.EventType.TextEditing => InputEvent.Composing(textOf(e)),
        _ => null,
    };

    /// <summary>
    /// With bars 100 wide at the sides and a scale of 2, window point (300, 50) becomes (100, 25);
    /// a point in the left bar gets a negative X.
    /// </summary>
    Vector2 pointOf(Sdl.Event* e) => letterbox.ToPicture(new Vector2(e->X, e->Y));
}
