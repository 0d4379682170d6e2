/*
 * Turns the command line into LaunchOptions and passes them to a callback, whose result becomes
 * the exit code. Run declares the options; each one that needs checking has a parse function that
 * returns null for a text it does not accept, and the shared helper turns that null into a parse
 * error. The callback runs only if parsing and the validator leave no error.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Net;
using Evermarch.Rules.Wire;

namespace Evermarch.Desktop;

/// <summary>How the player asked for the game to be started.</summary>
sealed record LaunchOptions(
    string DataDirectory, DnsEndPoint? Server, string? ServerKey, Uri? Announcements, bool PrintsFrameStats);

/// <summary>The game's options.</summary>
static class CommandLine
{
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "Where the save and the local server's data are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var server = option("--server", "HOST[:PORT]", "Join a server that runs elsewhere.", parseEndPoint);
        var serverKey = option("--server-key", "HEX", "That server's public key, as it prints it at its start.", parseKey);
        var announcements = option("--announcements", "URL", "The address of the announcement service.", parseUrl);
        var frameStats = new Option<bool>("--frame-stats") { Description = "Print how long the frames took, on exit; SIGUSR1 starts counting afresh." };

        var command = new RootCommand("Evermarch, an idle role-playing game.")
        {
            dataDirectory, server, serverKey, announcements, frameStats,
        };
        command.Validators.Add(given =>
        {
            // Each "is null" binds tighter than "!=", so this compares two yes-or-no answers:
            // --server alone gives false != true and is refused, while both or neither pass.
            if (given.GetResult(server) is null != given.GetResult(serverKey) is null)
                given.AddError("--server and --server-key go together.");
        });
        command.SetAction(given => play(new LaunchOptions(given.GetRequiredValue(dataDirectory),
            given.GetValue(server), given.GetValue(serverKey), given.GetValue(announcements), given.GetValue(frameStats))));

        var parsed = command.Parse(args);
        // Only a parse bound for the library's own error report stops here, to print one line
        // instead; --help and good command lines go on to Invoke.
        if (parsed is not { Action: ParseErrorAction, Errors: [var first, ..] })
            return parsed.Invoke();

        Console.Error.WriteLine($"{first.Message} See --help.");
        return 2;
    }

    static Option<T?> option<T>(string name, string form, string description, Func<string, T?> parse) where T : class => new(name)
    {
        Description = description,
        HelpName = form,
        CustomParser = given => parse(given.Tokens[0].Value)
            ?? refuse<T>(given, $"'{given.Tokens[0].Value}' will not do for {name} {form}."),
    };

    /// <summary>
    /// The recorded error fails the whole parse, so this null does not reach the game as a missing
    /// option.
    /// </summary>
    static T? refuse<T>(ArgumentResult given, string reason) where T : class
    {
        given.AddError(reason);
        return null;
    }

    /// <summary>
    /// The borrowed tcp scheme has no default port, so Uri reports -1 when none is given:
    /// "host:7000" keeps 7000, "host" gets PinnedTls.DefaultPort, and "host:0" or "host/x" is
    /// refused.
    /// </summary>
    static DnsEndPoint? parseEndPoint(string text) =>
        Uri.TryCreate($"tcp://{text}", UriKind.Absolute, out var uri)
        && uri is { Host.Length: > 0, PathAndQuery: "/", Port: not 0 }
            ? new DnsEndPoint(uri.IdnHost, uri.Port < 0 ? PinnedTls.DefaultPort : uri.Port)
            : null;

    static string? parseKey(string text) => PinnedTls.IsWellFormedKey(text) ? text : null;

    static Uri? parseUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
