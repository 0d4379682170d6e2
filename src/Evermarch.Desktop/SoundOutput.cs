using System.Runtime.InteropServices;
using Evermarch.Engine.Audio;

namespace Evermarch.Desktop;

/// <summary>
/// Lets the sound device pull from the mixer on its own thread, so the music is as steady at ten frames a second as at fifty.
/// </summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int BufferFrames = 1024;

    readonly uint device;
    GCHandle mixer;

    /// <summary>Without a sound device the game plays on in silence.</summary>
    public SoundOutput(AudioMixer source)
    {
        mixer = GCHandle.Alloc(source);
        var format = new Sdl.AudioFormat
        {
            Frequency = AudioMixer.SampleRate,
            SampleFormat = Sdl.AudioFormat.Signed16,
            Channels = AudioMixer.Channels,
            Frames = BufferFrames,
            Callback = &fill,
            State = GCHandle.ToIntPtr(mixer),
        };
        quietenLinuxSoundLibrary();
        if (Sdl.SDL_InitSubSystem(Sdl.Audio) == 0)
            device = Sdl.SDL_OpenAudioDevice(name: 0, isCapture: 0, format, obtained: 0, allowedChanges: 0);
        if (device != 0)
            Sdl.SDL_PauseAudioDevice(device, isPaused: 0);
    }

    public void Dispose()
    {
        if (device != 0)
            Sdl.SDL_CloseAudioDevice(device);
        mixer.Free();
    }

    // On a machine without a sound card it would print a page of complaints.
    static void quietenLinuxSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&ignore);
        }
    }

    [UnmanagedCallersOnly]
    static void ignore() { }

    [UnmanagedCallersOnly]
    static void fill(nint state, byte* buffer, int length) =>
        ((AudioMixer)GCHandle.FromIntPtr(state).Target!).Read(new Span<short>(buffer, length / sizeof(short)));
}
