/*
 * Runs the operator's text commands against the current turn. Execute takes the first word, finds
 * its row in the Commands table, runs that method with the remaining words and returns one line
 * that reports the outcome. Changes to players and server state are made within the turn, while
 * changes to the world's maintenance state and forced departures wait for AfterCommit. Anything
 * the operator got wrong surfaces as a CommandException.
 */
namespace Evermarch.Server;

/// <summary>What the operator can do. Between them the commands reach every notice and every late-game screen.</summary>
static class OperatorCommands
{
    const int MostPackageDays = 9_999;

    /// <summary>
    /// The one list of commands: lookup, Usage and the hint for an unknown name all read it. The
    /// argument text is for display and is not checked against what the method reads, so change the
    /// two together.
    /// </summary>
    static readonly (string Name, string Arguments, Func<CommandWords, string> Run)[] Commands =
    [
        ("say", "TEXT", say),
        ("announce", "TEXT", announce),
        ("maintenance", "TEXT|off", maintenance),
        ("event", "double|triple|auto SECONDS", startEvent),
        ("ban", "NAME SECONDS REASON", ban),
        ("mute", "NAME SECONDS REASON", mute),
        ("kick", "NAME", kick),
        ("min-version", "VERSION", minVersion),
        ("mail", "NAME gem|character-point|item-point|ITEM_ID COUNT", mail),
        ("coupon", "CODE gem|character-point|item-point|ITEM_ID COUNT", coupon),
        ("package", "NAME 0|1|2 DAYS", package),
        ("grant", "NAME gold|gem|character-point|item-point|ITEM_ID COUNT", grant),
        ("advance", "NAME STAGE", advance),
    ];

    public static IEnumerable<string> Usage => Commands.Select(command => $"{command.Name} {command.Arguments}");

    public static string Execute(Turn turn, string line)
    {
        var words = new CommandWords(turn, line);
        var name = words.Word("The command");
        // When no name matches, Array.Find returns a default tuple whose Run is null, and that
        // leads to the exception.
        var run = Array.Find(Commands, command => command.Name == name).Run ?? throw new CommandException(
            $"There is no command \"{name}\". Try {string.Join(", ", Commands.Select(command => command.Name))}.");

        var outcome = run(words);
        // Only the command itself knows how many words it takes, so leftovers can be checked no
        // earlier than this.
        words.End();
        return outcome;
    }

    static string say(CommandWords words)
    {
        words.Turn.Broadcast(MessageType.SystemMessage, new MessageBody().Add("SystemMessage", words.Text("TEXT")));
        return $"Said to {words.Turn.World.SignedIn.Count} online.";
    }

    static string announce(CommandWords words)
    {
        words.Turn.State.Announce(words.Text("TEXT"), words.Turn.Now);
        return "Announced.";
    }

    static string maintenance(CommandWords words)
    {
        var (turn, text) = (words.Turn, words.Text("TEXT"));
        // Just the exact, lower-case "off" reopens the server; any other text becomes the message
        // of a closure.
        if (text == "off")
        {
            turn.AfterCommit(() => turn.World.Maintenance = null);
            return "The server is open.";
        }

        var closure = new Maintenance(text, turn.Now);
        turn.AfterCommit(() => turn.World.Maintenance = closure);
        // Each client gets its own notice, because the times in it are in that client's local
        // time.
        foreach (var client in turn.World.SignedIn)
            turn.Dismiss(client, closure.NoticeFor(client));
        return "The server is closed until \"maintenance off\" or a restart.";
    }

    static string startEvent(CommandWords words)
    {
        var (turn, events) = (words.Turn, words.Turn.State.Events);
        var (kind, span) = (words.Word("The event"), (Start: turn.Now.Ticks, Seconds: words.Seconds()));
        // Each arm assigns start and length as a pair: "double 60" sets the start to the turn's
        // ticks and the period to 60. The discard is there because a switch expression must yield
        // a value.
        _ = kind switch
        {
            "double" => (events.EventDoubleSpeedTimeStart, events.EventDoubleSpeedPeriod) = span,
            "triple" => (events.EventTripleSpeedTimeStart, events.EventTripleSpeedPeriod) = span,
            "auto" => (events.EventAutoLevelUpTimeStart, events.EventAutoLevelUpPeriod) = span,
            _ => throw new CommandException($"{kind} is not double, triple or auto."),
        };
        // Sent after the assignment, so that clients receive the new event times.
        turn.Broadcast(MessageType.ServerVariable, Replies.ServerVariable(turn.State));
        return $"The event runs for {span.Seconds} s.";
    }

    static string ban(CommandWords words)
    {
        // The tuple is evaluated from left to right, which matches NAME SECONDS; REASON is read
        // last because Text takes the whole rest of the line.
        var (turn, player, seconds) = (words.Turn, words.Player(), words.Seconds());
        var user = player.User;
        (user.BannedTimeFrom, user.BannedTimeTo) = (turn.Now.Ticks, turn.Now.AddSeconds(seconds).Ticks);
        (user.IsBanned, user.BannedReason) = (seconds > 0, words.Text("REASON"));
        // With 0 seconds IsBanned becomes false, which lifts a ban, though a REASON must still be
        // given. A player who is not signed in has no client to dismiss.
        if (user.IsBanned && turn.ClientOf(player) is { } client)
            turn.Dismiss(client, new MessageFrame(MessageType.BanUser, new MessageBody().AddBan(user)));
        return $"{user.UserName} is banned for {seconds} s.";
    }

    static string mute(CommandWords words)
    {
        var player = words.Player();
        var user = player.User;
        (user.ChatBlockTime, user.ChatBlockPeriod, user.ChatBlockReason) =
            (words.Turn.Now.Ticks, words.Seconds(), words.Text("REASON"));
        // The player stays connected, so the changed record has to be pushed.
        words.Turn.PushUserRecord(player);
        return $"{user.UserName} is muted for {user.ChatBlockPeriod} s.";
    }

    static string kick(CommandWords words)
    {
        var player = words.Player();
        disconnect(words.Turn, player);
        return $"{player.User.UserName} is disconnected.";
    }

    static string minVersion(CommandWords words)
    {
        // Version.TryParse needs at least two parts: "1.2" will do, "2" will not.
        words.Turn.State.MinClientVersion = Version.TryParse(words.Word("VERSION"), out var version)
            ? version
            : throw new CommandException("VERSION must look like 1.2.0.");
        return $"Clients older than {version} cannot sign in.";
    }

    static string mail(CommandWords words)
    {
        var player = words.Player();
        // The reward goes into a letter instead of straight to the account, so unlike grant this
        // does not disconnect the player.
        player.Deliver(Letters.Gift(words.Reward()));
        return $"{player.User.UserName} has mail.";
    }

    static string coupon(CommandWords words)
    {
        var code = words.Word("CODE").ToUpperInvariant();
        // Codes are stored in upper case, so "spring" becomes "SPRING". Using a code again
        // replaces its reward.
        words.Turn.State.Coupons[code] = words.Reward();
        return $"{code} can be redeemed.";
    }

    static string package(CommandWords words)
    {
        var player = words.Player();
        // The highest index follows from the length of PackageGemsPerDay; a longer table would
        // also call for a new usage text.
        var package = (int)words.Number("The package", 0, Tuning.PackageGemsPerDay.Length - 1);
        player.SetPackage(package, words.Number("DAYS", 0, MostPackageDays));
        words.Turn.PushUserRecord(player);
        return $"{player.User.UserName} has the package.";
    }

    static string grant(CommandWords words)
    {
        var (player, what) = (words.Player(), words.Word("What to grant"));
        // Gold is a double and may exceed any whole number, so it has its own reader. For the
        // rest, the word already taken is passed on and Reward reads just the COUNT.
        if (what == "gold")
            player.EarnGold(words.Gold());
        else
            player.Receive(words.Reward(what));

        disconnect(words.Turn, player);
        return $"Granted to {player.User.UserName}.";
    }

    static string advance(CommandWords words)
    {
        // STAGE is an index counted from 0, up to FormularManager.ImpossibleStage.
        var (player, stage) = (words.Player(), (int)words.Number("STAGE", 0, (long)FormularManager.ImpossibleStage));
        new TypicalCareer(player, words.Turn.World.Tables).PlayTo(stage);
        disconnect(words.Turn, player);
        return $"{player.User.UserName} stands at stage index {stage}, after {player.User.ReturnCount} returns.";
    }

    // The client reconnects by itself, and so reloads the account.
    static void disconnect(Turn turn, Player player)
    {
        // Leaving waits for the commit, so that a client which signs in again loads the changed
        // account and not the old one. If the player is offline, there is nothing to do.
        if (turn.ClientOf(player) is { } client)
            turn.AfterCommit(() => turn.World.Leave(client));
    }
}
