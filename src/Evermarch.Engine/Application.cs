using System.Diagnostics.CodeAnalysis;

namespace Evermarch.Engine;

/// <summary>What a host decides about one run.</summary>
public sealed record ApplicationOptions(string DataDirectory)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Fixes the game's random numbers, so that a run can be repeated.</summary>
    public int? Seed { get; init; }

    public Action<LogLevel, string>? LogWriter { get; init; }
}

/// <summary>One running game. It owns the scenes, clocks, random numbers and storage; nothing outside it changes.</summary>
public sealed partial class Application : IDisposable
{
    [ThreadStatic] static Application? current;

    readonly Dictionary<Type, object> services = [];

    public Application(ApplicationOptions options)
    {
        Options = options;
        Clock = new FrameClock(options.Time);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Audio = new AudioMixer(logFromAnyThread);
        Screens = new ScreenLayer(this);
        Scene = SceneObject.CreateRoot("Scene", this);
        Persistent = SceneObject.CreateRoot("Persistent", this);

        using var scope = Enter();
        Directory.CreateDirectory(options.DataDirectory);
        LocalSave = new KeyValueFile(Path.Combine(options.DataDirectory, "save.json"));
        Preferences = new KeyValueFile(Path.Combine(options.DataDirectory, "preferences.json"));
        DeviceId = DeviceIdentity.LoadOrCreate(Path.Combine(options.DataDirectory, "device-id"));
    }

    /// <summary>The application whose code is running on this thread.</summary>
    public static Application Current =>
        current ?? throw new InvalidOperationException("No application is running on this thread.");

    internal static Application? CurrentOrNone => current;

    public ApplicationOptions Options { get; }
    public FrameClock Clock { get; }
    public Random Random { get; }
    public InputState Input { get; } = new();
    public Display Display { get; } = new();
    public AudioMixer Audio { get; }
    public ScreenLayer Screens { get; }
    public KeyValueFile LocalSave { get; }
    public KeyValueFile Preferences { get; }
    public string DeviceId { get; }

    /// <summary>The root of the loaded scene. An object comes to life when it is added below a root.</summary>
    public SceneObject Scene { get; private set; }

    /// <summary>The root of the objects that outlive scene loads.</summary>
    public SceneObject Persistent { get; }

    internal RoutineScheduler Routines { get; } = new();
    internal TweenScheduler Tweens { get; } = new();

    /// <summary>Makes this the current application until the scope ends. Frames do so by themselves.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        current = this;
        return scope;
    }

    /// <summary>Registers the one object of its type for this run: a setting, an outside service, a manager.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        TryGetService(out T? service) ? service : throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    public bool TryGetService<T>([NotNullWhen(true)] out T? service) where T : class
    {
        service = services.GetValueOrDefault(typeof(T)) as T;
        return service is not null;
    }

    void logFromAnyThread(Exception exception)
    {
        using var scope = Enter();
        Log.Error(exception);
    }

    /// <summary>Puts the previous application back when it ends.</summary>
    public readonly struct Scope(Application? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }
}
