/*
 * Turns the command line into ServerOptions, starts a GameServer and holds the process open until
 * SIGINT or SIGTERM. The main thread waits on a task that the signal handler completes, while a
 * background thread passes lines of standard input to the server. The server is thus disposed on
 * the main thread, after the wait. The exit code is 0 after a signal and 1 when the server cannot
 * start.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;

namespace Evermarch.Server;

/// <summary>The stand-alone server. It takes operator commands on its standard input, and runs until it is stopped.</summary>
static class Program
{
    const int DefaultAnnouncementPort = 8080;

    static int Main(string[] args)
    {
        var dataDirectory = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for the database and the server's key.",
            HelpName = "DIR",
            Required = true,
        };
        var address = new Option<IPAddress>("--listen")
        {
            Description = "The address to listen on; 0.0.0.0 lets other machines in.",
            HelpName = "ADDRESS",
            DefaultValueFactory = _ => IPAddress.Loopback,
            CustomParser = result =>
            {
                // An added error keeps the command's action from running, so the null left by a
                // failed parse never reaches the options.
                if (!IPAddress.TryParse(result.Tokens[0].Value, out var parsed))
                    result.AddError($"{result.Tokens[0].Value} is not an IP address.");
                return parsed;
            },
        };
        var port = portOption("--port", "The game's port", PinnedTls.DefaultPort);
        var announcementPort = portOption("--announcement-port", "The announcements' port", DefaultAnnouncementPort);

        var description = $"The Evermarch server. Operator commands, one a line:\n{string.Join('\n', OperatorCommands.Usage)}";
        var command = new RootCommand(description) { dataDirectory, address, port, announcementPort };
        command.SetAction(given => serve(new ServerOptions
        {
            DataDirectory = given.GetRequiredValue(dataDirectory).FullName,
            Address = given.GetRequiredValue(address),
            Port = given.GetValue(port),
            AnnouncementPort = given.GetValue(announcementPort),
        }));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// The ushort type bounds the value: 70000 or -1 is refused while parsing, before any server is
    /// started.
    /// </summary>
    static Option<ushort> portOption(string name, string description, ushort defaultPort) => new(name)
    {
        Description = $"{description}; 0 picks a free one.",
        HelpName = "PORT",
        DefaultValueFactory = _ => defaultPort,
    };

    static int serve(ServerOptions options)
    {
        var stopped = new TaskCompletionSource();
        // Registered before the server starts, so a signal during start-up is remembered and the
        // wait below ends at once. Both registrations outlast the server, so a second signal
        // cannot cut its disposal short.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, stop);
        try
        {
            using var server = GameServer.Start(options);
            // Asks the server for its port, since the option may be 0.
            Console.WriteLine($"Listening on {new IPEndPoint(options.Address, server.Port)}");
            Console.WriteLine($"Announcements at {server.AnnouncementUrl}");
            Console.WriteLine($"Public key {server.PublicKey}");

            // The end of the input does not end the server, which may well run without any.
            new Thread(() => obey(server)) { IsBackground = true }.Start();
            // Nothing else holds the process open: the input thread is a background one, so a
            // pending ReadLine does not delay the exit.
            stopped.Task.Wait();
            return 0;
        }
        catch (ServerStartException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }

        void stop(PosixSignalContext signal)
        {
            // Without this the default handling would end the process before the server is
            // disposed.
            signal.Cancel = true;
            // A repeated signal finds the task already completed, where SetResult would throw.
            stopped.TrySetResult();
        }
    }

    static void obey(GameServer server)
    {
        while (Console.ReadLine() is { } line)
        {
            // The try is inside the loop, so a refused command costs only its own line and the
            // next is still read.
            try
            {
                if (!string.IsNullOrWhiteSpace(line))
                    Console.WriteLine(server.Execute(line));
            }
            catch (CommandException e)
            {
                Console.Error.WriteLine(e.Message);
            }
        }
    }
}
