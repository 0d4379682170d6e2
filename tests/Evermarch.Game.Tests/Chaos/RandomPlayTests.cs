/*
 * Lets a seeded random player loose on the game for some minutes and checks after every bout that
 * the game can still be played and agrees with the server. The seed picks the career and feeds the
 * random choices, and a failure is reported with the latest moves and the screen. A second test
 * covers single screens whose reply gets lost.
 */
using Xunit.Sdk;

namespace Evermarch.Game.Tests.Chaos;

/// <summary>For a longer hunt: <c>EVERMARCH_CHAOS_MINUTES=60 EVERMARCH_CHAOS_SEEDS=4,5,6</c>.</summary>
public class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary>
    /// Must stay above Careers, which copies it: static fields are initialised in the order of the
    /// text.
    /// </summary>
    static readonly string[] Riches =
        ["grant me gem 200000", "grant me character-point 50000", "grant me item-point 50000"];

    // By seed: a wealthy veteran, a newcomer, and a player about to unlock things.
    static readonly string[][] Careers = [["advance me 697", .. Riches], [], ["advance me 347", "grant me gem 3000"]];

    public static TheoryData<int> Seeds => [.. setting("SEEDS", "1,2,3").Split(',').Select(int.Parse)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_that_a_player_or_the_line_does_breaks_the_game(int seed)
    {
        using var player = new Player(seed).SignIn();
        var career = Careers[seed % Careers.Length];
        foreach (var command in career)
            player.Server(command);

        var random = new Random(seed);
        using var monkey = new RandomPlayer(player, random);
        try
        {
            // Counts seconds: 3 minutes are 180, spent in bouts of 5 to 59, the last one cut to
            // what is left.
            for (var left = 60 * int.Parse(setting("MINUTES", "3")); left > 0;)
            {
                var seconds = Math.Min(left, random.Next(5, 60));
                left -= seconds;
                monkey.IsStormy = !monkey.IsStormy;
                // The career commands run only once, before the loop, so a deleted account would
                // not get them back. Only seeds with an empty career, such as 1 or 4, may delete
                // it.
                monkey.HeadSomewhere(mayDeleteTheAccount: career.Length == 0);
                monkey.Play(seconds);
                checkThatPlayGoesOn(player, monkey);
            }

            checkWhatARestartShows(player);
            output.WriteLine($"{monkey.Seconds / 60:0} minutes in all; used {string.Join(' ', monkey.ControlsUsed)}");
        }
        catch (Exception failure) when (failure is PlayException or XunitException)
        {
            Assert.Fail($"{failure.Message}\n\nAfter:\n{monkey.Journal}\n\nOn screen:\n{player.Dump()}");
        }
    }

    [Theory]
    [InlineData("QuestButton")]
    [InlineData("AchievementButton")]
    [InlineData("SystemMailButton")]
    [InlineData("UserInfoButton")]
    [InlineData("StageRankingButton")]
    public void A_screen_whose_reply_is_lost_asks_again_after_the_reconnection(string opener)
    {
        using var player = Player.SignedIn();
        player.Click(opener).See("Throbber", seconds: 0).LoseReplies().Gone("Throbber", seconds: 0);
    }

    /// <summary>
    /// The stage end is watched from a normal stage, and silence is awaited last, since a request
    /// still under way could leave one side ahead of the other.
    /// </summary>
    static void checkThatPlayGoesOn(Player player, RandomPlayer monkey)
    {
        monkey.FindTheWayBack();
        monkey.WatchAStageEnd();
        monkey.FindTheWayBack();
        monkey.AwaitSilence();
        Belongings.AssertClientAgreesWithServer(player, withGold: false);
        player.AwaitBattle();
    }

    // Gold is compared before the battle begins, in which a boost may spend it at once.
    static void checkWhatARestartShows(Player player)
    {
        player.Restart().ReachTitle().Click("DeviceLoginButton").Until(() => !LoginManager.Instance.IsVisible);
        Belongings.AssertClientAgreesWithServer(player, withGold: true);
        player.AwaitBattle();
        // The screen counts stages from one: a stored 41 must read 42, and the word boundaries
        // keep 142 or 420 from matching.
        Assert.Matches($@"\b{NetLocalDBManager.Instance.UserData.CurrentStage + 1}\b", player.Read("StageText"));
    }

    static string setting(string name, string fallback) =>
        Environment.GetEnvironmentVariable($"EVERMARCH_CHAOS_{name}") ?? fallback;
}
