using System.Runtime.CompilerServices;
using Evermarch.Game;

namespace Evermarch.Workbench;

/// <summary>An action of a player could not be carried out, or the game logged an error.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// Plays the real game without a window, through real input. The player who acted last is the current one, so managers
/// can be read through their <c>Instance</c>.
/// </summary>
public sealed partial class Player : IDisposable
{
    readonly List<string> errors = [];
    readonly bool ownsWorld;
    readonly int number;

    /// <summary>Launches a game in a world of its own.</summary>
    public Player(int seed = 1, string? directory = null) : this(new World(seed, directory)) => ownsWorld = true;

    /// <summary>Launches one more game in a world.</summary>
    public Player(World world)
    {
        (World, number) = (world, world.Players.Count);
        DataDirectory = Path.Combine(world.Directory, $"player-{number}");
        world.Players.Add(this);
        Launch();
    }

    public World World { get; }
    public string DataDirectory { get; }
    public Application App { get; private set; } = null!;

    /// <summary>The line to the server: slow it down or cut it.</summary>
    public Lockstep Line { get; } = new();

    /// <summary>Changes the settings of the launches to come: another key, an old version.</summary>
    public Func<ClientSettings, ClientSettings> Configure { get; set; } = settings => settings;

    /// <summary>The errors that the game has logged. Unless they are taken out, the next action fails on them.</summary>
    public List<string> Errors => errors;

    public Player Launch()
    {
        var options = new ApplicationOptions(DataDirectory) { Time = World.Clock, Seed = World.Seed + number, LogWriter = log };
        App = EvermarchGame.Launch(options, Configure(World.Settings with { Lockstep = Line }));
        return Frames(1);
    }

    public Player Quit()
    {
        App.Dispose();
        return checkLog();
    }

    /// <summary>Quits, lets that much time pass, and launches again on the same data.</summary>
    public Player Restart(double seconds = 0)
    {
        Quit();
        World.Clock.Advance(TimeSpan.FromSeconds(seconds));
        return Launch();
    }

    public Player Frames(int count)
    {
        App.Enter();
        for (var i = 0; i < count && errors.Count == 0; i++)
            World.RunFrame();
        return checkLog();
    }

    /// <summary>Lets real seconds pass.</summary>
    public Player Wait(double seconds) => Frames((int)Math.Round(seconds / World.Step.TotalSeconds));

    /// <summary>Plays on until the condition holds, and fails when it has not in time.</summary>
    public Player Until(
        Func<bool> condition, double seconds = 600, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        tryUntil(condition, seconds) ? this : throw new PlayException($"Still not so after {seconds} s: {what}");

    public void Dispose()
    {
        App.Dispose();
        if (ownsWorld)
            World.Dispose();
    }

    internal void RunFrame()
    {
        if (App.IsQuitRequested)
            App.Dispose();
        if (!App.HasQuit)
            App.Update();
    }

    bool tryUntil(Func<bool> condition, double seconds, int framesPerTry = 1)
    {
        App.Enter();
        for (var left = seconds; !condition(); left -= framesPerTry * World.Step.TotalSeconds)
        {
            if (left <= 0)
                return false;
            Frames(framesPerTry);
        }
        return true;
    }

    void log(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    Player checkLog()
    {
        while (World.ServerErrors.TryDequeue(out var fault))
            errors.Add($"server: {fault}");
        return errors.Count == 0 ? this : throw new PlayException($"The game logged:\n{string.Join('\n', errors.Distinct())}");
    }
}
