/*
 * Holds the shipped server tables against the client's texts, skeleton clips, ultimate key lists
 * and model bounds. The rows are read once into a static field that the tests only query. Three
 * tests gather the names of the faulty entries and expect an empty list, so a failure tells which
 * entries are at fault, while the ultimate test asserts hero by hero. Two helpers feed them: one
 * pairs each fighter with the models it can wear, the other composes the text keys from table rows
 * and enum names, each with the number of values it may use.
 */
using System.Text;
using System.Text.Json.Nodes;
using Evermarch.Server.Tables;

namespace Evermarch.Game.Tests.Data;

/// <summary>What the server's tables expect of the client's words and models.</summary>
public sealed class TableContentTests
{
    static readonly TableRows Rows = TableRows.Read(GameTables.ShippedDirectory);

    // The skills whose clips strike more than once, as their descriptions promise.
    static readonly Dictionary<ESkillIdType, int> Strikes = new()
    {
        [ESkillIdType.RogueSecond] = 4,
        [ESkillIdType.MeteorStrike] = 3,
        [ESkillIdType.RainingArrow] = 4,
    };

    [Fact]
    public void Every_row_has_its_words_and_they_ask_for_no_value_that_the_screen_lacks()
    {
        // MinimumArgumentCount is the highest placeholder index plus one. A text with {0} and {2}
        // therefore needs 3 values and is a fault where the screen passes 2, while a text that
        // uses fewer values than offered passes.
        var faults = composedTerms()
            .Where(wanted => !Localization.Terms.TryGetValue(wanted.Term, out var text)
                || CompositeFormat.Parse(text).MinimumArgumentCount > wanted.Values)
            .Select(wanted => wanted.Term);

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_model_has_the_hit_events_that_its_skills_wait_for()
    {
        // IntersectBy yields one row per skill id, so a repeated id is checked by its first row.
        // Clips above Attack5 are passed over. A skill without an entry in Strikes needs the
        // single event 0, and MeteorStrike needs 0, 1, 2 in just that order, so a swapped or
        // doubled event is a fault too.
        var faults =
            from fighter in fighterModels()
            from skill in Rows.Skills.IntersectBy(Cast.ActiveSkillIds(fighter.Row), skill => skill.SkillId)
            let clip = (ESkeletonAnimationType)skill.AnimationType
            where clip <= ESkeletonAnimationType.Attack5
            let strikes = Strikes.GetValueOrDefault((ESkillIdType)skill.SkillId, 1)
            where !hitEvents(fighter.Model, clip).SequenceEqual(Enumerable.Range(0, strikes))
            select $"{fighter.Model.Name} needs {strikes} in {clip}";

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_hero_has_a_key_list_with_the_hits_that_its_ultimate_promises()
    {
        // ToDictionary throws on a repeated CharacterType, so two lists for one hero fail the test
        // as well.
        var keyLists = JsonNode.Parse(Content.ReadText("effects/ultimate-keys.json"))!.AsArray()
            .ToDictionary(set => (string)set!["CharacterType"]!, set => set!["AnimationKeySubsets"]!.AsArray());

        Assert.All(Rows.Characters.Where(Cast.IsHero), hero =>
        {
            // The first key only creates the effect.
            var hits = keyLists[$"{(ECharacterType)hero.CharacterType}"].Count - 1;
            // The space before the number keeps 5 hits from matching a text that says 15 times.
            Assert.Contains($" {hits} times", Localization.Terms[$"{(ESkillIdType)hero.UltimateSkillId}"]);
        });
    }

    [Fact]
    public void No_model_is_so_wide_that_a_ranged_fighter_stops_off_camera()
    {
        // The limit follows the row and not the model, so a skin is measured by the rule for the
        // fighter that wears it.
        var faults =
            from fighter in fighterModels()
            let extentsX = ModelBounds.Of(fighter.Model).Extents.X / 2
            where extentsX > (Cast.IsHero(fighter.Row) ? ContentCheck.WidestHero : ContentCheck.WidestMonster)
            select fighter.Model.Name;

        Assert.Empty(faults);
    }

    /// <summary>
    /// A fighter comes once with its own model and once with each different skin that its items
    /// offer; Distinct drops skins shared by several items. The row stays that of the wearer,
    /// because its skills are the ones that play on the skin's clips.
    /// </summary>
    static IEnumerable<(CharacterBase Row, SkeletonData Model)> fighterModels() =>
        from row in Rows.Characters
        where !Cast.IsPet(row)
        let skins = Rows.Items.Where(item => item.CharacterType == row.CharacterType).Select(item => item.SkinCharacterType)
        from type in skins.Append(row.CharacterType).Distinct()
        select (row, SkeletonLibrary.Get($"{(ECharacterType)type}"));

    /// <summary>
    /// A model that lacks the clip gives no events instead of throwing, so the caller reports it by
    /// name.
    /// </summary>
    static IEnumerable<int> hitEvents(SkeletonData model, ESkeletonAnimationType clip) =>
        (model.Rig.Clips.GetValueOrDefault($"{clip}")?.Events ?? [])
        .Where(raised => !raised.Name.StartsWith("OnHit_Fx", StringComparison.Ordinal))
        .Select(raised => raised.Int);

    /// <summary>
    /// Values is the upper limit of what the text may ask for, not the count it must use. Repeated
    /// terms do no harm beyond naming the same fault twice.
    /// </summary>
    static IEnumerable<(string Term, int Values)> composedTerms()
    {
        var heroes = Rows.Characters.Where(Cast.IsHero).ToList();
        // The common skill is taken out for each hero in turn, so its id needs no text here unless
        // another hero has it among the other skills.
        var shownSkills = heroes.SelectMany(hero => Cast.ActiveSkillIds(hero).Except([hero.CommonSkillId]));
        var days = Rows.Dungeons.Select(row => (DayOfWeek)row.DayOfWeek);
        var investments = Rows.Investments.Select(row => (EInvestmentType)row.InvestmentId);
        var letters = Enum.GetNames<ESystemMailTemplate>().Where(name => name != "None" && !name.EndsWith("Start"));
        string[] heroEndings = ["_NickName", "_Description", "_NewCharSpeech", "_NewCharDesc"];
        return
        [
            .. Rows.Characters.Select(row => ($"{(ECharacterType)row.CharacterType}", 0)),
            .. heroes.SelectMany(_ => heroEndings, (hero, ending) => ($"{(ECharacterType)hero.CharacterType}{ending}", 0)),
            .. Rows.Characters.Where(Cast.IsPet).Select(row => ($"{(ECharacterType)row.CharacterType}_UltimateDesc", 3)),
            .. Rows.Items.Select(row => ($"{(EItemSkinType)row.SkinSpriteType}", 0)),
            .. Rows.Items.Select(row => ($"ItemRarity{row.Rarity}", 0)),
            .. Enum.GetNames<EStatusType>().Concat(Enum.GetNames<EItemType>()).Except(["None"]).Select(name => (name, 0)),
            .. shownSkills.Select(id => ($"{(ESkillIdType)id}", 2)),
            .. Rows.PassiveSkills.Select(row => ($"{(ESkillIdType)row.SkillId}", 3)),
            .. Rows.Boxes.Select(row => ($"ItemBox_{row.ContainerId}", 0)),
            .. days.SelectMany(day => new[] { ($"DungeonName_{day}", 0), ($"DungeonDesc_{day}", 0) }),
            .. Rows.Dungeons.Select(row => ($"Difficulty{row.Difficulty}", 2)),
            .. investments.SelectMany(type => new[] { ($"Investment_{type}", 0), ($"Investment_Desc_{type}", 2) }),
            .. Rows.Quests.Select(row => ($"QuestType_{(EQuestType)row.QuestId}", 1)),
            .. Rows.Achievements.Select(row => ($"{(EAchievementType)row.AchievementType}", 1)),
            .. Rows.PvPRewards.Select(row => ($"PvPTierByScore_{row.Rank}", 0)),
            .. letters.Select(name => (name, 0)),
        ];
    }
}
