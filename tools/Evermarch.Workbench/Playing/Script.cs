/*
 * Runs a text script against a player. Play skips blank lines and those starting with '#', and
 * passes each other line to perform, which splits off the verb and calls the matching player
 * method. A PlayException from there, be it a failed action, an unknown verb or a bad number, is
 * thrown again with the line's number and text, which ends the run.
 */
using System.Globalization;

namespace Evermarch.Workbench;

/// <summary>Plays a file of actions, one a line, and stops at the first that fails.</summary>
public static class Script
{
    public static void Play(IEnumerable<string> lines, Player player, TextWriter output, Album? album = null)
    {
        // Numbered before blank lines and comments are skipped, so a failure names the line as
        // counted in the file.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;

            try
            {
                perform(line, player, output, album);
            }
            catch (PlayException failure)
            {
                throw new PlayException($"line {index + 1} ({line}): {failure.Message}");
            }
        }
    }

    static void perform(string line, Player player, TextWriter output, Album? album)
    {
        var (verb, rest) = firstWord(line);
        var (path, more) = firstWord(rest);
        switch (verb)
        {
            case "click": player.Click(rest); break;
            case "hold": player.Hold(path, seconds(more)); break;
            case "type": player.Type(rest); break;
            // Must come before the general key case, which would also accept "escape" but press it
            // without the pause that Escape adds.
            case "key" when rest == "escape": player.Escape(); break;
            case "key" when Enum.TryParse<Key>(rest, ignoreCase: true, out var key): player.Press(key); break;
            case "wait": player.Wait(seconds(rest)); break;
            case "see": player.See(path, more.Trim('"')); break;
            case "gone": player.Gone(rest); break;
            case "sign-in": player.SignIn(); break;
            case "server": player.Server(rest); break;
            case "restart": player.Restart(rest.Length == 0 ? 0 : seconds(rest)); break;
            case "shot" when rest.Length > 0: _ = album?.Shot(player, rest) ?? player.Shot(rest); break;
            case "dump": output.Write(player.Dump()); break;
            default: throw new PlayException("there is no such action");
        }
    }

    /// <summary>
    /// "hold Door 2" gives "hold" and "Door 2"; a single word gives itself and an empty remainder.
    /// </summary>
    static (string Word, string Remainder) firstWord(string text) =>
        text.Split(' ', 2, StringSplitOptions.TrimEntries) is [var word, var rest] ? (word, rest) : (text, "");

    /// <summary>
    /// The decimal sign is a point on any machine. A missing number, a negative one and NaN are all
    /// refused.
    /// </summary>
    static double seconds(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value) && value is >= 0 and < 1e9
            ? value
            : throw new PlayException($"'{text}' is not a number of seconds");
}
