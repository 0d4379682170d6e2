/*
 * Binds the SDL functions, constants and memory layouts that the window, canvas, input and sound
 * code use. StartVideo must come before any other call here, because it installs the resolver that
 * maps the import name to each platform's library file. The structs are read or written by native
 * code, so their field order, sizes and offsets must match SDL's.
 */
using System.Runtime.InteropServices;

namespace Evermarch.Desktop;

/// <summary>The few calls that we make straight to the SDL library that comes with the window's.</summary>
static unsafe partial class Sdl
{
    public const uint Audio = 0x10, Video = 0x20;
    public const uint WindowMinimized = 0x40;

    const string Library = "SDL2";

    static string libraryFile =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>
    /// Call this once: a second resolver for the same assembly throws. The hints are set before the
    /// video starts, because SDL reads the driver choice and the signal setting while it
    /// initialises. On Linux, x11 is tried first and wayland only where its display variable is
    /// set.
    /// </summary>
    public static void StartVideo()
    {
        // Returning 0 for another name leaves that library to the runtime's usual search.
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) =>
            name == Library ? NativeLibrary.Load(libraryFile, assembly, path) : 0);

        // Left to choose, it would fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint("SDL_VIDEODRIVER", Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        // SDL would otherwise take SIGINT and SIGTERM for itself; Program registers its own
        // handlers for them.
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (SDL_InitSubSystem(Video) < 0)
            throw new LaunchException("Evermarch needs a display, and there is none to open a window on.");
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library)]
    public static partial int SDL_InitSubSystem(uint flags);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint SDL_GL_GetProcAddress(string name);

    /// <summary>
    /// Measured in pixels, for drawing; SDL_GetWindowSize uses the units of mouse events, and the
    /// two can differ on a high-density display.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void SDL_GL_GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library)]
    public static partial void SDL_GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library)]
    public static partial uint SDL_GetWindowFlags(nint window);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must outlive it.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint SDL_CreateRGBSurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library)]
    public static partial void SDL_FreeSurface(nint surface);

    /// <summary>
    /// Removal finds the watch by both function and state, so SDL_DelEventWatch needs the same
    /// pair.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(delegate* unmanaged<nint, Event*, int> watch, nint state);

    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(delegate* unmanaged<nint, Event*, int> watch, nint state);

    [LibraryImport(Library)]
    public static partial void SDL_StartTextInput();

    [LibraryImport(Library)]
    public static partial void SDL_StopTextInput();

    [LibraryImport(Library)]
    public static partial void SDL_SetTextInputRect(in Rect area);

    /// <summary>
    /// Returned as a pointer because the caller must release the memory with SDL_free.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint SDL_GetClipboardText();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetClipboardText(string text);

    [LibraryImport(Library)]
    public static partial void SDL_free(nint memory);

    /// <summary>
    /// Returns 0 on failure. With no changes allowed, SDL converts from the wanted format to
    /// whatever the hardware takes. The device starts paused.
    /// </summary>
    [LibraryImport(Library)]
    public static partial uint SDL_OpenAudioDevice(
        nint name, int isCapture, in AudioFormat wanted, nint obtained, int allowedChanges);

    [LibraryImport(Library)]
    public static partial void SDL_PauseAudioDevice(uint device, int isPaused);

    [LibraryImport(Library)]
    public static partial void SDL_CloseAudioDevice(uint device);

    /// <summary>
    /// Unnumbered members count on from the one before, so TextInput is 0x303 and MouseWheel 0x403.
    /// </summary>
    public enum EventType : uint
    {
        KeyDown = 0x300, KeyUp, TextEditing, TextInput,
        MouseMotion = 0x400, MouseButtonDown, MouseButtonUp, MouseWheel,
    }

    public readonly record struct Rect(int X, int Y, int Width, int Height);

    /// <summary>The fields that we read, of the several kinds of event that share this memory.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public fixed byte Text[32];
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        /// <summary>
        /// Shares its bytes with X, as Modifiers does with Y, so Type must be checked before either
        /// is read.
        /// </summary>
        [FieldOffset(20)] public int KeyCode;
        [FieldOffset(24)] public ushort Modifiers;
        /// <summary>
        /// The precise vertical movement, which can be a fraction of a notch.
        /// </summary>
        [FieldOffset(32)] public float Notches;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct AudioFormat
    {
        public const ushort Signed16 = 0x8010;

        public int Frequency;
        public ushort SampleFormat;
        /// <summary>
        /// SDL works out Silence and Size itself when it opens the device, so callers leave them at
        /// zero.
        /// </summary>
        public byte Channels, Silence;
        public ushort Frames, Padding;
        public uint Size;
        /// <summary>
        /// Runs on SDL's audio thread with State, the buffer and its length in bytes, not samples.
        /// </summary>
        public delegate* unmanaged<nint, byte*, int, void> Callback;
        public nint State;
    }
}
