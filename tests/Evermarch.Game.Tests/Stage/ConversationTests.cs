/*
 * Checks who speaks, when and about what, by reading the speech bubbles over the heroes. Some
 * tests start a conversation directly and follow it on the clock, others let the march go on until
 * a topic comes up. One needs no player at all: it asks for the remarks in every combination and
 * compares them with the written ones.
 */
namespace Evermarch.Game.Tests.Stage;

public sealed class ConversationTests
{
    /// <summary>
    /// Looked up at each use, so it gives the heroes of the game now running.
    /// </summary>
    static List<EntityBase> heroes => EntityPoolManager.Instance.Players;

    [Fact]
    public void Four_heroes_take_turns_and_hold_their_remarks_back_meanwhile()
    {
        using var player = Player.SignedIn("advance me 130");
        // Clears away a conversation the march may have begun, which would otherwise hold the
        // turns.
        ConversationManager.Instance.StopConversation();
        ConversationManager.Instance.PlayConversation(EConversationType.SkillConv);

        var speakers = new HashSet<EntityBase>();
        foreach (var line in Localization.Get("SkillConv_0").Split('|'))
        {
            // A remark that got through would replace the line in the speaker's bubble, and the
            // search below would find nobody.
            heroes.ForEach(hero => hero.Speak(ESpeechType.AutoOn, time: 2));
            speakers.Add(Assert.Single(heroes, hero => hero.SpeechBubble.Text == line));
            // Slightly more than the two seconds of a turn, so that the next line is already up.
            player.Wait(2.04);
        }
        Assert.Equal(4, speakers.Count);
    }

    [Fact]
    public void A_lone_hero_says_one_line_and_then_notices_that_nobody_answers()
    {
        using var player = Player.SignedIn();
        ConversationManager.Instance.PlayConversation(EConversationType.ReturnConv);

        // The opening line is gone by now, and the remark on the silence comes within the next 1.2
        // seconds.
        player.Wait(3);
        Assert.Empty(heroes[0].SpeechBubble.Text);
        player.Wait(1.2);
        Assert.Equal(Localization.Get("NoOneLeft"), heroes[0].SpeechBubble.Text);
    }

    [Fact]
    public void Every_written_remark_can_be_said_and_every_creature_has_some()
    {
        using var game = new BareGame();
        var cm = ConversationManager.Instance;
        var occasions = Enum.GetValues<ESpeechType>().Cast<int>().ToList();
        var creatures = Enumerable.Range(1000, 46).Concat(Enumerable.Range(200000, 20)).ToList();
        // Gathers all that can be said by trying every combination: heroes are types 0 to 3, the
        // skill runs from -1 to 41, and types from 4 up add an empty text in place of a hero's
        // line.
        var sayable = (
            from variant in Enumerable.Range(0, 2)
            from occasion in occasions
            from type in creatures.Concat(Enumerable.Range(0, 4))
            from skill in Enumerable.Range(-1, 43)
            from line in new[]
            {
                cm.GetNPCSpeech(type, occasion, variant),
                cm.GetPetSpeech(type, occasion, variant),
                type < 4 ? cm.GetPCSpeech(type, occasion, skill, variant) : "",
            }
            select line).ToHashSet();

        var written = System.Text.Json.Nodes.JsonNode.Parse(Content.ReadText("text/remarks.json"))!.AsObject();
        Assert.All(written, term => Assert.Contains((string)term.Value!, sayable));
        // A creature passes if it has either a remark on dying or one as an idle pet, since the
        // two texts are joined before the check.
        Assert.All(creatures, type => Assert.NotEmpty(
            cm.GetNPCSpeech(type, (int)ESpeechType.Death, 0) + cm.GetPetSpeech(type, (int)ESpeechType.Pet_Idle, 0)));
    }

    [Fact]
    public void Every_landscape_and_monster_is_talked_about()
    {
        using var player = Player.SignedIn();
        // The bar separates the lines of a conversation, so a landscape needs at least two of
        // them.
        Assert.All(Enum.GetValues<EMapType>(), map => Assert.Contains('|', Localization.GetOrEmpty($"Enc_{map}_0")));
        for (var type = ECharacterType.Slime_Red; type <= ECharacterType.Admin_Stone; type++)
        {
            ConversationManager.Instance.PlayBossConversation(type);
            Assert.True(heroes[0].SpeechBubble.Text.Length > 0, $"Nobody talks about {type}");
            // Ends the talk, so that the next monster is not judged by the bubble of the last.
            ConversationManager.Instance.StopConversation();
        }
    }

    [Fact]
    public void On_the_road_the_party_talks_about_the_boss_the_landscape_and_a_return()
    {
        using var player = Player.SignedIn("advance me 199");
        player.Until(() => isTalkingAbout("Enc_Admin_")).Until(() => isTalkingAbout("Enc_BG_"));
        player.Click("ResetStageButton").Click("ReturnToFirstTown").Until(() => isTalkingAbout("ReturnConv"), seconds: 10);
    }

    [Fact]
    public void The_party_remarks_on_standing_before_its_best_stage()
    {
        using var player = Player.SignedIn("advance me 130");
        var user = NetLocalDBManager.Instance.UserData;
        // Puts the best stage level with the current one, the situation the party is to remark on.
        user.HurdleStage = user.MaxStage = user.CurrentStage;
        InGameManager.Instance.StartNewStage(GameMode.Normal, isFirst: false, skipCameraTransition: false);
        player.Until(() => isTalkingAbout("MaxStageConv"), seconds: 2);
    }

    /// <summary>
    /// Matches the bubble against the first line of a term, so a conversation is recognised while
    /// its opening is on show and not later. The bar after the line keeps a mere beginning of it
    /// from matching.
    /// </summary>
    static bool isTalkingAbout(string topic) => heroes.Select(hero => hero.SpeechBubble.Text).Any(line =>
        line.Length > 0 && Localization.Terms.Any(term => term.Key.StartsWith(topic) && term.Value.StartsWith($"{line}|")));
}
