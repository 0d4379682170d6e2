/*
 * Reads an operator's command line from left to right, handing each command its arguments as
 * checked values. Every reader takes its words off the front of the remaining text, so the order
 * of calls must match the order of the arguments. Bad input throws a CommandException whose
 * message names the argument, and End rejects whatever is left over.
 */
using System.Globalization;

namespace Evermarch.Server;

/// <summary>The words of an operator's command, taken one after another. A word that will not do ends the command.</summary>
sealed class CommandWords(Turn turn, string line)
{
    const int MaxTextLength = 2_000;
    /// <summary>
    /// A hundred years of 365 days, 3,153,600,000 seconds; this exceeds an int, hence the long
    /// arithmetic.
    /// </summary>
    const long MostSeconds = 100L * 365 * 24 * 60 * 60;

    string rest = line.Trim();

    public Turn Turn => turn;

    public string Word(string meaning)
    {
        // Text hands over the whole remainder and clears it, then the part after the first word is
        // put back. From "mail Ann gem 5" this returns "mail" and leaves "Ann gem 5". The length
        // limit therefore applies to all that is left, not to the single word.
        var parts = Text(meaning).Split((char[]?)null, 2, StringSplitOptions.TrimEntries);
        rest = parts.Length > 1 ? parts[1] : "";
        return parts[0];
    }

    /// <summary>All that is left of the line.</summary>
    public string Text(string meaning)
    {
        var text = rest;
        rest = "";
        return text.Length is > 0 and <= MaxTextLength ? text : throw new CommandException($"{meaning} is missing or too long.");
    }

    public long Number(string meaning, long min, long max) =>
        long.TryParse(Word(meaning), out var number) && number >= min && number <= max
            ? number
            : throw new CommandException($"{meaning} must be a whole number from {min} to {max}.");

    public long Seconds() => Number("SECONDS", 0, MostSeconds);

    /// <summary>Gold outgrows whole numbers, so 1e30 will do.</summary>
    public double Gold() =>
        double.TryParse(Word("COUNT"), CultureInfo.InvariantCulture, out var gold) && gold is > 0 and <= Tuning.MostGold
            ? gold
            : throw new CommandException("COUNT must be a number above 0.");

    public Player Player()
    {
        var name = Word("NAME");
        return turn.FindPlayerNamed(name) ?? throw new CommandException($"No player is called {name}.");
    }

    /// <summary>What is given and how many of it.</summary>
    public SystemReward Reward() => Reward(Word("REWARD"));

    /// <inheritdoc cref="Reward()"/>
    public SystemReward Reward(string what)
    {
        // An item's id doubles as its ERewardType value, so a number is accepted only if the item
        // table has it.
        var type = what switch
        {
            "gem" => ERewardType.Gem,
            "character-point" => ERewardType.CharacterPoint,
            "item-point" => ERewardType.ItemPoint,
            _ when int.TryParse(what, out var itemId) && turn.World.Tables.Items.ContainsKey(itemId) => (ERewardType)itemId,
            _ => throw new CommandException($"{what} is not gem, character-point, item-point or an item's id."),
        };
        return Rewards.Of(type, (int)Number("COUNT", 1, int.MaxValue));
    }

    public void End()
    {
        if (rest != "")
            throw new CommandException($"\"{rest}\" is too much.");
    }
}
