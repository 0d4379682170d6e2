/*
 * Starts the game and takes it down in order. Main runs play through the command line and turns
 * the failures a player can act on into a message and exit code 1. Play claims the data folder,
 * starts the video and, unless a remote server was named, a local server in the background, then
 * opens the window, which calls launch to build the application. Things are released in reverse:
 * the window, the server, then the folder.
 */
using System.Runtime.InteropServices;
using Evermarch.Engine;
using Evermarch.Game;
using Evermarch.Game.Platform;
using Evermarch.Server;

namespace Evermarch.Desktop;

/// <summary>The game cannot start, for a reason that the player can do something about.</summary>
sealed class LaunchException(string message) : Exception(message);

static class Program
{
    // SIGUSR1 on Linux: a measurement asks the frame statistics to start afresh once the game is where it should be.
    const PosixSignal UserSignal = (PosixSignal)10;

    static int Main(string[] args) => CommandLine.Run(args, options =>
    {
        try
        {
            play(options);
            return 0;
        }
        catch (Exception failure) when (failure is LaunchException or ServerStartException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    });

    static void play(LaunchOptions options)
    {
        // Claimed before the server starts and released after it is disposed, since the server
        // keeps its data inside this folder.
        using var folderLock = DataFolder.Claim(options.DataDirectory);
        var heap = NativeHeap.Tend();
        Sdl.StartVideo();

        // The server gets ready while the window opens.
        var starting = Task.Run(() => options.Server is null ? startServer(options.DataDirectory) : null);
        var stats = options.PrintsFrameStats ? new FrameStats() : null;
        try
        {
            // The callback runs once the window is initialising, so only then does it wait for the
            // server. GetResult rethrows the server's own exception, not an AggregateException, so
            // the filter in Main recognises it.
            using var window = new GameHost(() => launch(options, starting.GetAwaiter().GetResult()), stats, heap);
            using var onInterrupt = quitOn(PosixSignal.SIGINT, window);
            using var onTerminate = quitOn(PosixSignal.SIGTERM, window);
            using var onRestart = stats is null ? null : PosixSignalRegistration.Create(UserSignal, context =>
            {
                // Without this the signal's default action would end the process.
                context.Cancel = true;
                stats.Restart();
            });
            window.Play();
        }
        finally
        {
            // Reading Result would block on an unfinished start and throw on a failed one, hiding
            // the first exception. It is null when the player joined a remote server.
            if (starting.IsCompletedSuccessfully)
                starting.Result?.Dispose();
        }

        if (stats is not null)
            Console.WriteLine(stats.ToJson());
    }

    static GameServer startServer(string dataDirectory) =>
        GameServer.Start(new ServerOptions { DataDirectory = Path.Combine(dataDirectory, "server") });

    static Application launch(LaunchOptions options, GameServer? server)
    {
        // A null server means that options.Server was given, and the command line's validator then
        // guarantees a key, hence the null-forgiving marks.
        var settings = server is null
            ? new ClientSettings
            {
                kServerAddr = options.Server!.Host,
                kServerTcpPort = options.Server.Port,
                ServerKey = options.ServerKey!,
            }
            : new ClientSettings
            {
                kServerTcpPort = server.Port,
                ServerKey = server.PublicKey,
                kAnnouncementAddr = new Uri(server.AnnouncementUrl),
                IssueToken = server.IssueToken,
            };
        try
        {
            return EvermarchGame.Launch(
                new ApplicationOptions(options.DataDirectory) { LogWriter = log },
                settings with { kAnnouncementAddr = options.Announcements ?? settings.kAnnouncementAddr });
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Evermarch cannot use one of its files: {failure.Message}");
        }
    }

    static void log(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
    }

    static PosixSignalRegistration quitOn(PosixSignal signal, GameHost window) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Cancelling keeps the process alive, so that the window can end at its next frame and
            // everything is disposed.
            context.Cancel = true;
            window.RequestQuit();
        });
}
